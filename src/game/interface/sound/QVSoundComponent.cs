namespace QuorvaneNetwork;

/// <summary>A sound with a source of its own: one voice of a channel.</summary>
public class QVSoundComponent : SoundComponent
{
    public virtual void SetSound(SceneObject? soundObject, SoundClip? clip, float volume, bool loop)
    {
        if (soundObject.Alive() is not { } owner || clip is null || Source is not null)
            return;

        source = clip;
        SetVolume(volume);
        Source = owner.AddSource(clip, loop: loop);
    }

    public override void Play() => Source?.Play();

    public override void Stop() => Source?.Stop();
}
