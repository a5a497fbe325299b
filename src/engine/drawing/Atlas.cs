using System.Buffers;

namespace Quorvane.Engine;

/// <summary>Packs small pictures into a few large textures, so that most of a frame is drawn in one batch.</summary>
public sealed class Atlas
{
    // The host makes its copy of a page within one frame, so a larger one would be seen as a stutter.
    private const int PageSize = 512;
    private const int LongestSharedSide = PageSize * 2 / 3;

    private readonly List<Texture> textures = [];
    private readonly List<Shelf> shelves = [];
    private readonly List<Texture> pages = [];
    private int pageUsed;
    private Patch? white;

    /// <summary>Changes when the atlas is emptied: patches of an earlier generation must be added again.</summary>
    public int Generation { get; private set; }

    public int TextureCount => textures.Count;

    /// <summary>The textures that small pictures share.</summary>
    public ListView<Texture> Pages => new(pages);

    /// <summary>Plain white, for fills and lines.</summary>
    public Patch White => white ??= Add(1, 1, [255, 255, 255, 255]);

    /// <summary>Whether pictures of that size share a page, or else get a texture of their own.</summary>
    public static bool Shares(int width, int height) => width <= LongestSharedSide && height <= LongestSharedSide;

    /// <summary>Adds premultiplied RGBA pixels, top row first.</summary>
    public Patch Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (!Shares(width, height))
            return AddAlone(width, height, pixels.ToArray());

        var shelf = ShelfFor(width + 2, height + 2);
        var (x, y) = (shelf.Used + 1, shelf.Top + 1);
        shelf.Used += width + 2;
        WriteWithRim(shelf.Page, x, y, width, height, pixels);
        return new Patch(shelf.Page, new Vector2(x, y) / PageSize, new Vector2(x + width, y + height) / PageSize);
    }

    /// <summary>Makes the pixels a texture of their own, which can be repeated over an area, and removed.</summary>
    public Patch AddAlone(int width, int height, byte[] pixels, bool repeats = false)
    {
        textures.Add(Texture.Of(width, height, pixels, repeats, isHeldByHost: true));
        return textures[^1].Whole;
    }

    public void Remove(Texture alone)
    {
        textures.Remove(alone);
        alone.Dispose();
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        pages.Clear();
        white = null;
        Generation++;
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= PageSize)
                return shelf;
        }

        height = (height + 7) & ~7;
        if (pages.Count == 0 || pageUsed + height > PageSize)
        {
            pages.Add(Texture.HeldByHost(PageSize, PageSize));
            textures.Add(pages[^1]);
            pageUsed = 0;
        }
        shelves.Add(new Shelf(pages[^1], pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    // The outermost pixels are repeated once, so that filtering never reads a neighbour or fades a stretched edge.
    // It reaches a page that the host holds in bands of whole rows, each small enough to be lent from the pool
    // without a new buffer when a large picture is first drawn.
    private static void WriteWithRim(Texture to, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        const int Pixel = Texture.BytesPerPixel;
        const int LongestBand = 16 * 1024;
        if (width == 0 || height == 0)
            return;
        var stride = (width + 2) * Pixel;
        var rowsAtOnce = Math.Max(1, LongestBand / stride);
        for (var first = 0; first < height + 2; first += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, height + 2 - first);
            var band = ArrayPool<byte>.Shared.Rent(rows * stride);
            for (var row = 0; row < rows; row++)
            {
                var line = pixels.Slice(Math.Clamp(first + row - 1, 0, height - 1) * width * Pixel, width * Pixel);
                var toRow = band.AsSpan(row * stride, stride);
                line[..Pixel].CopyTo(toRow);
                line.CopyTo(toRow[Pixel..]);
                line[^Pixel..].CopyTo(toRow[^Pixel..]);
            }
            to.WriteLent(x - 1, y - 1 + first, width + 2, rows, band);
        }
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
