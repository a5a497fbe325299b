namespace NightRounds;

/// <summary>Decides how many of the game's fixed frames are due as real time passes.</summary>
public sealed class FramePacer
{
    /// <summary>A machine slower than this plays slowly, in place of falling ever further behind.</summary>
    public const int MostFramesAtOnce = 5;

    // A frame may run a little early, so that a 60 Hz screen's jitter does not skip one and double the next.
    private const double DueAt = 0.75;

    private double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, DueAt - owed) / Time.FramesPerSecond);

    public int FramesDueAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce);
        var due = (int)(owed + 1 - DueAt);
        owed -= due;
        return due;
    }
}
