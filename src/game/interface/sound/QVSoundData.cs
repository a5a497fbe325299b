namespace QuorvaneNetwork;

/// <summary>An effect as an object keeps it: registered once with SetSound, then played and stopped at will.</summary>
public struct QVSoundData
{
    public SoundClip? clip;
    public float volume;
    public bool loop;
    public float delay;

    public readonly void SetSound()
    {
        if (clip is not null)
            QVSoundEvent.SetSound(clip, volume, loop);
    }

    public readonly void PlaySound()
    {
        if (clip is not null)
            QVSoundEvent.PlaySound(clip, volume, loop, delay);
    }

    public readonly void StopSound()
    {
        if (clip is not null)
            QVSoundEvent.StopSound(clip);
    }
}
