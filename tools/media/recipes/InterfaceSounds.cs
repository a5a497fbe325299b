/*
 * Builds interface and mini-game effects, mostly as short tunes that Phrase plays on one
 * instrument at a given tempo, with Foley noises laid around them. Each lambda runs only when its
 * recipe is rendered. None of them loops, so Render levels each by its loudest moment and trims
 * the quiet end.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Oscillators;
using static Quorvane.Media.Score;

namespace Quorvane.Media;

/// <summary>Buttons, notices and mini-games, in the key of the music. Good news rises and bad news falls.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Offsets depend on tempo: in quest_started the harp's three notes at 440 beats a minute take
    /// 3 * 60 / 440 = 0.409 s, so the bell at 0.41 s falls where a fourth note would. Marimba notes
    /// ring for half a second whatever their length, so at 900 a minute they overlap; ui_focus cuts
    /// its single note to 0.12 s.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new("ui_focus", -31, () => Phrase(Marimba, 600, "A5").Cut(0.12).Decay()),
        new("ui_confirm", -23, () => Phrase(Marimba, 900, "D5 A5")),
        new("ui_back", -25, () => Phrase(Marimba, 900, "A4 D4")),
        new("ui_open", -25, () => Swish(0.18, 500, 2200).Gain(0.5).Add(Phrase(Marimba, 1200, "A4 D5 E5"), 0.04)),
        new("ui_close", -26, () => Swish(0.16, 2000, 450).Gain(0.5).Add(Phrase(Marimba, 1200, "E5 D5 A4"), 0.02)),
        new("ui_toast", -25, () => Drip(520).Add(Phrase(Marimba, 600, "E5"), 0.04, 0.7).Room(0.4, 0.15)),
        new("ui_saved", -21, () => Phrase(Bell, 520, "D5 A5 D6+F#5").Room(1, 0.2)),
        new("ui_achievement", -19, () => Phrase(Bell, 640, "D5 F#5 A5 D6:2 A5 D6+F#6")
            .Add(Phrase(Strings, 70, "D4+A4+F#5"), 0.2, 0.4).Room(1.4, 0.3)),
        new("ui_tutorial", -24, () => Phrase(MusicBox, 420, "A5 E6").Room(0.8, 0.2)),
        new("quest_started", -22, () => Phrase(Harp, 440, "D4 A4 E5").Add(Phrase(Bell, 60, "A5"), 0.41, 0.6)
            .Room(1.2, 0.25)),
        new("logo", -18, () => new Score(200, 4)
            .Play(MusicBox, 0, "A5:.5 F5:.5 A5 D6+A6", pan: 0.2)
            .Play(Strings, 0, "r D3+A3+E4+A4:4", 0.3, -0.2).Mix.Room(1.6, 0.35)),

        new("game_win", -20, () => Phrase(Marimba, 760, "D5 F#5 A5 D6:2 D6+F#6+A5").Room(0.8, 0.2)),
        new("game_lose", -20, () => Phrase(Brass, 280, "F3+D4 E3+C#4 Eb3+C4:2.5").LowPass(1400).Room(0.8, 0.2)),
        new("battle_hit", -18, () => Swish(0.1, 700, 2600).Add(Thud(110, 0.25).Add(Click(1500, 0.1)).Drive(2), 0.07)),
    ];
}
