/*
 * Lists the recipes for the building's machines and distant noises, each with a name, a level and
 * a function that makes the sound. Waves are layered with Add and Repeat, shaped by filters and
 * fades, and mostly finished with Room. The far ones all pass through Far, which makes them one
 * family.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Oscillators;
using static Quorvane.Media.Score;

namespace Quorvane.Media;

/// <summary>The clinic's machines, and the noises that it makes at night, a long way off.</summary>
public static class BuildingSounds
{
    /// <summary>
    /// The functions run only when a recipe is rendered, so reading the list makes no sound. In the
    /// alarm, two calls 1.2 seconds apart fill the loop of 2.4; change these numbers together.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new("camera_servo", -29, () => Motor(0.8, 290).Add(Click(1500), 0.77, 0.2)),
        new("camera_alarm", -18, () => new Wave().Repeat(6, 0.14, i => Beep(i % 2 == 0 ? 1245 : 880, 0.12))
            .Room(1, 0.3)),
        new("intercom_chime", -21, () => Phrase(Vibes, 170, "A5 F5 D5").Drive(1.2).HighPass(350).Room(1.4, 0.3)),
        new("intercom_crackle", -27, () => Crackle(0.7, 260, 4).Gain(5).Add(Noise(0.7, 4).Tremolo(7, 0.8), gain: 0.3)
            .Add(Mains(0.7, 100, 12), gain: 0.3).BandPass(1700).Drive(2).Fade(0.01, 0.2).Add(Click(900), gain: 0.6)),
        new("phone_buzz", -23, () => new Wave().Repeat(2, 0.5, _ =>
            Saw(0.34, Glide(120, 168, 0.06)).LowPass(620, 2).Tremolo(42, 0.35).Fade(0.02, 0.05))),
        new("power_on", -17, () => Thud(60, 0.6).Add(Clang(150, 0.7), gain: 0.7)
            .Add(Saw(3, Glide(24, 100, 1.5)).LowPass(Glide(200, 1100, 1.6)).Fade(0.5, 1.3), 0.15, 0.4)
            .Repeat(5, 0.24, Flicker, at: 1.1, gain: 0.35)
            .Room(1.4, 0.3)),
        new("alarm", -23, () => new Wave()
            .Repeat(2, 1.2, _ => Saw(0.9, Glide(440, 830, 0.75)).BandPass(1100).Fade(0.03, 0.1), at: 0.02)
            .Room(1.6, 0.4).Loop(2.4), Loops: true),

        new("far_pipe", -31, () => Far(new Wave().Repeat(3, 0.36, i => Clang(196, 0.6).Gain(1 - 0.25 * i)))),
        new("far_door", -31, () => Far(Creak(1.1, 40, 95, 480).Gain(0.6).Add(Thud(70, 0.4).Add(Knock(140)), 1.25))),
        new("far_trolley", -33, () => Far(new Wave()
            .Repeat(7, 0.42, i => Creak(0.2, 620, 760, 1400).Gain(0.2).Add(Clang(700 + i * 97 % 200, 0.15), 0.2, 0.3))
            .Add(Air(3, 200, 2), gain: 0.3).Swell())),
        new("far_thunder", -28, () => Far(Noise(6, 9).LowPass(Glide(420, 80, 4)).Tremolo(2.3, 0.5).Tremolo(5.9, 0.4)
            .Decay(0.5))),
    ];

    /// <summary>
    /// Each lamp clicks higher than the one before, from 2400 for lamp 0 to 3640 for lamp 4, with a
    /// tenth of a second of hum.
    /// </summary>
    private static Wave Flicker(int lamp) =>
        Click(2400 + 310 * lamp).Add(Mains(0.1, 100, 20).Fade(0.005, 0.02), gain: 0.4);

    /// <summary>
    /// Distance is a loss of treble and a lot of echo.
    /// </summary>
    private static Wave Far(Wave wave) => wave.LowPass(1500).Room(2.4, 0.9);
}
