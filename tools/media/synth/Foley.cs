using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>The everyday noises that effects, ambience and drums are put together from.</summary>
public static class Foley
{
    /// <summary>Something soft and heavy landing.</summary>
    public static Wave Thud(double hertz, double seconds) =>
        Sine(seconds, Glide(hertz * 1.8, hertz, seconds / 5))
            .Add(Noise(seconds, (int)hertz).LowPass(hertz * 5), gain: 1.5).Decay(0.002);

    public static Wave Click(double hertz, double seconds = 0.04) =>
        Noise(seconds, (int)hertz).BandPass(hertz, 3).Gain(3).Add(Sine(seconds, hertz * 0.6), gain: 0.3).Decay(0.0003);

    public static Wave Knock(double hertz) =>
        Struck(hertz, (1, 0.7, 0.16), (1.62, 0.5, 0.11), (2.7, 0.3, 0.07), (4.3, 0.15, 0.04))
            .Add(Click(hertz * 6), gain: 0.3);

    /// <summary>Sheet metal: many partials that bear no relation to each other.</summary>
    public static Wave Clang(double hertz, double seconds)
    {
        var random = new Random((int)hertz);
        var partials = Enumerable.Range(0, 14)
            .Select(n => (1 + n * 0.8 + random.NextDouble() * 0.6, 0.4 / (1 + n * 0.4), seconds / (1 + n * 0.15)));
        return Struck(hertz, [.. partials]).Add(Click(hertz * 5), gain: 0.4);
    }

    /// <summary>Moving air or cloth.</summary>
    public static Wave Swish(double seconds, double from, double to) =>
        Noise(seconds, (int)from).BandPass(Glide(from, to, seconds), 1.4).LowPass(7000).Gain(2).Swell();

    public static Wave Rustle(double seconds, double hertz) =>
        Crackle(seconds, 900, (int)hertz).BandPass(hertz, 0.8).Gain(4).Swell()
            .Add(Swish(seconds, hertz, hertz / 2), gain: 0.2);

    /// <summary>A dry hinge: it sticks and slips so many times a second, and the door rings with it.</summary>
    public static Wave Creak(double seconds, double from, double to, double body)
    {
        var slips = Glide(from, to, seconds);
        Wave Ringing(double hertz) =>
            Saw(seconds, time => slips(time) * (1 + 0.08 * Math.Sin(37 * time))).BandPass(hertz, 9);
        return Ringing(body).Add(Ringing(body * 2.3)).Gain(4).Swell();
    }

    public static Wave Beep(double hertz, double seconds) =>
        Square(seconds, hertz).LowPass(hertz * 2.5).Gain(0.5).Fade(0.004, 0.015);

    public static Wave Motor(double seconds, double hertz) =>
        Saw(seconds, time => hertz * (0.6 + 0.4 * Math.Min(1, Math.Min(time, seconds - time) * 6)))
            .Add(Noise(seconds, 7), gain: 0.4).BandPass(hertz * 5).Tremolo(31, 0.3).Fade(0.05, 0.1);

    public static Wave Drip(double hertz) => Sine(0.12, Glide(hertz, hertz * 2.2, 0.07)).Decay();

    public static Wave Heartbeat() => Thud(58, 0.3).Add(Thud(68, 0.24), 0.24, 0.7).Drive(1.6).LowPass(240);

    /// <summary>Mains hum. With a whole number of cycles in its length it loops as it is.</summary>
    public static Wave Mains(double seconds, double hertz, int harmonics) =>
        new Wave().Repeat(harmonics, 0, i => Sine(seconds, hertz * (i + 1)).Gain(1 / Math.Pow(i + 1, 1.4)));

    /// <summary>Air in a duct, looped.</summary>
    public static Wave Air(double seconds, double hertz, int seed) =>
        Noise(seconds + 1, seed).LowPass(hertz, 0.5).HighPass(45).Gain(Math.Sqrt(8000 / hertz))
            .Fade(1, 1).Loop(seconds);
}
