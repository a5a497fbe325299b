namespace Quorvane.Engine;

public sealed partial class DrawList
{
    /// <summary>Draws a sprite at its own size: <paramref name="place"/> takes its pixels, about the pivot.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 place, Color color)
    {
        if (color.A <= 0)
            return;
        var matrix = place * toPixels;
        var raster = RasterFor(sprite, matrix);
        var area = raster.Area;
        if (IsPixelForPixel(matrix, raster.Scale))
        {
            var corner = Vector2.Transform(area.Min, matrix);
            matrix.Translation += Vector2.Round(corner) - corner;
        }
        AddQuad(raster.Patch, area, matrix, color, opaque: false);
    }

    /// <summary>Stretches a sprite over an area. One with a border keeps its corners as they are.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 place, Color color)
    {
        if (color.A <= 0)
            return;
        if (sprite.Border != default)
            DrawSliced(sprite, area, place, color);
        else
            Draw(PatchOf(sprite, Matrix3x2.CreateScale(area.Size / sprite.Size) * place), area, place, color);
    }

    /// <summary>The sprite's pixels, fine enough for being drawn at that place.</summary>
    public Patch PatchOf(Sprite sprite, in Matrix3x2 place) => RasterFor(sprite, place * toPixels).Exact(sprite);

    /// <summary>Covers an area of the world with an opaque tile, one of whose corners is at the origin given.</summary>
    public void Tile(Sprite tile, Rect area, Vector2 origin, Color color)
    {
        var whole = art.Get(tile, Density, Density, repeats: true).Patch;
        var size = tile.Size / Sprite.PixelsPerUnit;
        var repeats = Rect.Between((area.Min - origin) / size, (area.Max - origin) / size);
        AddQuad(whole.Part(repeats), area, toPixels, color, opaque: true);
    }

    private void DrawSliced(Sprite sprite, Rect area, in Matrix3x2 place, Color color)
    {
        var patch = PatchOf(sprite, place);
        var (near, far) = sprite.Border;
        var room = area.Size / Vector2.Max(near + far, new Vector2(0.001f));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * shrink, area.Max - far * shrink, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Draw(patch.Part(Cell(parts, column, row)), Cell(cuts, column, row), place, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private Raster RasterFor(Sprite sprite, in Matrix3x2 matrix)
    {
        var shown = Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        return art.Get(sprite, ScaleFor(shown, sprite), shown);
    }

    // Sizes go in doublings, so that a sprite that grows or shrinks is rasterised a few times and not every frame.
    private float ScaleFor(float wanted, Sprite sprite)
    {
        const float Tolerance = 1.3f;
        const float LargestEnlargement = 1400;
        if (sprite.IsSoft)
            return Density;
        if (wanted <= Density * 0.52f)
            return Density / 2;
        var extent = Math.Max(sprite.Size.X, sprite.Size.Y);
        var factor = 1;
        while (wanted > Density * factor * Tolerance && factor < 8 && extent * factor * 2 <= LargestEnlargement)
            factor *= 2;
        return Density * factor;
    }

    private static bool IsPixelForPixel(in Matrix3x2 matrix, float scale) =>
        matrix is { M12: 0, M21: 0 }
        && Math.Abs(Math.Abs(matrix.M11) - scale) < 1e-4f && Math.Abs(Math.Abs(matrix.M22) - scale) < 1e-4f;
}
