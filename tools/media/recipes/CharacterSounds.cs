/*
 * Lists the recipes for Tavi, the nurse and the accidents between them. Steps turns one footfall
 * into walking and running sounds for a floor, and Takes turns one sound into four numbered
 * recipes whose pitch comes from Pitch. The nurse's steps and her walking loop share Heel, so a
 * change there alters both.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Oscillators;
using static Quorvane.Media.Score;

namespace Quorvane.Media;

/// <summary>Tavi's soft slippers and the nurse's hard heels, which must never be mistaken for each other.</summary>
public static class CharacterSounds
{
    /// <summary>
    /// Four heels 0.55 seconds apart fill the nurse's loop of 2.2 seconds exactly; another spacing
    /// needs another length, or her walk will limp where it repeats.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        .. Steps("lino", pitch => Thud(125 * pitch, 0.09).Add(Click(1100 * pitch, 0.06), gain: 0.5)),
        .. Steps("tile", pitch => Thud(150 * pitch, 0.06).Add(Click(2100 * pitch, 0.05), gain: 0.8).Room(0.5, 0.25)),
        .. Steps("carpet", pitch => Thud(95 * pitch, 0.13).Add(Swish(0.09, 800 * pitch, 500), gain: 0.3)),
        .. Steps("metal", pitch => Thud(115 * pitch, 0.08).Add(Clang(240 * pitch, 0.25), gain: 0.45)),
        new("out_of_breath", -25, () => new Wave().Repeat(3, 0.56, i => Breath().Gain(1 - 0.2 * i))),
        new("torch_click", -28, () => Click(2800).Add(Click(1900), 0.055, 0.7)),
        new("drink", -23, () => Click(2400).Add(Noise(0.4, 3).BandPass(5000).Decay(), 0.02, 0.5)
            .Repeat(3, 0.27, i => Drip(170 + 22 * i).Add(Thud(120, 0.12), gain: 0.4), at: 0.4)
            .Add(Swish(0.4, 1300, 900), 1.2, 0.2)),
        new("fall", -19, () => Creak(0.4, 30, 70, 380).Add(Knock(120), 0.32).Add(Swish(1.3, 2400, 220), 0.3)
            .Add(Sine(1.3, Glide(900, 200, 1.3)).Swell(), 0.3, 0.12)),
        new("crash", -15, () => Thud(55, 0.8).Add(Noise(0.7, 5).LowPass(Glide(6000, 500, 0.5)).Decay()).Drive(2.5)
            .Repeat(6, 0.11, i => Clang(190 + i * 377 % 610, 0.5).Gain(0.6 / (1 + i * 0.5)), at: 0.03).Room(1.3, 0.3)),

        .. Takes("nurse_step", -22, pitch => Heel(pitch)),
        new("nurse_walk", -27, () => new Wave().Repeat(4, 0.55, i => Heel(Pitch(i)), at: 0.02).Loop(2.2), Loops: true),
        new("nurse_notice", -20, () => Phrase(Pizzicato, 420, "D4 G#4").Add(Phrase(Strings, 110, "G#5+A5"), 0.1, 0.2)
            .Room(1.2, 0.3)),
        new("nurse_alert", -15, () => Phrase(Brass, 400, "D3+G#4+D5+Eb5:.7 r:.3 D3+A4+Eb5+G#5:3.5")
            .Add(Thud(60, 0.7), gain: 1.3).Room(1.3, 0.3)),
        new("nurse_give_up", -24, () => Phrase(Hum, 190, "F4:.7 D4:1.6").Add(Phrase(Pizzicato, 280, "A3 D3"), 0.75, 0.6)
            .Room(1, 0.25)),
        new("nurse_hum", -25, () => new Score(104, 3).Play(Hum, 0, Lullaby.Opening).Mix.Channels[0].Room(1.6, 0.35)),
    ];

    /// <summary>
    /// Walking is a fall and then a fainter, higher one, 0.075 seconds later at a pitch of 1.
    /// Running is a single fall, higher and driven harder, with a swish. Each floor gives eight
    /// recipes.
    /// </summary>
    private static IEnumerable<SoundRecipe> Steps(string floor, Func<double, Wave> fall) =>
    [
        .. Takes($"step_{floor}", -29, pitch => fall(pitch).Add(fall(pitch * 1.2), 0.075 * pitch, 0.4)),
        .. Takes($"run_{floor}", -23, pitch => fall(pitch * 1.1).Drive(2)
            .Add(Swish(0.1, 2400 * pitch, 1200), 0.02, 0.2)),
    ];

    /// <summary>
    /// The names end in _1 to _4, and Soundtracks.Steps builds the same names, so the count of four
    /// must agree in both.
    /// </summary>
    private static IEnumerable<SoundRecipe> Takes(string name, double level, Func<double, Wave> take) =>
        Enumerable.Range(0, 4).Select(i => new SoundRecipe($"{name}_{i + 1}", level, () => take(Pitch(i))));

    /// <summary>
    /// Takes 0 to 3 give 0.92, 1.07, 1.02 and 0.97: all different, and not a rising scale.
    /// </summary>
    private static double Pitch(int take) => 0.92 + 0.05 * (take * 3 % 4);

    /// <summary>
    /// Heel first, then a quieter, lower knock 0.085 seconds later. Drive comes before Room so that
    /// it roughens the knock and not its echo.
    /// </summary>
    private static Wave Heel(double pitch) =>
        Knock(520 * pitch).Add(Thud(130 * pitch, 0.08), gain: 0.6).Add(Click(2600 * pitch), gain: 0.5)
            .Add(Knock(380 * pitch), 0.085, 0.25).Drive(1.5).Room(0.9, 0.3);

    /// <summary>
    /// Falls and then rises, ending after 0.52 seconds, so that breaths 0.56 apart do not overlap.
    /// </summary>
    private static Wave Breath() =>
        Swish(0.3, 1150, 750).Add(Swish(0.3, 2600, 2300), gain: 0.25).Add(Swish(0.22, 1400, 1900), 0.3, 0.35);
}
