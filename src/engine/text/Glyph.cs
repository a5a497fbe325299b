namespace Quorvane.Engine;

/// <summary>A character's shape in one typeface, and how far it moves the pen, in ems.</summary>
internal sealed record Glyph(Typeface Face, ushort Index, float Advance);
