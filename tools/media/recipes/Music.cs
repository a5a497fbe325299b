/*
 * Arranges the game's music by layering melodies, chord patterns and drums on a Score, each part
 * entering at a bar number counted from 0. Melodies and chords come from Lullaby or from strings
 * inside the methods. The looping pieces end in Looped, which adds the room and closes the loop at
 * a given bar. That bar count must match the length of the chords, and parts that enter late must
 * end by it.
 */
using static Quorvane.Media.Foley;
using static Quorvane.Media.Instruments;
using static Quorvane.Media.Oscillators;

namespace Quorvane.Media;

/// <summary>The six pieces. Each is an arrangement of the lullaby, or grows out of its first four notes.</summary>
public static class Music
{
    /// <summary>
    /// Digits are chord tones, where 4 is tone 1 an octave higher. Six half beats fill one bar of
    /// three, so the pattern suits only the waltzes.
    /// </summary>
    private const string Rocking = "1:.5 2:.5 3:.5 4:.5 3:.5 2:.5";

    /// <summary>
    /// Loops must be set for each piece that ends in Looped. It makes Render level by the average
    /// and skip the high-pass and the trimming, which would disturb the join.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new("music_title", -21, Title, Loops: true),
        new("music_night", -29, Night, Loops: true),
        new("music_hiding", -25, Hiding, Loops: true),
        new("music_chase", -20, Chase, Loops: true),
        new("music_game_over", -17, GameOver),
        new("music_credits", -20, Credits, Loops: true),
    ];

    /// <summary>A music box alone with a harp; strings take the bridge, and stay for the second verse.</summary>
    private static Mix Title()
    {
        // Verse, bridge and verse give 16 + 8 + 16 = 40 bars, the count passed to Looped.
        const string chords = $"{Lullaby.VerseChords} {Lullaby.BridgeChords} {Lullaby.VerseChords}";
        // Bar 16 starts the bridge and bar 24 the second verse. The harp's off-beat pattern covers
        // only the first 16 bars, and Rocking replaces it from there.
        var score = new Score(96, 3)
            .Play(MusicBox, 0, Lullaby.Verse, 0.9, 0.2, octave: 1)
            .Accompany(Harp, 0, chords, "0:3", 0.6)
            .Accompany(Harp, 0, Lullaby.VerseChords, "r 1+2 2+3", 0.26, -0.4)
            .Play(Strings, 16, Lullaby.Bridge, 0.55, 0.2)
            .Accompany(Harp, 16, $"{Lullaby.BridgeChords} {Lullaby.VerseChords}", Rocking, 0.28, -0.4)
            .Accompany(Strings, 16, $"{Lullaby.BridgeChords} {Lullaby.VerseChords}", "0:3", 0.25)
            .Play(Piano, 24, Lullaby.Verse, 0.7)
            .Play(MusicBox, 24, Lullaby.Verse, 0.5, 0.3, octave: 1)
            .Play(Strings, 24, Lullaby.Countermelody, 0.3, 0.5);
        // 40 bars of 3 beats at 96 a minute loop after 75 s.
        return Looped(score, 40, room: 2.6, wet: 0.35);
    }

    /// <summary>On tiptoe, with long gaps and nothing like a footstep: the player is listening for those.</summary>
    private static Mix Night()
    {
        const string prowl = "Dm Dm Bb A  Dm Dm Gm A";
        const string middle = "Gm Dm Eb Bb  Gm Dm Edim A7";
        // Four bars with a trailing bar line, so that each use can add its own four-bar ending.
        const string call = "r A4:1.5 F4:.5 A4 | D5:4 | r D5:1.5 Bb4:.5 F4 | E4:4 | ";
        const string answer = "Bb4:3 D5 | A4:4 | G4:2 Bb4 Eb5 | D5:4 | G5:3 D5 | F5:2 E5 D5 | Bb4:2 G4:2 | C#5:4 |";
        // Three sections of 8 bars make 24. The music box at bar 16 plays only in the second half
        // of every other bar, leaving the rest to the vibes.
        var score = new Score(72, 4)
            .Accompany(Harp, 0, $"{prowl} {middle} {prowl}", "0:2.5 1:.5 2", 0.5, -0.2)
            .Accompany(Strings, 0, $"{prowl} {middle} {prowl}", "0+2:4", 0.14, 0.2)
            .Play(Vibes, 0, call + "r:4 | r:2 F4 G#4 | G4:2 Bb4:2 | A4:4 |", 0.4, 0.3)
            .Accompany(Strings, 8, middle, "3+4:4", 0.1, -0.5)
            .Play(Piano, 8, answer, 0.5, 0.2)
            .Play(Vibes, 16, call + "r F5:1.5 E5:.5 D5 | A4:4 | Bb4:2 G4:2 | E4:2 C#4:2 |", 0.4, 0.3)
            .Play(MusicBox, 16, "r:4 | r:2 A6 F6 | r:4 | r:2 E6 C#6 | r:4 | r:2 D6 F6 | r:4 | r:2 A6:2 |", 0.14, -0.6);
        return Looped(score, 24, room: 3.2, wet: 0.5);
    }

    /// <summary>Held breath: a pulse, trembling semitones, and the tune in pieces that never come to rest.</summary>
    private static Mix Hiding()
    {
        // These 40 beats fill 10 bars. Entering at bar 1, they leave the first and last of the 12
        // bars empty, so the tune never touches the loop's join.
        const string pieces = "A5:1.5 F5:.5 A5:2 | D6:12 | Bb5:1.5 G5:.5 Bb5:2 | Eb6:12 | D6:2 G#5:2 | A5:4 |";
        // The strings and the trembling part each add up to 48 beats, exactly 12 bars; here a bar
        // line may close a span of several bars.
        var score = new Score(84, 4)
            .Drum(Heartbeat(), 0, 12, "XXXX", 0.6)
            .Play(Strings, 0, "D2+A2:16 | Eb2+Bb2:16 | D2+G#2:8 | C#2+A2:8 |", 0.22)
            .Play(Trembling, 0, "D5:8 | D5+Eb5:8 | Eb5:8 | Eb5+E5:8 | F5+G#4:8 | E5+Bb4:8 |", 0.09, -0.5)
            .Play(MusicBox, 1, pieces, 0.25, 0.5);
        return Looped(score, 12, room: 2, wet: 0.3);
    }

    /// <summary>The lullaby at a run, over a bass in threes and twos; the middle climbs by semitones.</summary>
    private static Mix Chase()
    {
        const string run = "Dm Dm Gm A  Dm Bb Eb A";
        const string climb = "Gm Gm G#dim G#dim  Bb Bdim A A7";
        // Three groups of 8 chords make the 24 bars, with the climb starting at bar 16.
        const string chords = $"{run} {run} {climb}";
        // Eight bars that follow the chords of run: low brass plays them first, then brass and
        // bell repeat them higher from bar 8.
        const string tune = """
            A4:1.5 F4:.5 A4 r | D5:3 E5 | D5:1.5 Bb4:.5 G4 Bb4 | A4:3 r |
            F5:1.5 E5:.5 D5 A4 | F5:1.5 D5:.5 Bb4 D5 | G5:1.5 Eb5:1.5 Bb4 | C#5:2 E5:2 |
            """;
        // Filtered noise gives the rattle and a short thud the body. The fixed seed makes it the
        // same on every render.
        var snare = Noise(0.22, 1).BandPass(2400, 0.6).Decay().Add(Thud(185, 0.12), gain: 0.5);
        // Brass chords fall on beats 0, 1.5 and 3, the same places as the hits in "X..X..X.", so
        // the two patterns must change together. The plain snare stops after 23 bars to leave the
        // last one to the fill, which leads back to the start.
        var score = new Score(160, 4)
            .Accompany(Bass, 0, chords, "0:.5 0:.5 0:.5 0:.5 0:.5 0:.5 0:.5 0:.5", 0.7)
            .Accompany(Brass, 0, chords, "1+2+3:.5 r 1+2+3:.5 r 1+2+3:.5", 0.24, -0.4)
            .Accompany(Pizzicato, 0, chords, "4:.5 3:.5 2:.5 4:.5 3:.5 2:.5 5:.5 4:.5", 0.3, 0.5, octave: 1)
            .Play(Brass, 0, tune, 0.5, 0.1, octave: -1)
            .Play(Brass, 8, tune, 0.55, 0.1)
            .Play(Bell, 8, tune, 0.25, -0.3, octave: 1)
            .Play(Trembling, 16, "G4+D5:8 | G#4+D5:8 | Bb4+F5:4 | B4+F5:4 | C#5+A5:8 |", 0.45)
            .Drum(Thud(56, 0.3), 0, 24, "X..X..X.", 0.8)
            .Drum(snare, 0, 23, "..X...X.", 0.6)
            .Drum(snare, 23, 1, "x.xxx.xxXxXxXXXX", 0.6)
            .Drum(Noise(0.06, 2).HighPass(7000).Decay(), 8, 16, "XxxxXxxxXxxxXxxx", 0.16, 0.3)
            .Drum(Noise(2, 3).BandPass(6000).Decay(), 8, 1, "X", 0.4, -0.3);
        return Looped(score, 24, room: 1.2, wet: 0.18);
    }

    /// <summary>The music box runs down, and Tavi is asleep.</summary>
    private static Mix GameOver() => new Score(120, 3)
        .Play(MusicBox, 0, "A5:.8 F5:.4 A5:.7 D6:1.3 Bb5:.9 G5:1.1 C#5:1.8 D5", 0.8, 0.2)
        .Play(Strings, 0, "D3+A3+F4:3.2 G2+Bb3+Eb4:2 A2+G3+E4:1.8 D2+A2+F3:4", 0.22, -0.2)
        .Play(Piano, 0, "D2+D3:7 D2+A2:5", 0.5).Mix.Room(2.6, 0.4);

    /// <summary>Dawn: piano and the busker's guitar, then everyone.</summary>
    private static Mix Credits()
    {
        const string later = $"{Lullaby.DawnBridgeChords} {Lullaby.DawnVerseChords}";
        // Four bars of introduction, a 16-bar verse, then 24 bars of bridge and verse make 44. The
        // tune therefore enters at bar 4, the bridge at 20 and the last verse at 28.
        const string chords = $"D G D A7 {Lullaby.DawnVerseChords} {later}";
        var score = new Score(108, 3)
            .Accompany(Harp, 0, chords, Rocking, 0.3, -0.4)
            .Accompany(Piano, 0, chords, "0:3", 0.6)
            .Play(Piano, 4, Lullaby.DawnVerse, 0.95, 0.15)
            .Play(Vibes, 20, Lullaby.DawnBridge, 0.55, 0.3)
            .Accompany(Strings, 20, later, "0+1+2+3:3", 0.13, 0.4)
            .Play(Piano, 28, Lullaby.DawnVerse, 0.8, 0.15)
            .Play(Strings, 28, Lullaby.DawnVerse, 0.3, -0.2)
            .Play(MusicBox, 28, Lullaby.DawnVerse, 0.35, 0.4, octave: 1)
            .Drum(Swish(0.12, 5000, 3500), 20, 23, ".Xx", 0.07, 0.3);
        return Looped(score, 44, room: 2.2, wet: 0.3);
    }

    /// <summary>
    /// Has the shape of an Instrument, so a score can play it like the others. The tremolo beats 11
    /// times a second.
    /// </summary>
    private static Wave Trembling(double hertz, double seconds) => Strings(hertz, seconds).Tremolo(11, 0.7);

    /// <summary>
    /// The room comes before the loop, because its echo outlasts the last bar and must be there
    /// when the loop is made.
    /// </summary>
    private static Mix Looped(Score score, int bars, double room, double wet) =>
        score.Mix.Room(room, wet).Loop(score.TimeOf(bars));
}
