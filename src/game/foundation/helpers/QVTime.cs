using System.Globalization;

namespace QuorvaneNetwork.Tools;

/// <summary>Seconds to clock text and back.</summary>
public static class QVTime
{
    private const string SyntaxError =
        "The time in the TimeStringToFloat method must be specified using a hh:mm:ss:SSS syntax";

    /// <summary>The time with the parts asked for, or null when they do not make a clock text.</summary>
    public static string? FloatToTimeString(
        float t, bool displayHours = false, bool displayMinutes = true, bool displaySeconds = true,
        bool displayMilliseconds = false)
    {
        // By way of decimal 65.7 stays 65.7, where the float itself lies just below.
        var total = (long)((decimal)t * 1000);
        var (hours, minutes) = (total / 3_600_000, total / 60_000);
        var (seconds, milliseconds) = (total / 1000 % 60, total % 1000);
        return (displayHours, displayMinutes, displaySeconds, displayMilliseconds) switch
        {
            (true, true, true, true) => $"{hours:00}:{minutes % 60:00}:{seconds:00}.{milliseconds:000}",
            (true, true, true, false) => $"{hours:00}:{minutes % 60:00}:{seconds:00}",
            (false, true, true, true) => $"{minutes:00}:{seconds:00}.{milliseconds:000}",
            (false, true, true, false) => $"{minutes:00}:{seconds:00}",
            (false, false, true, true) => $"{seconds:00}.{milliseconds:00}",
            (false, false, true, false) => $"{seconds:00}",
            _ => null,
        };
    }

    /// <summary>Reads "hh:mm:ss:SSS". A part that is no number adds nothing.</summary>
    public static float TimeStringToFloat(string timeInStringNotation)
    {
        var parts = timeInStringNotation.Split(':');
        if (timeInStringNotation.Length != 12 || parts.Length < 4)
            throw new FormatException(SyntaxError);

        return Number(parts[0]) * 3600 + Number(parts[1]) * 60 + Number(parts[2]) + Number(parts[3]) / 1000;
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
