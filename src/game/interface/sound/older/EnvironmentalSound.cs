namespace QuorvaneNetwork;

/// <summary>The older ambient zone, at a raw volume. Its trigger starts nothing, so it stays silent.</summary>
public class EnvironmentalSound : AmbientZone
{
    protected override float MasterVolume => 1;

    protected override SoundSource CreateSource(SoundClip loop) =>
        QVSoundManager.CreateSound(loop, 0, Object, loop: true);
}
