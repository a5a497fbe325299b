/*
 * Builds the whole sound of three clips by laying music, rendered effects and footsteps into one
 * mix at absolute times in seconds. Music is written as scores or phrases and goes in through Lay,
 * which measures a sound and brings it to a level in decibels. Named effects go in through Effect
 * as they are rendered, and Steps calls Effect once for each footfall. As every call carries its
 * own time, the calls need not stand in the order in which they are heard, but a filter run over a
 * mix touches just what is already in it.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>The sound of the clips, timed in seconds from their start.</summary>
public static class Soundtracks
{
    /// <summary>The lullaby begins as a jingle, turns minor indoors and loses its voices with the beds.</summary>
    public static Mix Opening()
    {
        var jingle = new Score(168, 3)
            .Play(MusicBox, 0, "A4:1.5 F#4:.5 A4 | D5:2 E5 | D5:1.5 B4:.5 G4 | A4:3 |", 0.9, 0.2, octave: 1)
            .Accompany(Pizzicato, 0, "D D G A7", "0 1+2 2+3", 0.5, -0.3);
        // The chord lists are of different lengths on purpose: the strings stop after five bars,
        // the harp's upper notes after six and its bass after seven, which leaves the music box
        // alone. A bar of three beats at 82 lasts about 2.2 seconds.
        var lullaby = new Score(82, 3)
            .Play(MusicBox, 0, Lullaby.Opening + "A4:1.5 F4:.5 A4 | C5:2 F5 | E5:1.5 D5:.5 Bb4 | C#5:3 |", 0.9, 0.2, 1)
            .Accompany(Harp, 0, "Dm Dm Gm A7 Dm F Gm", "0:3", 0.6)
            .Accompany(Harp, 0, "Dm Dm Gm A7 Dm F", "r 1+2 2+3", 0.26, -0.4)
            .Accompany(Strings, 0, "Dm Dm Gm A7 Dm", "1+2+3:3", 0.12, 0.4);
        // Seeding the noise with the ear gives each channel its own rain, so that it sounds wide.
        // Nine seconds from 2.3 carry it to 11.3, just past the start of the lullaby.
        var rain = new Mix().Each((channel, ear) => channel
            .Add(Noise(9, ear).BandPass(2600, 0.4), gain: 0.5).Add(Crackle(9, 90, ear).BandPass(3800)).Fade(1.2, 0.4));

        // Sounds joined with Add before Lay share one level and keep their balance, like the
        // heartbeats under the last chord. The times lean on each other: 14 steps from 7.2, 0.25
        // apart, end at 10.45, before the door closes at 10.9.
        var mix = new Mix()
            .Lay(jingle.Mix.Room(1.2, 0.2), 0.3, -22).Lay(rain, 2.3, -30)
            .Lay(Score.Phrase(Vibes, 167, "D5 F#5 A5 D6:2"), 0.6, -27)
            .Lay(Motor(3, 52).LowPass(Glide(700, 200, 3)).Fade(0.1, 2), 6.2, -27, pan: -0.6)
            .Lay(Score.Phrase(Strings, 60, "D2+A2+D3:4.5"), 6.6, -28)
            .Effect("far_thunder", 9.3, 3).Effect("door_close", 10.9)
            .Lay(lullaby.Mix.Room(2, 0.3), 11.2, -22)
            .Lay(Click(2400).Add(Click(2900), 0.25, 0.5), 19.6, -24)
            .Steps("step_lino", 7.2, 0.25, 14, 0.6).Steps("nurse_step", 32, 0.55, 4, 1.1)
            .Lay(new Wave().Repeat(5, 1, tick => Click(tick % 2 == 0 ? 1900 : 1500)).Room(1, 0.3), 29.4, -34)
            .Lay(Score.Phrase(Bell, 70, "D4 D4").Room(2.5, 0.4), 30.4, -23)
            .Lay(Score.Phrase(Strings, 60, "D2+Eb3+A3:1.4").Add(Heartbeat(), 0, 2).Add(Heartbeat(), 0.7, 2), 33.7, -20);
        for (var night = 0; night < 3; night++)
        {
            // Media.Opening names the type; a bare Opening would mean the method here. The thud
            // goes down from 70 to 62 and 54 over the nights, while Lay keeps the three equally
            // loud.
            var at = 20.3 + night * Media.Opening.Night + Media.Opening.Blackout;
            mix.Lay(Swish(0.45, 2200, 500).Add(Thud(70 - 8 * night, 0.9), 0.3), at, -27);
        }
        return mix;
    }

    /// <summary>No music: the night's own plays on beneath. The rest is heard through a small loudspeaker.</summary>
    public static Mix SecurityTape()
    {
        // The closing Each narrows all that has been laid so far to the band of a small
        // loudspeaker. What is laid after it keeps its full range, and the 50 hertz hum would be
        // mostly lost if it came before.
        var mix = new Mix()
            .Effect("intercom_chime", 4).Lay(Rustle(1.2, 1800), 5, -31).Lay(Creak(0.6, 190, 260, 700), 6.7, -31)
            .Steps("step_lino", 7.7, 0.5, 7).Effect("door_open", 9.1).Steps("step_tile", 11.3, 0.667, 8)
            .Lay(Rustle(0.9, 2200), 20.3, -31).Steps("step_tile", 22.1, 0.667, 2)
            .Lay(Swish(0.8, 700, 2400), 24.5, -27).Lay(Thud(110, 0.2), 27.05, -30)
            .Steps("nurse_step", 25.6, 0.35, 2).Steps("nurse_step", 27.3, 0.35, 2).Effect("nurse_hum", 23.9, 0.8)
            .Effect("camera_servo", 5.4).Effect("camera_servo", 28.7)
            .Each((channel, _) => channel.HighPass(220).LowPass(3600));
        (double, double)[] snow = [(0, 0.3), (11, 0.25), (14.5, 0.25), (23.5, 0.25), (30.2, 0.8)];
        foreach (var (at, seconds) in snow)
            mix.Lay(Noise(seconds, 3).BandPass(2400, 0.5).Fade(0.01, 0.1), at, -27);
        // Hum and air run for 31 seconds, to the end of the last burst of snow at 30.2 + 0.8.
        return mix.Lay(Mains(31, 50, 6), 0, -38).Lay(Air(31, 3000, 5), 0, -42)
            .Lay(Score.Phrase(Strings, 60, "D3+Eb3:2"), 28.2, -27);
    }

    /// <summary>The lullaby in the major. Each volunteer wakes to an instrument of their own.</summary>
    public static Mix Dawn()
    {
        // The tune of the opening's jingle returns after two bars of accompaniment. Its four bars
        // fill bars 2 to 5, and the pizzicato takes over at 6.
        var relief = new Score(112, 3)
            .Accompany(Strings, 0, "D G D D G A7", "0+1+2+3:3", 0.2, 0.3)
            .Accompany(Harp, 0, "D G D D G A7", "0:.5 1:.5 2:.5 3:.5 2:.5 1:.5", 0.4, -0.4)
            .Play(Piano, 2, "A4:1.5 F#4:.5 A4 | D5:2 E5 | D5:1.5 B4:.5 G4 | A4:3 |", 0.9)
            .Accompany(Pizzicato, 6, "Bm F#", "0 1+2 2+3", 0.8);
        // Three beats at 180 / Naming a minute last exactly Naming seconds, so each card gets one
        // bar and one chord.
        var naming = new Score(180 / Media.Dawn.Naming, 3)
            .Accompany(Strings, 0, "Bm G Em A", "0+1+2:3", 0.2).Accompany(Piano, 0, "Bm G Em A", "0:3", 0.6);
        var sleep = new Score(104, 3)
            .Accompany(Harp, 0, "D G D Em A7", "0 1+2 2+3", 0.45, -0.3)
            .Accompany(Strings, 0, "D G D Em A7 D", "0+1+2+3:3", 0.1, 0.4)
            .Play(Piano, 0, "F#5:1.5 E5:.5 D5 | B4:1.5 D5:.5 G5 |", 0.8)
            .Play(MusicBox, 2, "F#5:1.5 D5:.5 A4 | B4 E5 G4 | E4 G4 C#5 | D5:3 |", 0.8, 0.2, octave: 1);

        var mix = new Mix()
            .Lay(Sounds.Render("alarm").Each((channel, _) => channel.Cut(1.2).LowPass(900).Fade(0, 0.4)), 0, -27)
            .Effect("door_locked", 0.2).Effect("crash", 0.8, 0.7).Steps("run_tile", 1, 0.17, 24, 0.6)
            .Lay(relief.Mix.Room(1.8, 0.25), 1, -21).Effect("paper", 7.5)
            .Steps("step_tile", 10.4, 0.5, 8).Lay(Clang(2300, 0.25).Add(Clang(2700, 0.2), 0.1), 10.4, -31)
            .Effect("nurse_hum", 14.7)
            .Lay(naming.Mix.Room(2, 0.3), 18.6, -25).Lay(sleep.Mix.Room(2, 0.3), 29.8, -22);
        var chirp = new Wave().Repeat(3, 0.11, _ => Sine(0.07, Glide(3100, 4300, 0.07)).Swell());
        // The fraction of the time places the bird: 2.2 gives a pan of -0.2 and 5.9 gives 0.5.
        foreach (var at in (double[])[2.2, 3.4, 5.9, 33.4, 35.8, 37.9])
            mix.Lay(chirp, at, -37, at % 1 - 0.4);

        (Instrument Instrument, string Line)[] voices =
            [(Vibes, "B4 D5 F#5:3"), (Marimba, "B4 D5 G5:3"), (MusicBox, "E5 G5 B5:3"), (Harp, "A3 E4 A4 C#5 E5:3")];
        // Each line spells the chord of its bar in the naming score, so the voices must stay in
        // the order Bm, G, Em, A.
        foreach (var (card, (instrument, line)) in voices.Index())
        {
            // 18.6 is also where the naming score is laid; move both together.
            var at = 18.6 + card * Media.Dawn.Naming;
            mix.Effect("paper", at, 0.6)
                .Lay(Score.Phrase(instrument, 400, line).Room(1.5, 0.3), at + Media.Dawn.Wakes, -23);
        }
        return mix;
    }

    /// <summary>Lays a sound in at a loudness, in decibels below full scale.</summary>
    private static Mix Lay(this Mix mix, Mix sound, double at, double level, double pan = 0)
    {
        // A long sound is judged by its average, but a short one by its loudest moment, since the
        // silence around a click would drag its average down.
        var loudness = sound.Seconds > 3 ? Loudness.Average(sound) : Loudness.Loudest(sound);
        // Decibels become a factor on the amplitude: a sound measured at -15 and wanted at -27 is
        // multiplied by 10^(-12 / 20), about 0.25.
        return mix.Add(sound, at, Math.Pow(10, (level - loudness) / 20), pan);
    }

    /// <summary>
    /// Here gain is a plain factor on the rendered sound, not a level in decibels as in Lay.
    /// </summary>
    private static Mix Effect(this Mix mix, string name, double at, double gain = 1) =>
        mix.Add(Sounds.Render(name), at, gain);

    private static Mix Steps(this Mix mix, string kind, double at, double every, int count, double gain = 1)
    {
        // Goes round the four takes, _1 to _4, so that no two steps in a row are the same
        // recording.
        for (var step = 0; step < count; step++)
            mix.Effect($"{kind}_{step % 4 + 1}", at + step * every, gain);
        return mix;
    }
}
