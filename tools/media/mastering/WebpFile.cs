/*
 * Builds the animated file from nested chunks: Join writes the canvas and loop settings, then one
 * ANMF chunk for each picture that is not null, holding the still's own chunks without their file
 * header.
 */
using System.Text;
using SkiaSharp;

namespace Quorvane.Media;

/// <summary>Joins still WebP files into an animated one.</summary>
public static class WebpFile
{
    private const int FileHeader = 12, CanvasChunk = 18;
    private const byte Animated = 2, HasAlpha = 16, Replaces = 2;

    /// <param name="frames">Evenly spaced. A null one holds the picture before it.</param>
    public static byte[] Join(SKSizeI size, int framesPerSecond, IReadOnlyList<PicturePatch?> frames)
    {
        List<byte> body =
        [
            .. "WEBP"u8,
            .. Chunk("VP8X", [Animated | HasAlpha, 0, 0, 0, .. Triples(size.Width - 1, size.Height - 1)]),
            .. Chunk("ANIM", [0, 0, 0, 255, 1, 0]),
        ];
        // The count closes the last span, so a picture lasts until the next one or the end.
        int[] starts = [.. Enumerable.Range(0, frames.Count).Where(index => frames[index] is not null), frames.Count];
        foreach (var (start, end) in starts.Zip(starts.Skip(1)))
        {
            var (area, blends, still) = frames[start]!;
            // Subtracting rounded times keeps errors from adding up: at 30 a second the pictures
            // last 33, 33 and 34 milliseconds.
            var milliseconds = end * 1000 / framesPerSecond - start * 1000 / framesPerSecond;
            // The format stores offsets in units of two pixels, so Left and Top must be even.
            var header = Triples(area.Left / 2, area.Top / 2, area.Width - 1, area.Height - 1, milliseconds);
            body.AddRange(Chunk("ANMF", [.. header, blends ? (byte)0 : Replaces, .. PictureChunks(still)]));
        }
        return Chunk("RIFF", [.. body]);
    }

    private static byte[] PictureChunks(byte[] still) =>
        still[(still.AsSpan(FileHeader).StartsWith("VP8X"u8) ? FileHeader + CanvasChunk : FileHeader)..];

    /// <summary>
    /// The length leaves out the padding byte that makes odd data even.
    /// </summary>
    private static byte[] Chunk(string name, byte[] data) =>
    [
        .. Encoding.ASCII.GetBytes(name), .. BitConverter.GetBytes(data.Length), .. data, .. new byte[data.Length % 2],
    ];

    private static byte[] Triples(params int[] numbers) => [.. numbers.SelectMany(n => BitConverter.GetBytes(n)[..3])];
}
