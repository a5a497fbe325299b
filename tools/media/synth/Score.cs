using System.Globalization;

namespace Quorvane.Media;

/// <summary>
/// Written music. A line is notes with their beats, one beat unless given: "A4:1.5 F4:.5 r | D4+F4:3", where r rests
/// and + sounds notes together. A bar line in the wrong place is an error.
/// </summary>
public sealed class Score(double beatsPerMinute, int beatsPerBar)
{
    private readonly Random touch = new(1);

    public Mix Mix { get; } = new();

    /// <summary>When a bar begins, counted from 0.</summary>
    public double TimeOf(double bar) => bar * beatsPerBar * 60 / beatsPerMinute;

    /// <summary>One line on one instrument in mono, for a jingle.</summary>
    public static Wave Phrase(Instrument instrument, double beatsPerMinute, string line) =>
        new Score(beatsPerMinute, 1).Play(instrument, 0, line).Mix.Channels[0];

    public Score Play(Instrument instrument, int bar, string line, double gain = 1, double pan = 0, int octave = 0) =>
        Play(instrument, bar, line, gain, pan, note => Harmony.Note(note) + 12 * octave);

    /// <summary>
    /// Plays a one-bar pattern over each chord of a progression. The pattern's notes are numbers: 0 is the chord's
    /// bass note, and 1 upwards are its tones around middle C.
    /// </summary>
    public Score Accompany(
        Instrument instrument, int bar, string chords, string pattern, double gain = 1, double pan = 0, int octave = 0)
    {
        foreach (var chord in Words(chords))
            Play(instrument, bar++, pattern, gain, pan, tone => Harmony.Tone(chord, (int)Number(tone)) + 12 * octave);
        return this;
    }

    /// <summary>Repeats a bar of even steps: X strikes hard, x softly, and anything else rests.</summary>
    public Score Drum(Wave drum, int bar, int bars, string steps, double gain = 1, double pan = 0)
    {
        for (var step = 0; step < bars * steps.Length; step++)
        {
            var force = steps[step % steps.Length] switch { 'X' => 1, 'x' => 0.5, _ => 0 };
            if (force > 0)
                Mix.Add(drum, TimeOf(bar + (double)step / steps.Length), gain * force, pan);
        }
        return this;
    }

    private Score Play(Instrument instrument, int bar, string line, double gain, double pan, Func<string, int> pitch)
    {
        var beat = 0.0;
        foreach (var word in Words(line))
        {
            if (word == "|")
            {
                if (beat % beatsPerBar != 0)
                    throw new FormatException($"A bar line falls on beat {beat} of \"{line}\".");
                continue;
            }

            var parts = word.Split(':');
            var beats = parts.Length > 1 ? Number(parts[1]) : 1;
            // A player leans on the first beat, and never strikes twice alike.
            var force = (beat % beatsPerBar == 0 ? 1 : 0.86) * (0.92 + 0.16 * touch.NextDouble());
            foreach (var note in parts[0].Split('+').Where(note => note != "r"))
            {
                var sound = instrument(Harmony.Hertz(pitch(note)), TimeOf(beats / beatsPerBar));
                Mix.Add(sound, TimeOf(bar + beat / beatsPerBar), gain * force, pan);
            }
            beat += beats;
        }
        return this;
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
