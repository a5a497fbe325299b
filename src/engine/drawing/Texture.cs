using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A picture in memory that the host mirrors on the graphics card.</summary>
public sealed class Texture(int width, int height, bool repeats = false) : IDisposable
{
    public const int BytesPerPixel = 4;

    private (int Top, int Bottom) changed = (0, height);

    public int Width => width;
    public int Height => height;

    /// <summary>Premultiplied RGBA, top row first. Call <see cref="Changed()"/> after writing.</summary>
    public byte[] Pixels { get => field ??= new byte[width * height * BytesPerPixel]; init; }

    /// <summary>Whether coordinates beyond the edge wrap around, as a floor's do.</summary>
    public bool Repeats => repeats;

    public bool IsDisposed { get; private set; }

    public Patch Whole => new(this, Vector2.Zero, Vector2.One);

    public void Changed() => changed = (0, height);

    /// <summary>Copies a smaller picture to the given place.</summary>
    public void Write(int x, int y, int columns, int rows, ReadOnlySpan<byte> pixels)
    {
        var stride = columns * BytesPerPixel;
        for (var row = 0; row < rows; row++)
            pixels.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((y + row) * width + x) * BytesPerPixel));
        changed = (Math.Min(changed.Top, y), Math.Max(changed.Bottom, y + rows));
    }

    /// <summary>For the host: the rows written since it last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, bottom) = changed;
        changed = (height, 0);
        return (top, Math.Max(0, bottom - top));
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Lets the host free its copy at once.</summary>
    public void Dispose() => IsDisposed = true;
}
