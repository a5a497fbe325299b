namespace QuorvaneNetwork;

/// <summary>A character's steps. Each kind of floor has a set of sounds; animations call for each step.</summary>
public abstract class Footsteps : Component
{
    public int defaultFootWalk;

    /// <summary>The position in the list of the set in use.</summary>
    [Transient]
    public int FootWalk { get; set; }

    public abstract void PlayFootWalkSound();

    public void ResetFootSound() => FootWalk = defaultFootWalk;

    protected override void OnFirstFrame() => ResetFootSound();

    /// <summary>Registers the clips of one set with the effect channel; null when there are none.</summary>
    protected static QVRandomSound? Register(List<QVSoundData>? clips, float volume)
    {
        if (clips is not { Count: > 0 })
            return null;

        var choice = new QVRandomSound { volume = volume };
        choice.SetSound(clips);
        return choice;
    }
}
