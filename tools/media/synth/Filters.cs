namespace Quorvane.Media;

/// <summary>Two-pole filters whose frequency may move while they run.</summary>
public static class Filters
{
    private const double Flat = 0.707;

    public static Wave LowPass(this Wave wave, double hertz, double q = Flat) => wave.LowPass(_ => hertz, q);

    public static Wave LowPass(this Wave wave, Curve hertz, double q = Flat) => wave.Filter(hertz, q, 1, 0, 0);

    public static Wave BandPass(this Wave wave, double hertz, double q = 1) => wave.BandPass(_ => hertz, q);

    public static Wave BandPass(this Wave wave, Curve hertz, double q = 1) => wave.Filter(hertz, q, 0, 1, 0);

    public static Wave HighPass(this Wave wave, double hertz, double q = Flat) => wave.Filter(_ => hertz, q, 0, 0, 1);

    /// <summary>Multiplies what lies above the frequency by a gain.</summary>
    public static Wave Treble(this Wave wave, double hertz, double gain) =>
        wave.Filter(_ => hertz, Flat, 1, Math.Sqrt(gain), gain);

    // A state-variable filter gives all three responses at once; the weights blend them.
    private static Wave Filter(this Wave wave, Curve hertz, double q, double lows, double mids, double highs)
    {
        double first = 0, second = 0;
        return wave.Map((sample, time) =>
        {
            var g = Math.Tan(Math.PI * Math.Min(hertz(time), 18000) / Wave.Rate);
            var high = (sample - (1 / q + g) * first - second) / (1 + g / q + g * g);
            var band = g * high + first;
            var low = g * band + second;
            first = g * high + band;
            second = g * band + low;
            return lows * low + mids * band / q + highs * high;
        });
    }
}
