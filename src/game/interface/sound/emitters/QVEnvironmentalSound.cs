namespace QuorvaneNetwork;

/// <summary>An ambient zone that plays, at the game's volume, for as long as the player is inside.</summary>
public class QVEnvironmentalSound : AmbientZone
{
    protected override float MasterVolume => GameSound.Volume;

    protected override SoundSource CreateSource(SoundClip loop) =>
        new SceneObject(Object.Name + " Sound", Object).AddSource(loop, 0, loop: true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHeardBy(other))
            return;

        Player = other.Object;
        Play();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsHeardBy(other))
            return;

        Player = null;
        Stop();
    }

    private bool IsHeardBy(Collider other) =>
        Source is not null && other.Object.Get<QVUnit>() is { QVUnitType: QVUnit.QVUnitTypes.Player };
}
