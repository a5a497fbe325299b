/*
 * Plays a looping source and, while a player is set, renews its volume at intervals from the
 * player's distance to the zone. A subclass makes the source and supplies the master volume.
 * Player must be set before Play, or the volume sequence ends at once.
 */
namespace QuorvaneNetwork;

/// <summary>A loop in a circle trigger that grows louder as the player comes nearer to the middle.</summary>
public abstract class AmbientZone : Component
{
    public float SoundCheckTime = 0.1f;

    /// <summary>The distance within which the loop is at its loudest.</summary>
    public float MaxSoundDistance = 0.1f;

    public float MinSoundVolume;
    public float MaxSoundVolume = 1;
    public SoundClip? clip;

    private Sequence? curCoroutine;

    protected SoundSource? Source { get; private set; }

    /// <summary>The player's object, while it is inside.</summary>
    protected SceneObject? Player { get; set; }

    protected abstract float MasterVolume { get; }

    public virtual void Play()
    {
        Source?.Volume = MinSoundVolume * MasterVolume;
        Source?.Play();
        // A second Play keeps the running sequence, so two never set the volume together; a
        // finished one is replaced.
        if (curCoroutine is not { IsDone: false })
            curCoroutine = StartSequence(Environmental());
    }

    public virtual void Stop()
    {
        Source?.Stop();
        Source?.Volume = MinSoundVolume;
        curCoroutine?.Stop();
        curCoroutine = null;
    }

    public IEnumerator<Wait> Environmental()
    {
        var radius = Object.Get<CircleCollider>()?.Radius ?? 0;
        while (Player.Alive() is { } player)
        {
            Source?.Volume = VolumeAt(Vector2.Distance(player.Position, Object.Position), radius) * MasterVolume;
            yield return Wait.Seconds(SoundCheckTime);
        }
    }

    protected abstract SoundSource CreateSource(SoundClip loop);

    protected override void OnFirstFrame()
    {
        if (clip is not null)
            Source = CreateSource(clip);
    }

    protected override void OnDestroy() => Source?.Object.Destroy();

    private float VolumeAt(float distance, float radius)
    {
        if (distance <= MaxSoundDistance)
            return MaxSoundVolume;

        // With the default fields and a radius of 2, a distance of 1.1 gives 1 * (1 - 1 / 2) =
        // 0.5, and 2.1 or more gives the minimum.
        var faded = MaxSoundVolume * (1 - (distance - MaxSoundDistance) / radius);
        return Math.Min(Math.Max(faded, MinSoundVolume), MaxSoundVolume);
    }
}
