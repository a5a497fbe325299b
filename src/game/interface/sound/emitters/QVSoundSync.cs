namespace QuorvaneNetwork;

/// <summary>Plays the source on its object, at the game's volume, when the scene starts.</summary>
public class QVSoundSync : Component
{
    private SoundSource? source;

    protected override void OnCreate() => source = Object.Get<SoundSource>();

    protected override void OnFirstFrame()
    {
        source?.Volume = GameSound.Volume;
        source?.Play();
    }
}
