namespace Quorvane.Engine;

/// <summary>
/// Where a line may end. Korean and the Latin scripts break between words; Chinese and Japanese between any two
/// characters, except that closing marks and small kana never start a line and opening marks never end one.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！…‥—～ー々）」』】〉》〕］｝”’%％,.:;?!)]}ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "（「『【〈《〔［｛“‘([{";

    public static bool IsSpace(int character) => character is ' ' or '\u3000' or '\u200B';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;
        return before is '-' or '—' || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool Holds(string marks, int character) =>
        character <= char.MaxValue && marks.Contains((char)character);

    private static bool IsUnspaced(int character) => character
        is (>= 0x3000 and <= 0x30FF) // punctuation and kana
        or (>= 0x3400 and <= 0x9FFF) // ideographs
        or (>= 0xFF00 and <= 0xFFEF) // full-width forms
        or (>= 0x20000 and <= 0x3FFFF);
}
