/*
 * Builds door, lock and hiding-place effects by laying short Foley noises over each other at
 * offsets in seconds. The table pairs a name and a target level with a lambda, so nothing is
 * synthesised until SoundRecipe.Render calls it. Render then brings the result to that level, so
 * gains inside a recipe mainly set the balance between its layers. The private helpers return a
 * fresh wave on each call, which matters because Add changes the wave it is called on.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>Doors, locks and places to hide.</summary>
public static class DoorSounds
{
    /// <summary>
    /// Names must be unique across the whole game: Sounds.Render finds them with Single, and Make
    /// turns them into file names. In shutter, i * 53 % 130 gives the slats an uneven but
    /// repeatable order of pitches from 280 to 401 Hz. Their last clang starts at 0.1 + 21 * 0.085
    /// = 1.885 s, just ahead of the slam at 2 s.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new("door_open", -22, () => Latch().Add(Creak(0.5, 70, 170, 640), 0.1, 0.45).Add(Swish(0.5, 250, 600), 0.1, 0.5)
            .Room(0.7, 0.2)),
        new("door_close", -21, () => Swish(0.22, 600, 250).Gain(0.5).Add(Thud(78, 0.3), 0.17).Add(Knock(150), 0.17, 0.7)
            .Add(Latch(), 0.19, 0.5).Room(0.7, 0.2)),
        new("door_locked", -22, () => new Wave().Repeat(3, 0.13, i => Latch().Add(Knock(165 + 14 * i), 0.02, 0.7))
            .Room(0.5, 0.15)),
        new("stairs", -23, () => Latch()
            .Repeat(5, 0.17, i => Thud(120 + 9 * i, 0.1).Add(Click(1300 + 90 * i)).Gain(0.9 - 0.15 * i), at: 0.15)
            .Room(1.5, 0.45)),
        new("key_unlock", -22, () => new Wave().Repeat(3, 0.05, i => Clang(2300 + 470 * i, 0.2), gain: 0.3)
            .Add(Rustle(0.18, 3600), 0.18, 0.5).Add(Latch(), 0.42).Add(Knock(260), 0.5).Room(0.5, 0.15)),
        new("card_accept", -22, () => Swipe().Add(Beep(1175, 0.07), 0.15).Add(Beep(1760, 0.13), 0.23)
            .Add(Latch(), 0.4)),
        new("card_refuse", -22, () => Swipe().Repeat(2, 0.18, _ => Beep(311, 0.13).Add(Beep(330, 0.13)), at: 0.15)),
        new("switch", -22, () => Click(1700).Add(Knock(210).Add(Clang(520, 0.2), gain: 0.4), 0.05).Room(0.6, 0.2)),
        new("shutter", -20, () => Motor(2, 68).Gain(1.5)
            .Repeat(22, 0.085, i => Clang(280 + i * 53 % 130, 0.18), at: 0.1, gain: 0.3)
            .Add(Clang(120, 0.9).Add(Thud(70, 0.3)), 2, 0.8).Room(1.1, 0.25)),
        new("pad_key", -26, () => Click(2200).Gain(0.4).Add(Beep(1319, 0.06))),
        new("pad_right", -21, () => Beep(1175, 0.08).Add(Beep(1480, 0.08), 0.09).Add(Beep(1760, 0.22), 0.18)
            .Add(Latch(), 0.42)),
        new("pad_wrong", -21, () => new Wave().Repeat(3, 0.14, _ => Beep(233, 0.1).Add(Beep(247, 0.1)))),
        new("locker_in", -23, () => Creak(0.22, 260, 150, 1200).Gain(0.3).Add(Rustle(0.2, 1200), gain: 0.5)
            .Add(Clang(170, 0.45).Add(Thud(90, 0.15)).LowPass(2200), 0.2)),
        new("locker_out", -23, () => Latch().Add(Clang(205, 0.35), 0.03, 0.5)
            .Add(Creak(0.32, 150, 300, 1200), 0.08, 0.3)),
        new("curtain_in", -25, () => Curtain(2400, 900)),
        new("curtain_out", -25, () => Curtain(900, 2400)),
    ];

    private static Wave Latch() => Click(2300).Gain(0.6).Add(Clang(880, 0.1), 0.035, 0.6);

    private static Wave Swipe() => Swish(0.13, 2000, 4200).Gain(0.3);

    /// <summary>
    /// The remainder keeps the seven rings from climbing like a scale: 2100, 2531, 2962, 2493 Hz
    /// and so on. The last starts at 0.04 + 6 * 0.045 = 0.31 s, inside the 0.45 s swish.
    /// </summary>
    private static Wave Curtain(double from, double to) =>
        Swish(0.45, from, to).Repeat(7, 0.045, i => Clang(2100 + i * 431 % 900, 0.07), at: 0.04, gain: 0.18);
}
