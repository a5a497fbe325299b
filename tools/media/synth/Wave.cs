namespace Quorvane.Media;

/// <summary>A value that changes with the time in seconds: a pitch, a cut-off or a gain.</summary>
public delegate double Curve(double seconds);

/// <summary>One channel of sound. Operations change it in place and return it, so a recipe reads as a chain.</summary>
public sealed class Wave(double seconds = 0)
{
    public const int Rate = 44100;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Replaces each sample, in order, by a function of it and its time.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = (float)change(Samples[i], (double)i / Rate);
        return this;
    }

    /// <summary>Mixes another wave in, growing to hold it.</summary>
    public Wave Add(Wave other, double at = 0, double gain = 1)
    {
        var start = Count(at);
        if (start + other.Samples.Length > Samples.Length)
            Resize(start + other.Samples.Length);
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[start + i] += (float)(other.Samples[i] * gain);
        return this;
    }

    /// <summary>Mixes in a series of waves, each made from its number.</summary>
    public Wave Repeat(int times, double every, Func<int, Wave> make, double at = 0, double gain = 1)
    {
        for (var i = 0; i < times; i++)
            Add(make(i), at + i * every, gain);
        return this;
    }

    public Wave Gain(double gain) => Map((sample, _) => sample * gain);

    public Wave Gain(Curve gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Dies away by 60 dB over the wave's length, as a struck thing does.</summary>
    public Wave Decay(double attack = 0.001) => Gain(time => Math.Exp(-6.9 * time / Seconds)).Fade(attack, 0.002);

    /// <summary>Equal-power fades, so that the ends of a noise overlap evenly when it is looped.</summary>
    public Wave Fade(double fadeIn, double fadeOut) =>
        Gain(time => Ease(time, fadeIn) * Ease(Seconds - time, fadeOut));

    /// <summary>Rises and falls once, like a breath or a swish.</summary>
    public Wave Swell() => Gain(time => Math.Pow(Math.Sin(Math.PI * time / Seconds), 2));

    public Wave Tremolo(double hertz, double depth) =>
        Gain(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time)));

    public Wave Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount));

    /// <summary>Cuts or pads with silence.</summary>
    public Wave Cut(double length) => Resize(Count(length));

    /// <summary>Lays whatever rings on past the length over the beginning, so that it loops without a seam.</summary>
    public Wave Loop(double length)
    {
        var count = Count(length);
        for (var i = count; i < Samples.Length; i++)
            Samples[i % count] += Samples[i];
        return Resize(count);
    }

    private static double Ease(double time, double over) => time >= over ? 1 : Math.Sin(Math.PI / 2 * time / over);

    private Wave Resize(int count)
    {
        var samples = Samples;
        Array.Resize(ref samples, count);
        Samples = samples;
        return this;
    }
}
