/*
 * Makes one sound source for each clip that is not null, and lets Play draw one of them and keep
 * it in Source for Stop. SetSound has to come first, since Play does nothing with an empty list.
 */
namespace QuorvaneNetwork;

/// <summary>A choice of clips with sources of their own, at a raw volume.</summary>
public class RandomSound : SoundComponent
{
    public List<SoundSource> Sounds { get; } = [];

    public virtual void SetSound(List<SoundClip?> clips, SceneObject parent, float volume)
    {
        Sounds.Clear();
        for (var index = 0; index < clips.Count; index++)
        {
            if (clips[index] is { } clip)
                Sounds.Add(QVSoundManager.CreateSound(clip, volume, parent, index, "RandomSound"));
        }
    }

    public override void Play()
    {
        if (Sounds.Count == 0)
            return;

        var drawn = Dice.Pick(Sounds);
        // When the drawn source is no longer alive, the first living one in the list takes its
        // place.
        if ((drawn.Alive() ?? Sounds.Find(sound => sound.Alive() is not null)) is not { } chosen)
            return;

        Source = chosen;
        chosen.Play();
    }

    public override void Stop()
    {
        Source?.Stop();
        Source = null;
    }

    public void DestorySound() => Sounds.ForEach(sound => sound.Object.Destroy());
}
