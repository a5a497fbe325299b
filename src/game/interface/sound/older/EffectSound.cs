namespace QuorvaneNetwork;

/// <summary>One clip with a source of its own, at a raw volume.</summary>
public class EffectSound : SoundComponent
{
    public virtual void SetSounds(SoundClip? clip, SceneObject parent, float volume)
    {
        if (clip is null)
            return;

        source = clip;
        Source?.Object.Destroy();
        Source = QVSoundManager.CreateSound(clip, volume, parent);
    }

    public override void Play() => Source?.Play();

    public override void Stop() => Source?.Stop();
}
