using System.Buffers;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A picture in memory that the host mirrors on the graphics card.</summary>
public sealed class Texture(int width, int height, bool repeats = false) : IDisposable
{
    public const int BytesPerPixel = 4;

    private readonly Queue<TextureWrite> writes = [];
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

    /// <summary>
    /// Makes a texture whose pixels the host holds from the start. Nothing of it is kept: what is written waits
    /// for the host, and where nothing is written it is undefined.
    /// </summary>
    public static Texture HeldByHost(int width, int height) => new(width, height) { IsHeldByHost = true, isLetGo = true };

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
            var copy = ArrayPool<byte>.Shared.Rent(rows * stride);
            pixels[..(rows * stride)].CopyTo(copy);
            writes.Enqueue(new(x, y, columns, rows, copy));
            return;
        }
        for (var row = 0; row < rows; row++)
            pixels.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((y + row) * width + x) * BytesPerPixel));
        changed = (Math.Min(changed.Top, y), Math.Max(changed.Bottom, y + rows));
    }

    /// <summary>
    /// Writes a rectangle of pixels rented from the shared pool, which the texture gives back: one that the host
    /// holds hands them to the host as they are.
    /// </summary>
    internal void WriteLent(int x, int y, int columns, int rows, byte[] lent)
    {
        if (isLetGo)
        {
            writes.Enqueue(new(x, y, columns, rows, lent));
            return;
        }
        Write(x, y, columns, rows, lent);
        ArrayPool<byte>.Shared.Return(lent);
    }

    /// <summary>For the host: the rows written since it last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, bottom) = changed;
        changed = (height, 0);
        return (top, Math.Max(0, bottom - top));
    }

    /// <summary>For the host that holds the pixels: the first rectangle written that it has not taken.</summary>
    public bool TryTakeWrite(out TextureWrite write) => writes.TryDequeue(out write);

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
        while (TryTakeWrite(out var written))
        {
            Write(written.X, written.Y, written.Columns, written.Rows, written.Pixels);
            written.GiveBack();
        }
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
/// <param name="Pixels">Lent, and longer than the rectangle: the host gives them back once it has copied them.</param>
public readonly record struct TextureWrite(int X, int Y, int Columns, int Rows, byte[] Pixels)
{
    public int Length => Columns * Rows * Texture.BytesPerPixel;

    public void GiveBack() => ArrayPool<byte>.Shared.Return(Pixels);
}
