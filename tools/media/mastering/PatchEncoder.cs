using SkiaSharp;

namespace Quorvane.Media;

/// <summary>A part of a picture as a still WebP file, to be laid over the pictures before it.</summary>
public sealed record PicturePatch(SKRectI Area, bool Blends, byte[] Still);

/// <summary>
/// Compresses a run of pictures. WebP knows nothing of motion, so all that can be saved is the blocks that have not
/// changed: they are left transparent.
/// </summary>
public sealed class PatchEncoder(int quality)
{
    private const int Block = 16, Rim = 4, Unnoticed = 3;
    private const float MostForAPatch = 0.8f;

    private byte[]? sent;

    /// <summary>Null when the picture is the same as the last.</summary>
    public PicturePatch? Encode(SKBitmap picture)
    {
        var blocks = BlocksOf(picture.Info.Rect).ToList();
        var changed = blocks.FindAll(block => Differs(picture, block));
        if (changed.Count == 0)
            return null;
        if (sent is null || changed.Count > blocks.Count * MostForAPatch)
        {
            sent = picture.Bytes;
            return new(picture.Info.Rect, Blends: false, Compress(picture));
        }

        var area = Grown(changed.Aggregate(SKRectI.Union), Block, picture);
        using var patch = new SKBitmap(picture.Info.WithSize(area.Size).WithAlphaType(SKAlphaType.Unpremul));
        for (var y = 0; y < area.Height; y++)
            Row(picture, area, area.Top + y).CopyTo(patch.GetPixelSpan(0, y));
        SetAlpha(patch, patch.Info.Rect, 0);
        foreach (var block in changed)
        {
            for (var y = block.Top; y < block.Bottom; y++)
                Row(picture, block, y).CopyTo(sent.AsSpan(y * picture.RowBytes + block.Left * picture.BytesPerPixel));

            // The encoder flattens blocks that are wholly transparent, and they would bleed into their neighbours.
            var shown = Grown(block, Rim, picture);
            shown.Offset(-area.Left, -area.Top);
            SetAlpha(patch, shown, byte.MaxValue);
        }
        return new(area, Blends: true, Compress(patch));
    }

    private static SKRectI Grown(SKRectI area, int by, SKBitmap within) =>
        SKRectI.Intersect(SKRectI.Inflate(area, by, by), within.Info.Rect);

    private static Span<byte> Row(SKBitmap picture, SKRectI area, int y) =>
        picture.GetPixelSpan(area.Left, y)[..(area.Width * picture.BytesPerPixel)];

    private static void SetAlpha(SKBitmap picture, SKRectI area, byte alpha)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = Row(picture, area, y);
            for (var at = 3; at < row.Length; at += 4)
                row[at] = alpha;
        }
    }

    private static IEnumerable<SKRectI> BlocksOf(SKRectI whole)
    {
        for (var y = 0; y < whole.Height; y += Block)
        {
            for (var x = 0; x < whole.Width; x += Block)
                yield return SKRectI.Intersect(whole, SKRectI.Create(x, y, Block, Block));
        }
    }

    private bool Differs(SKBitmap picture, SKRectI block)
    {
        if (sent is null)
            return true;

        var pixels = picture.GetPixelSpan();
        var (stride, depth) = (picture.RowBytes, picture.BytesPerPixel);
        for (var y = block.Top; y < block.Bottom; y++)
        {
            for (var at = y * stride + block.Left * depth; at < y * stride + block.Right * depth; at++)
            {
                if (Math.Abs(pixels[at] - sent[at]) > Unnoticed)
                    return true;
            }
        }
        return false;
    }

    private byte[] Compress(SKBitmap picture)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Webp, quality);
        return data.ToArray();
    }
}
