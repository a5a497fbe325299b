namespace QuorvaneNetwork;

/// <summary>A stopwatch on the engine's clock, so that time in the background is not counted.</summary>
internal sealed class PlayStopwatch
{
    private double banked;
    private double? startedAt;

    public long Milliseconds => (long)Math.Round(Seconds * 1000);

    private double Seconds => banked + (Time.RealNow - startedAt ?? 0);

    public void Start() => startedAt ??= Time.RealNow;

    public void Stop() => (banked, startedAt) = (Seconds, null);

    public void Restart() => (banked, startedAt) = (0, Time.RealNow);
}
