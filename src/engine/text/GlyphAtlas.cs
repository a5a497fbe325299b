using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Rasterises each glyph the first time it is drawn at a size, into the atlas that the sprites share.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>Small glyphs are kept at this many places within a pixel, which keeps their spacing even.</summary>
    private const int Phases = 3;

    private const float LargestPhasedSize = 32;

    private static readonly PerRun<GlyphAtlas> current = new(() => new());

    private readonly Dictionary<(Typeface, ushort, float, int), (Patch Patch, Rect Area)> known = [];
    private int generation;

    public static GlyphAtlas Current => current.Value;

    /// <summary>The glyph's patch and what it covers, for a size and a pen position that are both in pixels.</summary>
    public (Patch Patch, Rect Area) Get(Atlas atlas, Glyph glyph, float size, Vector2 pen)
    {
        if (generation != atlas.Generation)
        {
            generation = atlas.Generation;
            known.Clear();
        }

        size = MathF.Round(size * 2) / 2;
        int phases = size > LargestPhasedSize ? 1 : Phases;
        float steps = MathF.Round(pen.X * phases);
        float column = MathF.Floor(steps / phases);
        int phase = (int)(steps - column * phases);

        var key = (glyph.Face, glyph.Index, size, phase);
        if (!known.TryGetValue(key, out var image))
            known[key] = image = Rasterise(atlas, glyph, size, (float)phase / phases);
        return (image.Patch, image.Area.Moved(new Vector2(column, MathF.Round(pen.Y))));
    }

    private static (Patch, Rect) Rasterise(Atlas atlas, Glyph glyph, float size, float shift)
    {
        var font = glyph.Face.At(size);
        font.MeasureText([glyph.Index], out var ink);
        ink.Inflate(1, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Index], font);
        using var blob = builder.Build();
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(blob, shift - box.Left, -box.Top, paint);

        var patch = atlas.Add(box.Width, box.Height, bitmap.GetPixelSpan());
        return (patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
