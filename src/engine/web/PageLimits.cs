namespace Quorvane.Engine;

/// <summary>
/// What a page may take of the game. Its allowances of memory and of time refill slowly, so a page that goes on
/// taking more, a little at a time, runs out as surely as one that takes much at once.
/// </summary>
internal sealed class PageLimits
{
    public const int MessagesPerFrame = 32;
    public const int Timers = 256;

    /// <summary>What one run of a script may allocate.</summary>
    public const long RunBytes = 32 << 20;

    /// <summary>How long one run of a script may take on the main thread, and one regular expression anywhere.</summary>
    public static readonly TimeSpan RunTime = TimeSpan.FromSeconds(0.5);

    /// <summary>How long one of the scripts that a page runs as it loads may take, away from the main thread.</summary>
    public static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(5);

    private readonly Allowance memory = new(64 << 20, 16 << 10);

    // A tenth of the game's time, after a second at once.
    private readonly Allowance time = new(1, 0.1);

    /// <summary>False when the page has allocated more than its allowance.</summary>
    /// <param name="now">The page's own clock, in seconds.</param>
    public bool Charge(long bytes, double now) => memory.Spend(bytes, now);

    /// <summary>False when the page's scripts have taken more of the main thread than their allowance.</summary>
    public bool Charge(TimeSpan spent, double now) => time.Spend(spent.TotalSeconds, now);

    /// <summary>How long the next run may take: never more than is left, and never nothing, which is no bound.</summary>
    public TimeSpan TimeLeft(double now) =>
        TimeSpan.FromSeconds(Math.Clamp(time.Left(now), 1e-3, RunTime.TotalSeconds));

    private sealed class Allowance(double full, double refillPerSecond)
    {
        private double spent;
        private double lastRefill;

        public double Left(double now) => full - Math.Max(0, spent - (now - lastRefill) * refillPerSecond);

        public bool Spend(double amount, double now)
        {
            (spent, lastRefill) = (full - Left(now) + amount, now);
            return spent <= full;
        }
    }
}
