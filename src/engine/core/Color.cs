/*
 * Holds a colour as four floats and turns it to and from content's hex text. Both string parsers
 * end in the span version of TryParse, which gathers the digits into one integer and splits it
 * through FromBytes. Channels are not clamped on construction or by multiplication, so they can
 * leave the range 0 to 1 until ToString writes them as bytes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>
/// A colour with straight alpha, each channel from 0 to 1. Content writes it as "#rrggbb" or "#rrggbbaa".
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var color) ? color : throw new FormatException($"'{s}' is not a colour.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result) =>
        TryParse(s.AsSpan(), out result);

    public static bool TryParse(ReadOnlySpan<char> text, out Color result)
    {
        result = default;
        // The length is checked first because the number parser alone would take "#fff". On
        // failure the result stays at default, which equals Clear.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8) ||
            !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits get an opaque alpha: "#ff8000" is read as 0x00ff8000 and becomes 0xff8000ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        result = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding a half makes the cast round to the nearest byte: 0.5 gives 127.5 + 0.5 = 128, written
    /// as 80.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
