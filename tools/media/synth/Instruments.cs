/*
 * Defines the instruments that scores and phrases play, each matching the Instrument delegate.
 * Struck and plucked ones are sums of dying partials, given as ratio, gain and ringing time; bowed
 * and blown ones are filtered saws with a fade at each end. Those that ignore the length ring for
 * a fixed time, and the others add a tail after it.
 */
using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>Plays one note, held for so many seconds. It may ring on after them.</summary>
public delegate Wave Instrument(double hertz, double seconds);

/// <summary>The band. All are about equally loud, so that a score's gains mean what they say.</summary>
public static class Instruments
{
    /// <summary>
    /// The partial at 1.003 beats slowly against the first, about 2.6 times a second at 880 Hz.
    /// Struck drops partials from 16000 Hz up, so notes above about 1194 Hz lose the one at 13.4.
    /// </summary>
    public static Wave MusicBox(double hertz, double _) =>
        Struck(hertz, (1, 0.8, 2.6), (1.003, 0.2, 2), (2, 0.12, 1.2), (5.95, 0.14, 0.35), (13.4, 0.05, 0.08));

    public static Wave Vibes(double hertz, double seconds) =>
        Struck(hertz, (1, 1, seconds + 3), (4, 0.2, 0.9), (10, 0.04, 0.2)).Tremolo(4.2, 0.3);

    public static Wave Marimba(double hertz, double _) =>
        Struck(hertz, (1, 1, 0.5), (3.9, 0.3, 0.14), (9.2, 0.1, 0.04));

    public static Wave Bell(double hertz, double _) =>
        Struck(hertz, (1, 0.7, 1.6), (2, 0.25, 1.1), (3.01, 0.12, 0.7), (4.17, 0.08, 0.45), (5.43, 0.04, 0.25));

    /// <summary>Stiff strings: the upper partials are sharp, die sooner and beat against their twins.</summary>
    public static Wave Piano(double hertz, double seconds)
    {
        // Higher notes die sooner: 6 s at 220 Hz, about 3.4 s at 880 Hz.
        var ring = 6 * Math.Pow(220 / hertz, 0.4);
        var partials = Enumerable.Range(1, 9).SelectMany(n =>
        {
            // Stiffness stretches the upper partials: the ninth lies at about 9.11 times the pitch
            // instead of 9.
            var ratio = n * Math.Sqrt(1 + 0.0003 * n * n);
            var gain = 0.5 / Math.Pow(n, 1.5);
            return new[] { (ratio, gain, ring / Math.Sqrt(n)), (ratio * 1.0012, gain * 0.6, ring / n / 2) };
        });
        // The thud is the hammer. Cut comes before Fade, so that the fade falls on the 0.4 s after
        // the note is released.
        return Struck(hertz, [.. partials]).Add(Foley.Thud(120, 0.05), gain: 0.05).Cut(seconds + 0.4).Fade(0, 0.4);
    }

    public static Wave Harp(double hertz, double seconds) => Plucked(hertz, seconds + 2);

    public static Wave Pizzicato(double hertz, double _) => Plucked(hertz, 0.8);

    public static Wave Bass(double hertz, double seconds) =>
        Saw(seconds + 0.06, hertz).LowPass(Glide(1500, 260, 0.14), 1.2).Gain(0.6).Fade(0.004, 0.06);

    /// <summary>
    /// The extra 0.6 s holds most of the 0.7 s release, which starts 0.1 s before the note is over.
    /// Halving the length of short notes keeps the attack from outlasting them, and the filter
    /// rises with pitch so that high notes stay bright.
    /// </summary>
    public static Wave Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.6).LowPass(600 + 1.6 * hertz).Fade(Math.Min(0.5, seconds / 2), 0.7);

    public static Wave Brass(double hertz, double seconds) =>
        Section(hertz, seconds + 0.08).LowPass(Glide(4200, 1500, 0.3), 1.1).Fade(0.012, 0.1);

    /// <summary>A voice with the lips closed, sliding up into each note.</summary>
    public static Wave Hum(double hertz, double seconds)
    {
        var held = Vibrato(hertz, 0.012, 5.3);
        // Each note starts 4% flat and closes in quickly: about 1.5% after 0.04 s and 0.2% after
        // 0.12 s.
        return Saw(seconds + 0.08, time => held(time) * (1 - 0.04 * Math.Exp(-time / 0.04)))
            .LowPass(480).Add(Noise(seconds, 1).BandPass(2400, 3), gain: 0.012).Fade(0.07, 0.12);
    }

    /// <summary>
    /// The sine weakens some partials, as the place of a pluck does; the ninth almost vanishes,
    /// since sin(6.3) is about 0.017.
    /// </summary>
    private static Wave Plucked(double hertz, double ring) =>
        Struck(hertz, [.. Enumerable.Range(1, 10).Select(n =>
            ((double)n, Math.Sin(n * 0.7) / Math.Pow(n, 1.6), ring / Math.Pow(n, 0.7)))]);

    /// <summary>
    /// Three saws start together at 0.997, 1 and 1.003 times the pitch. Their vibrato rates differ,
    /// 4.6, 5.1 and 5.6 a second, so they drift apart and sound like several players.
    /// </summary>
    private static Wave Section(double hertz, double seconds) => new Wave()
        .Repeat(3, 0, i => Saw(seconds, Vibrato(hertz * (0.997 + 0.003 * i), 0.003, 4.6 + 0.5 * i)), gain: 0.3);
}
