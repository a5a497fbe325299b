/*
 * Holds the theme as text: melodies as note, octave and an optional length in beats, and chords as
 * one name for each three-beat bar. Music hands these strings to a Score and stacks them by bar
 * number. A verse is 16 bars and a bridge 8, in tune and chords alike, so changing the length of
 * one means changing its partners and the bar numbers in Music.
 */
namespace Quorvane.Media;

/// <summary>The game's theme: the waltz that the nurse hums, in D minor all night and in D major at dawn.</summary>
public static class Lullaby
{
    public const string Opening = "A4:1.5 F4:.5 A4 | D5:2 E5 | D5:1.5 Bb4:.5 G4 | A4:3 | ";

    public const string VerseChords = "Dm Dm Gm A7  Dm F Gm A  Dm D7 Gm C  F Gm A7 Dm";

    public const string Verse = Opening + """
        A4:1.5 F4:.5 A4 | C5:2 F5 | E5:1.5 D5:.5 Bb4 | C#5:3 |
        F5:1.5 E5:.5 D5 | C5:2 A4 | Bb4:1.5 D5:.5 G5 | E5:3 |
        F5:1.5 C5:.5 A4 | Bb4 D5 G4 | E4 G4 C#5 | D5:3 |
        """;

    /// <summary>
    /// Runs bar for bar under Verse, so its F#4 in bar 10 meets the D7 in VerseChords.
    /// </summary>
    public const string Countermelody = """
        D4:3 | F4:3 | G4:2 D4 | E4 D4 C#4 | D4:3 | A4:3 | G4:3 | E4 F4 G4 |
        A4:3 | F#4:3 | G4:3 | G4 A4 Bb4 | A4:3 | G4:2 D4 | C#4:2 E4 | F4:3 |
        """;

    public const string BridgeChords = "Bb F Gm Dm  Eb Bb Gm A7";

    public const string Bridge = """
        F5:2 D5 | C5:2 A4 | Bb4 C5 D5 | A4:3 | G5:2 Eb5 | F5:2 D5 | G4 Bb4 D5 | E5:2 C#5 |
        """;

    public const string DawnVerseChords = "D D G A7  D F#m Em A  D D7 G A  D Em A7 D";

    /// <summary>
    /// Written out in full rather than built on Opening, whose F4 and Bb4 belong to the minor key.
    /// </summary>
    public const string DawnVerse = """
        A4:1.5 F#4:.5 A4 | D5:2 E5 | D5:1.5 B4:.5 G4 | A4:3 |
        A4:1.5 F#4:.5 A4 | C#5:2 F#5 | E5:1.5 D5:.5 B4 | C#5:3 |
        F#5:1.5 E5:.5 D5 | C5:2 A4 | B4:1.5 D5:.5 G5 | E5:3 |
        F#5:1.5 D5:.5 A4 | B4 E5 G4 | E4 G4 C#5 | D5:3 |
        """;

    public const string DawnBridgeChords = "Bm F#m G D  G Gm D A7";

    /// <summary>
    /// The Bb4 in bar 6 is there for the Gm in DawnBridgeChords.
    /// </summary>
    public const string DawnBridge = """
        F#5:2 D5 | C#5:2 A4 | B4 C#5 D5 | A4:3 | G5:2 D5 | G5 D5 Bb4 | A4 D5 F#5 | E5:2 C#5 |
        """;
}
