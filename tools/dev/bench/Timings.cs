using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>Durations in milliseconds. Taking one allocates nothing, up to the number expected.</summary>
internal sealed class Timings(int expected = 0) : List<double>(expected)
{
    public double Median => Percentile(50);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Take(Action work) => Add(Of(work));

    public double Percentile(int percent) => this.Order().ElementAt(Count * percent / 100);
}
