using static Quorvane.Media.Foley;
using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>The hum of each floor, and small loops for things that make a noise of their own.</summary>
public static class Ambience
{
    private const double Length = 20;

    public static SoundRecipe[] All =>
    [
        new("ambience_3f", -37, Ward, Loops: true),
        new("ambience_4f", -36, Laboratories, Loops: true),
        new("ambience_2f", -36, Isolation, Loops: true),
        new("ambience_1f", -36, Lobby, Loops: true),
        new("ambience_boiler", -31, Boiler, Loops: true),
        new("loop_clock", -35, () => Ticking(4).Room(0.4, 0.2).Loop(4), Loops: true),
        new("loop_fridge", -33, () => Mains(4, 98, 9).Tremolo(6, 0.2).Add(Air(4, 900, 3), gain: 0.4), Loops: true),
        new("loop_drip", -35, () => Dripping(4, 1.5).Room(1.2, 0.4).Loop(6), Loops: true),
        new("loop_monitor", -35, () => new Wave().Add(Beep(880, 0.09), 0.05).Room(0.6, 0.2).Loop(1.5), Loops: true),
    ];

    /// <summary>Soft ventilation, a wall clock and a monitor in some other room.</summary>
    private static Mix Ward() => Bed(320, new Mix()
            .Add(Ticking((int)Length), gain: 0.3, pan: -0.5)
            .Add(new Wave().Repeat(5, 4, _ => Beep(880, 0.1), at: 1.3), gain: 0.07, pan: 0.6))
        .Add(Mains(Length, 73.4, 3), gain: 0.08);

    /// <summary>Fans, strip lights, a computer at work and something on the boil.</summary>
    private static Mix Laboratories() => Bed(480, new Mix()
            .Add(new Wave().Repeat(3, 6.5, Chatter), at: 2, gain: 0.2, pan: 0.6)
            .Add(new Wave().Repeat(2, 10, _ => Bubbling()), at: 4, gain: 0.7, pan: -0.6))
        .Add(Mains(Length, 110, 14).Tremolo(0.15, 0.4), gain: 0.13);

    /// <summary>A low drone that beats against itself, and ventilators breathing behind the doors.</summary>
    private static Mix Isolation() => Bed(170, new Mix()
            .Add(new Wave().Repeat(4, 5, _ => Swish(1.7, 500, 900).Add(Swish(2.2, 700, 350), 2)), 0, 0.35, -0.4)
            .Add(new Wave().Repeat(4, 5, _ => Knock(240), at: 1.8), 0, 0.06, -0.4))
        .Add(Mains(Length, 73.4, 4), gain: 0.12, pan: -0.3)
        .Add(Mains(Length, 73.9, 4), gain: 0.12, pan: 0.3);

    /// <summary>The way out is near: rain on the glass and wind at the doors.</summary>
    private static Mix Lobby() => Bed(240, new Mix()
            .Add(Swish(9, 260, 620), 1, 0.8, -0.5)
            .Add(Swish(10, 560, 300), 11, 0.7, 0.5))
        .Each((channel, ear) => channel
            .Add(Crackle(Length, 240, ear).BandPass(2600, 1.5).Loop(Length), gain: 1.6)
            .Add(Air(Length, 4200, 8 + ear), gain: 0.18));

    /// <summary>The burner's roar, a pump, steam and a leak.</summary>
    private static Mix Boiler() => Bed(150, new Mix()
            .Add(new Wave().Repeat(16, 1.25, _ => Thud(62, 0.4).Add(Clang(150, 0.3), 0.5, 0.2), at: 0.1), 0, 0.5, -0.3)
            .Add(new Wave().Repeat(2, 9, _ => Swish(2.4, 4200, 3000), at: 3), 0, 0.14, 0.6)
            .Add(Dripping(10, 1.9), 0, 0.16, 0.4))
        .Add(Mains(Length, 49, 8).Tremolo(0.8, 0.3), gain: 0.2);

    private static Mix Bed(double airHertz, Mix events) =>
        events.Room(1.8, 0.5).Loop(Length).Each((channel, ear) => channel.Add(Air(Length, airHertz, ear), gain: 0.5));

    private static Wave Chatter(int burst) =>
        new Wave().Repeat(5 + burst, 0.09, i => Beep(1400 + (i + burst) * 617 % 1100, 0.04));

    private static Wave Bubbling() => new Wave().Repeat(26, 0.13, i => Drip(300 + i * 173 % 340)).Swell();

    private static Wave Ticking(int seconds) =>
        new Wave().Repeat(seconds, 1, i => Knock(i % 2 == 0 ? 1150 : 930), at: 0.1);

    private static Wave Dripping(int drops, double every) =>
        new Wave().Repeat(drops, every, i => new Wave().Add(Drip(760 + i * 131 % 300), i * 0.37 % 0.5), at: 0.1);
}
