namespace Quorvane.Media;

/// <summary>Measures sound in decibels below full scale, weighted as the ear hears it, and sets its level.</summary>
public static class Loudness
{
    /// <summary>Encoding adds a little to the peaks, and sounds add up in play.</summary>
    public const double Ceiling = -3;

    private const double Moment = 0.2;

    /// <summary>The loudness over the whole length: for music and ambience.</summary>
    public static double Average(Mix mix) => Decibels(Power(mix).Average());

    /// <summary>The loudness of the loudest fifth of a second: for effects.</summary>
    public static double Loudest(Mix mix)
    {
        var power = Power(mix);
        var window = Wave.Count(Moment);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return Decibels(most / window);
    }

    public static double Peak(Mix mix) => 20 * Math.Log10(mix.Channels.Max(channel => channel.Samples.Max(Math.Abs)));

    /// <summary>Makes a mix so many decibels louder, or as much louder as its peaks allow.</summary>
    public static Mix Raise(Mix mix, double decibels)
    {
        var gain = Math.Pow(10, Math.Min(decibels, Ceiling - Peak(mix)) / 20);
        return mix.Each((channel, _) => channel.Gain(gain));
    }

    private static double Decibels(double power) => 10 * Math.Log10(power) - 0.7;

    // A mono sound comes from both speakers.
    private static double[] Power(Mix mix)
    {
        var power = new double[Wave.Count(mix.Seconds)];
        foreach (var channel in mix.Channels)
        {
            var heard = new Wave().Add(channel).Treble(1680, 1.585).HighPass(38, 0.5).Samples;
            for (var i = 0; i < heard.Length; i++)
                power[i] += 2.0 * heard[i] * heard[i] / mix.Channels.Count;
        }
        return power;
    }
}
