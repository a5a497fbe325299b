namespace QuorvaneNetwork;

/// <summary>Holds one voice of a channel. Its object bears the sound's name.</summary>
public class QVSound : Component
{
    public SoundComponent? Sound { get; private set; }

    public void SetSound(SoundComponent sound) => Sound = sound;

    public void Play() => Sound?.Play();

    public void Stop() => Sound?.Stop();
}
