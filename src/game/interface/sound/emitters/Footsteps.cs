namespace QuorvaneNetwork;

/// <summary>A character's steps: a set of sounds for each kind of floor, played at its rigs' "step" events.</summary>
public abstract class Footsteps : Component
{
    private const string StepEvent = "step";

    public int defaultFootWalk;

    /// <summary>The position in the list of the set in use.</summary>
    [Transient]
    public int FootWalk { get; set; }

    /// <summary>The character on this object or above it.</summary>
    protected QVUnit? Unit { get; private set; }

    public abstract void PlayFootWalkSound();

    public void ResetFootSound() => FootWalk = defaultFootWalk;

    protected override void OnFirstFrame()
    {
        ResetFootSound();
        Unit = Object.GetInParents<QVUnit>();
        foreach (var skeleton in (Unit?.Object ?? Object).GetAllInChildren<Skeleton>(includeInactive: true))
            skeleton.Events.Add(OnAnimationEvent);
    }

    /// <summary>Registers the clips of one set with the effect channel; null when there are none.</summary>
    protected static QVRandomSound? Register(List<QVSoundData>? clips, float volume)
    {
        if (clips is not { Count: > 0 })
            return null;

        var choice = new QVRandomSound { volume = volume };
        choice.SetSound(clips);
        return choice;
    }

    private void OnAnimationEvent(string name)
    {
        if (name == StepEvent && IsLive)
            PlayFootWalkSound();
    }
}
