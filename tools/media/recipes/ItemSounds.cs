/*
 * Builds the effects for handling things by layering Foley noises, some with a short phrase on a
 * struck instrument. Recipes are only descriptions until Render calls their lambdas. Offsets are
 * in seconds from the start of the wave that Add is called on.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Score;

namespace Quorvane.Media;

/// <summary>Things picked up, carried and used.</summary>
public static class ItemSounds
{
    /// <summary>
    /// The clicks in compound climb through 1400, 1900 and 2400 Hz at 0, 0.09 and 0.18 s, so the
    /// knock at 0.28 s comes as a fourth, closing step.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new("pick_up", -21, () => Rustle(0.12, 1800).Gain(0.6).Add(Phrase(MusicBox, 820, "A5 D6"), 0.05)
            .Room(0.6, 0.15)),
        new("paper", -26, () => Rustle(0.16, 4200).Add(Rustle(0.28, 3000), 0.12, 0.8)),
        new("bag_open", -25, () => Zip(90, 240).Add(Rustle(0.2, 1100), 0.2, 0.6)),
        new("bag_close", -25, () => Zip(230, 110).Add(Thud(130, 0.1), 0.25, 0.5)),
        new("equip", -24, () => Swish(0.1, 1500, 3400).Gain(0.4).Add(Click(2600), 0.08)
            .Add(Phrase(Marimba, 600, "D5"), 0.09, 0.6)),
        new("compound", -21, () => new Wave().Repeat(3, 0.09, i => Click(1400 + 500 * i)).Add(Knock(330), 0.28)
            .Add(Phrase(MusicBox, 900, "D5 A5 D6 F#6"), 0.32, 0.6).Room(0.8, 0.2)),
        new("punch_clock", -20, () => Rustle(0.2, 3300).Gain(0.5).Add(Thud(105, 0.2).Add(Clang(340, 0.25)), 0.24)
            .Add(Phrase(Bell, 60, "A6"), 0.36, 0.5).Room(0.6, 0.2)),
    ];

    /// <summary>
    /// A rising slip rate opens and a falling one closes. Both layers last 0.28 s, so they swell
    /// and die together.
    /// </summary>
    private static Wave Zip(double from, double to) => Creak(0.28, from, to, 2300).Add(Rustle(0.28, 3800), gain: 0.4);
}
