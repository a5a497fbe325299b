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

    /// <summary>
    /// The median of the ratios of rounds in which the two sides were measured in turn, so that a busier moment of the
    /// machine slows both sides of a round alike and a round that it slows unevenly does not decide the figure.
    /// </summary>
    public static double MedianRatio(IEnumerable<(double Measured, double Against)> rounds)
    {
        Timings ratios = [.. rounds.Select(round => round.Measured / round.Against)];
        return ratios.Median;
    }
}
