using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>
/// System font families to prefer, written "DejaVu Sans Mono, Consolas". What they lack comes from the usual
/// families of the current <see cref="Language"/>.
/// </summary>
public sealed class Font(params string[] families) : IParsable<Font>
{
    /// <summary>Prefers nothing: the usual families of the language.</summary>
    public static readonly Font Standard = new();

    private static readonly PerRun<string> language = new(() => "en");

    private readonly Dictionary<string, GlyphSource> sources = [];

    /// <summary>
    /// The two-letter code of the language that texts are in. It decides the forms of shared characters.
    /// </summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    internal GlyphSource Glyphs =>
        sources.TryGetValue(Language, out var source) ? source : sources[Language] = new(Language, families);

    /// <summary>The family that draws a character, or null when no installed font can.</summary>
    public string? FamilyOf(char character) => Glyphs.Find(character)?.Face.Family;

    public static Font Parse(string s, IFormatProvider? provider = null) =>
        new(s.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Font result)
    {
        result = Parse(s ?? "");
        return s is not null;
    }
}
