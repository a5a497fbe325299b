namespace Quorvane.Media;

/// <summary>The raw waves that everything else is shaped from.</summary>
public static class Oscillators
{
    public static Wave Sine(double seconds, double hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(double seconds, Curve hertz) =>
        Cycle(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Wave Saw(double seconds, double hertz) => Saw(seconds, _ => hertz);

    public static Wave Saw(double seconds, Curve hertz) => Cycle(seconds, hertz, Ramp);

    public static Wave Square(double seconds, double hertz) =>
        Cycle(seconds, _ => hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>White noise: the same for the same seed.</summary>
    public static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => random.NextDouble() * 2 - 1);
    }

    /// <summary>Sparse clicks, so many a second: paper, static, grit.</summary>
    public static Wave Crackle(double seconds, double perSecond, int seed)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) =>
            random.NextDouble() < perSecond / Wave.Rate ? random.NextDouble() * 2 - 1 : 0);
    }

    /// <summary>A struck body, from its partials: multiples of the pitch, their gains and ringing times.</summary>
    public static Wave Struck(double hertz, params (double Ratio, double Gain, double Seconds)[] partials)
    {
        var wave = new Wave();
        foreach (var partial in partials.Where(partial => hertz * partial.Ratio < 16000))
            wave.Add(Sine(partial.Seconds, hertz * partial.Ratio).Decay(0.002), gain: partial.Gain);
        return wave;
    }

    /// <summary>From one pitch to another, evenly to the ear.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>A held pitch that starts to waver, as a player's or a singer's does.</summary>
    public static Curve Vibrato(double hertz, double depth, double rate) =>
        time => hertz * (1 + depth * Math.Min(time * 2, 1) * Math.Sin(Math.Tau * rate * time));

    private static Wave Cycle(double seconds, Curve hertz, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return new Wave(seconds).Map((_, time) =>
        {
            var step = hertz(time) / Wave.Rate;
            var sample = shape(phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    // The jump is rounded over one sample on each side; a sharp one would fold back as false tones.
    private static double Ramp(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}
