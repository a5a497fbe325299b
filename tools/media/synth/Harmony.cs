/*
 * Turns the note and chord names used in scores into semitone numbers, and those into frequencies.
 * Note and Tone both split a name with Root, then read what is left as an octave or a kind of
 * chord. Unknown note letters and chord kinds throw a FormatException.
 */
namespace Quorvane.Media;

/// <summary>Note and chord names as numbers of semitones; middle C, "C4", is 60.</summary>
public static class Harmony
{
    private const int LowestBass = 38;
    private const int LowestTone = 53;

    /// <summary>
    /// Note 69 is A4 at 440 Hz. The divisor must be 12.0, since whole-number division would flatten
    /// the steps between octaves.
    /// </summary>
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>
    /// One digit is read as the octave: "A4" gives 9 + 12 * 5 = 69.
    /// </summary>
    public static int Note(string name) => Root(name, out var octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Tone 0 is the bass. The others keep to one range, so that voices move little.</summary>
    public static int Tone(string chord, int number)
    {
        var root = Root(chord, out var kind);
        if (number == 0)
            return AtOrAbove(LowestBass, root);

        // A seventh chord leaves its root to the bass, so that every kind has three tones.
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [4, 7, 10],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"Unknown chord \"{chord}\"."),
        };
        // Folding into 53 to 64 can upset the order, so the tones are sorted to make number 1 the
        // lowest. Dm gives 53, 57, 62, and number 4 wraps to 53 + 12 = 65.
        var tones = steps.Select(step => AtOrAbove(LowestTone, root + step)).Order().ToArray();
        return tones[(number - 1) % tones.Length] + 12 * ((number - 1) / tones.Length);
    }

    /// <summary>
    /// Adding 120 keeps the remainder from going negative: for D above 53, (2 - 53 + 120) % 12 = 9
    /// gives 62.
    /// </summary>
    private static int AtOrAbove(int lowest, int note) => lowest + (note - lowest + 120) % 12;

    private static int Root(string name, out string rest)
    {
        var accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        // The position in the string is the semitone, with spaces standing for the black keys: D
        // is 2, F is 5, B is 11.
        var natural = "C D EF G A B".IndexOf(name[0]);
        return natural >= 0 ? natural + accidental : throw new FormatException($"Unknown note \"{name}\".");
    }
}
