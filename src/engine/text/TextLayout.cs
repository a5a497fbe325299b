using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A text broken into lines. It is reused from one text to the next, so arranging allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>The baseline below the middle of a line, in ems: capitals and ideographs then look centred.</summary>
    private const float BaselineDrop = 0.37f;

    private const float Tolerance = 0.01f;

    private readonly Markup markup = new();
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public readonly record struct Letter(int Character, Glyph? Glyph, TextStyle Style)
    {
        public float Advance => (Glyph?.Advance ?? 0) * Style.Size;
    }

    /// <summary>A run of letters, with its baseline measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the box and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text, TextStyle style, bool withTags, GlyphSource glyphs)
    {
        markup.Read(text, style, withTags);
        letters.Clear();
        foreach (var (character, own) in markup.Characters)
            letters.Add(new Letter(character, character == '\n' ? null : glyphs.Find(character, own.Bold), own));
    }

    public void Arrange(float width, float lineHeight)
    {
        lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        for (int start = 0; start < letters.Count;)
        {
            int end = EndOfLine(start, width);
            AddLine(start, end, lineHeight);
            start = end;
        }
    }

    public bool FitsIn(Vector2 box) => !SplitsWord && Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;

    private int EndOfLine(int start, float width)
    {
        float used = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character))
                lastBreak = i;

            used += letters[i].Advance;
            if (used <= width + Tolerance || i == start || LineBreaks.IsSpace(character))
                continue;

            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return letters.Count;
    }

    private void AddLine(int start, int end, float lineHeight)
    {
        float size = 0, pen = 0, width = 0;
        foreach (var letter in Letters[start..end])
        {
            size = MathF.Max(size, letter.Style.Size);
            pen += letter.Advance;
            if (letter.Glyph is not null && !LineBreaks.IsSpace(letter.Character))
                width = pen;
        }

        float height = size * lineHeight;
        lines.Add(new Line(start, end, width, Size.Y + height / 2 + size * BaselineDrop));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }
}
