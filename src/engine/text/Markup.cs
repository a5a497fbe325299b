/*
 * Turns a text into a list of code points, each with the style in force where it stands. Read
 * walks the text and offers each bracketed piece to Apply, which updates the stacks and bold depth
 * or refuses it. The list is refilled by the next Read.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#f2b84b</c> and <c>size=30</c>, which nest and may be in any case.
/// Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private const int LongestTag = 24;

    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> sizes = new();
    /// <summary>
    /// A count, so that in nested bold the inner closing tag leaves the outer one in force.
    /// </summary>
    private int boldDepth;

    public List<(int Character, TextStyle Style)> Characters { get; } = [];

    public void Read(string text, TextStyle plain, bool withTags)
    {
        Characters.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;

        var style = plain;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int tagEnd = withTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // When refused, only the bracket itself becomes text and the scan goes on behind it,
            // so in "1 < 2 <b>x" the real tag is still found.
            if (tagEnd > 0 && Apply(rest[1..tagEnd]))
            {
                style = new TextStyle(
                    sizes.TryPeek(out float size) ? size : plain.Size,
                    plain.Bold || boldDepth > 0,
                    colors.TryPeek(out var color) ? color : plain.Color);
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // A surrogate pair becomes one character; a lone half becomes U+FFFD and still
            // advances by one.
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            rest = rest[length..];
            if (rune.Value != '\r')
                Characters.Add((rune.Value == '\t' ? ' ' : rune.Value, style));
        }
    }

    private bool Apply(ReadOnlySpan<char> written)
    {
        Span<char> lowered = stackalloc char[LongestTag];
        // A negative result means that the piece is longer than the buffer, so it is no tag.
        if (written.ToLowerInvariant(lowered) < 0)
            return false;
        ReadOnlySpan<char> tag = lowered[..written.Length];
        // A closing tag with nothing open is still swallowed.
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size)
            && size is > 0 and < 1000)
            sizes.Push(size);
        else
            return false;
        return true;
    }
}
