using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A picture in memory that the host mirrors on the graphics card.</summary>
public sealed class Texture(int width, int height, bool repeats = false) : IDisposable
{
    public const int BytesPerPixel = 4;

    private readonly List<TextureWrite> writes = [];
    private (int Top, int Bottom) changed = (0, height);
    private bool isLetGo;

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Premultiplied RGBA, top row first. Call <see cref="Changed()"/> after writing. Those of a texture that the host
    /// holds are not to be read once it has them.
    /// </summary>
    /// <exception cref="InvalidOperationException">The host holds the pixels.</exception>
    public byte[] Pixels
    {
        get => isLetGo
            ? throw new InvalidOperationException("The graphics card holds the only copy of this picture.")
            : field ??= new byte[width * height * BytesPerPixel];
        private set;
    }

    /// <summary>
    /// Whether the host may keep the only copy of the pixels once it has them all, as it does of the atlas's, which
    /// nobody reads back. Each later <see cref="Write"/> then waits for the host on its own.
    /// </summary>
    public bool IsHeldByHost { get; init; }

    /// <summary>Whether the host holds the only copy.</summary>
    public bool IsLetGo => isLetGo;

    /// <summary>Whether coordinates beyond the edge wrap around, as a floor's do.</summary>
    public bool Repeats => repeats;

    public bool IsDisposed { get; private set; }

    public Patch Whole => new(this, Vector2.Zero, Vector2.One);

    /// <summary>Makes a texture of the pixels, which it keeps.</summary>
    public static Texture Of(int width, int height, byte[] pixels, bool repeats = false, bool isHeldByHost = false) =>
        new(width, height, repeats) { Pixels = pixels, IsHeldByHost = isHeldByHost };

    public void Changed() => changed = (0, height);

    /// <summary>Copies a smaller picture to the given place.</summary>
    public void Write(int x, int y, int columns, int rows, ReadOnlySpan<byte> pixels)
    {
        var stride = columns * BytesPerPixel;
        if (isLetGo)
        {
            writes.Add(new(x, y, columns, rows, pixels[..(rows * stride)].ToArray()));
            return;
        }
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

    /// <summary>For the host that holds the pixels: what was written since it last asked, one rectangle each.</summary>
    public List<TextureWrite> TakeWrites()
    {
        var taken = writes.ToList();
        writes.Clear();
        return taken;
    }

    /// <summary>For the host, once its copy is up to date: it keeps the only one, if the texture lets it.</summary>
    public void LetGo()
    {
        if (!IsHeldByHost || isLetGo || changed.Bottom > changed.Top)
            return;
        (Pixels, isLetGo) = (null!, true);
    }

    /// <summary>For the host that lets go of its copy: the pixels come back, with what was written meanwhile.</summary>
    public void TakeBack(byte[] pixels)
    {
        (Pixels, isLetGo) = (pixels, false);
        foreach (var (x, y, columns, rows, written) in TakeWrites())
            Write(x, y, columns, rows, written);
        Changed();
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

/// <summary>Pixels written to a texture that the host holds, for the host to copy.</summary>
public readonly record struct TextureWrite(int X, int Y, int Columns, int Rows, byte[] Pixels);
