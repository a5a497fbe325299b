namespace QuorvaneNetwork;

/// <summary>One of the two objects of a door, the shut and the open, of which one is active at a time.</summary>
public abstract class DoorHalf : QVObjectBase
{
    private const float Earshot = 10;

    /// <summary>Seconds until the two swap; a frame at the least.</summary>
    public float interactionDelay;

    public QVSoundData soundData;

    private QVPlayer? player;

    public override bool Init()
    {
        base.Init();
        soundData.SetSound();
        player = Find.First<QVPlayer>();
        return true;
    }

    protected void SoundIfPlayerIsNear()
    {
        if (player.Alive() is { } listener && Vector2.Distance(listener.Object.Position, Object.Position) <= Earshot)
            soundData.PlaySound();
    }
}
