namespace Quorvane.Engine;

/// <summary>The rasterising of one sprite at one scale, which any thread may do.</summary>
internal readonly record struct RasterJob(Sprite Sprite, float Scale, bool Repeats)
{
    private const float LargestSide = 4096;
    private const float LargestSharedArea = 300 * 300;

    /// <summary>In the sprite's own pixels.</summary>
    public float Area => Sprite.Size.X * Sprite.Size.Y;

    /// <summary>Whether it gets a texture of its own, which can be let go.</summary>
    public bool IsLarge => !Repeats && Area > LargestSharedArea;

    private float FittingScale => Math.Min(Scale, LargestSide / Math.Max(Sprite.Size.X, Sprite.Size.Y));

    private (int Width, int Height) Pixels => (WholePixels(Sprite.Size.X), WholePixels(Sprite.Size.Y));

    /// <summary>A tile is stretched to its whole pixels, or a seam would show where it repeats.</summary>
    public byte[] Run() => Run(static pixels => pixels.ToArray());

    /// <summary>Gives the pixels to <paramref name="use"/>, which must not keep them.</summary>
    public T Run<T>(Func<ReadOnlySpan<byte>, T> use)
    {
        var (width, height) = Pixels;
        var scale = Repeats ? new Vector2(width, height) / Sprite.Size : new Vector2(FittingScale);
        return Sprite.Rasterise(width, height, scale, use);
    }

    /// <summary>Whether it shares a page of the atlas with others.</summary>
    public bool IsShared => !Repeats && !IsLarge && Atlas.Shares(Pixels.Width, Pixels.Height);

    public Raster Store(byte[] pixels, Atlas atlas)
    {
        var (width, height) = Pixels;
        if (Repeats)
            return new Raster(atlas.AddAlone(width, height, pixels, repeats: true), Sprite.Bounds, Scale);
        return Placed(IsLarge ? atlas.AddAlone(width, height, pixels) : atlas.Add(width, height, pixels));
    }

    /// <summary>Stores the pixels of one that <see cref="IsShared"/>, which the atlas copies.</summary>
    public Raster StoreShared(ReadOnlySpan<byte> pixels, Atlas atlas)
    {
        var (width, height) = Pixels;
        return Placed(atlas.Add(width, height, pixels));
    }

    private Raster Placed(Patch patch)
    {
        var size = new Vector2(Pixels.Width, Pixels.Height) / FittingScale;
        var area = new Rect(Sprite.Bounds.Min.X, Sprite.Bounds.Max.Y - size.Y, size.X, size.Y);
        return new Raster(patch, area, FittingScale);
    }

    private int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length * FittingScale - 0.01f));
}
