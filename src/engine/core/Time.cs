namespace Quorvane.Engine;

/// <summary>The game's clock. "Real" time ignores <see cref="Scale"/>, but it too is counted in frames.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    private static readonly PerRun<Clock> clock = new(() => new());

    public static int Frame => clock.Value.Frame;
    public static float Delta => clock.Value.Delta;
    public static float Now => (float)clock.Value.Now;
    public static float RealNow => (float)ExactRealNow;

    /// <summary>How fast game time passes, from the next frame on. At 0 there are no physics steps.</summary>
    public static float Scale
    {
        get => clock.Value.Scale;
        set => clock.Value.Scale = MathF.Max(0, value);
    }

    internal static double ExactNow => clock.Value.Now;
    internal static double ExactRealNow => (double)Frame / FramesPerSecond;

    internal static void Advance()
    {
        var time = clock.Value;
        time.Frame++;
        time.Delta = RealDelta * time.Scale;
        time.Now += (double)time.Scale / FramesPerSecond;
    }

    private sealed class Clock
    {
        public int Frame;
        public float Delta = RealDelta;
        public float Scale = 1;
        public double Now;
    }
}
