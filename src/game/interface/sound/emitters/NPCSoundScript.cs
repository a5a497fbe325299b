namespace QuorvaneNetwork;

/// <summary>A scripted walker's steps: a looping source that plays for as long as it is enabled.</summary>
public class NPCSoundScript : Component
{
    public SoundSource? audioSource;

    public void OnPlay()
    {
        audioSource?.Volume = GameSound.Volume;
        audioSource?.Enabled = true;
    }

    public void OnStop() => audioSource?.Enabled = false;
}
