using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>One system font in one weight. It measures in ems, so a text wraps alike at every window size.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    // The installed fonts belong to the process, not to a run, and are slow to look up.
    private static readonly Dictionary<(string Family, bool Bold), Typeface?> Installed = [];

    private readonly SKFont font;

    private Typeface(SKTypeface face) =>
        font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };

    public string Family => font.Typeface.FamilyName;

    /// <summary>The installed font of exactly this family, never a substitute.</summary>
    public static Typeface? Named(string family, bool bold)
    {
        if (Installed.TryGetValue((family, bold), out var known))
            return known;

        using var styles = SKFontManager.Default.GetFontStyles(family);
        var face = styles.Count > 0 ? styles.CreateTypeface(Style(bold)) : null;
        return Installed[(family, bold)] = face is null ? null : new Typeface(face);
    }

    /// <summary>Whichever installed font the system offers for a character.</summary>
    public static Typeface? Offering(int character, bool bold, string language) =>
        SKFontManager.Default.MatchCharacter(null, Style(bold), [language], character) is { } face
            ? Named(face.FamilyName, bold)
            : null;

    public Glyph? Find(int character)
    {
        ushort index = font.GetGlyph(character);
        return index == 0 ? null : new Glyph(this, index, At(MeasuringSize).MeasureText([index]) / MeasuringSize);
    }

    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
