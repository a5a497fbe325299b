namespace Quorvane.Engine;

/// <summary>
/// What a page may take of the game. Its allowance of memory refills slowly, so a page that goes on holding more,
/// a little at a time, runs out as surely as one that asks for much at once.
/// </summary>
internal sealed class PageLimits
{
    public const int MessagesPerFrame = 32;
    public const int Timers = 256;

    /// <summary>What one run of a script may allocate.</summary>
    public const long RunBytes = 32 << 20;

    private const long Allowance = 64 << 20;
    private const double RefillPerSecond = 16 << 10;

    private double left = Allowance;
    private double lastRefill;

    /// <summary>False when the page has allocated more than its allowance.</summary>
    /// <param name="now">The page's own clock, in seconds.</param>
    public bool Charge(long bytes, double now)
    {
        left = Math.Min(Allowance, left + (now - lastRefill) * RefillPerSecond) - bytes;
        lastRefill = now;
        return left >= 0;
    }
}
