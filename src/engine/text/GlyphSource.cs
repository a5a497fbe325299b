namespace Quorvane.Engine;

/// <summary>Finds each character in the first of a list of families that has it, else in any installed font.</summary>
internal sealed class GlyphSource(string language, IEnumerable<string> preferredFamilies)
{
    private readonly string[] families = [.. preferredFamilies, .. FontFamilies.For(language)];
    private readonly Dictionary<(int Character, bool Bold), Glyph?> glyphs = [];

    /// <summary>The character's glyph, or null when no installed font has one.</summary>
    public Glyph? Find(int character, bool bold = false)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
            glyphs[(character, bold)] = glyph = Search(character, bold);
        return glyph;
    }

    private Glyph? Search(int character, bool bold)
    {
        foreach (string family in families)
        {
            if (Typeface.Named(family, bold)?.Find(character) is { } glyph)
                return glyph;
        }

        return Typeface.Offering(character, bold, language)?.Find(character);
    }
}
