namespace QuorvaneNetwork;

/// <summary>A piece of music as an object keeps it. Music always loops, and the channels ignore its delay.</summary>
public struct QVBGMSoundData
{
    public SoundClip? clip;
    public float volume;
    public float delay;

    public readonly void SetSound()
    {
        if (clip is not null)
            QVBGMSoundEvent.SetSound(clip, volume);
    }

    public readonly void PlaySound()
    {
        if (clip is not null)
            QVBGMSoundEvent.PlaySound(clip, volume, delay);
    }

    public readonly void StopSound()
    {
        if (clip is not null)
            QVBGMSoundEvent.StopSound(clip);
    }
}
