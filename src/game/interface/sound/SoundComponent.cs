namespace QuorvaneNetwork;

/// <summary>One playable sound, whether it has a source of its own or asks the effect channel.</summary>
public abstract class SoundComponent
{
    public SoundClip? source;

    private float volume;

    public SoundSource? Source { get; protected set; }

    /// <summary>The sound's own volume, before the game's.</summary>
    public float Voluume => volume;

    public abstract void Play();

    public abstract void Stop();

    public virtual void SetVolume(float volume)
    {
        this.volume = volume;
        Source?.Volume = GameSound.Volume * volume;
    }

    public virtual void SetLoop(bool loop) => Source?.Loop = loop;
}
