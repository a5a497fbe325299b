/*
 * Read walks the chunks of the file once, taking in only their heads, and Add notes where each
 * frame's compressed data lies and when it is shown. Still later opens the same path again and
 * wraps one frame's data in a header of its own, so the file must stay as it was in between. The
 * chunk that gives the canvas size has to come before the frames, since Add checks each frame
 * against Size.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// The table of contents of an animated WebP file. The picture library would read the whole file into memory, so the
/// container is walked here and the library is given one frame at a time.
/// </summary>
internal sealed class WebpAnimation
{
    private const int FileHeader = 12, ChunkHeader = 8, FrameHeader = 16, CanvasHeader = 10;
    private const int StillHeader = FileHeader + ChunkHeader + CanvasHeader;
    private const byte ClearedFlag = 1, ReplacesFlag = 2, AlphaFlag = 16;
    private const int LongestSide = 4096;

    private readonly string file;
    private readonly List<WebpFrame> frames = [];
    private byte[] still = [];

    private WebpAnimation(string file) => this.file = file;

    public SKSizeI Size { get; private set; }
    public double Seconds { get; private set; }
    public IReadOnlyList<WebpFrame> Frames => frames;

    /// <exception cref="InvalidDataException">It is no such file, or it is cut short.</exception>
    public static WebpAnimation Read(string file)
    {
        using var handle = File.OpenHandle(file);
        var (animation, end) = (new WebpAnimation(file), RandomAccess.GetLength(handle));
        Span<byte> head = stackalloc byte[ChunkHeader + FrameHeader];
        RandomAccess.Read(handle, head, 0);
        if (!head.StartsWith("RIFF"u8) || !head[ChunkHeader..].StartsWith("WEBP"u8))
            throw new InvalidDataException("It is not a WebP file.");

        // Chunks are padded to an even length: one of 5 bytes moves on by 8 + 5 + 1 = 14.
        for (long at = FileHeader, length; at < end; at += ChunkHeader + length + length % 2)
        {
            RandomAccess.Read(handle, head, at);
            length = BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
            if (at + ChunkHeader + length > end)
                throw new InvalidDataException("The file is cut short.");

            if (head.StartsWith("VP8X"u8))
                animation.Size = SizeAt(head[(ChunkHeader + 4)..]);
            else if (head.StartsWith("ANMF"u8) && length > FrameHeader)
                animation.Add(head[ChunkHeader..], at + head.Length, checked((int)length - FrameHeader));
        }

        // Size stays zero without a VP8X chunk, so the width is tested from below; SizeAt never
        // gives less than 1.
        if (animation is not { frames.Count: > 0, Size: { Width: > 0 and <= LongestSide, Height: <= LongestSide } })
            throw new InvalidDataException("The file holds no animation of a size that can be shown.");
        return animation;
    }

    /// <summary>A frame as a still WebP file. It holds until the next call.</summary>
    public ReadOnlySpan<byte> Still(in WebpFrame frame)
    {
        if (still.Length < StillHeader + frame.Length)
            still = new byte[2 * (StillHeader + frame.Length)];

        var bytes = still.AsSpan(0, StillHeader + frame.Length);
        "RIFF\0\0\0\0WEBPVP8X\n\0\0\0"u8.CopyTo(bytes);
        // The length in the file's header leaves out the 8 bytes up to and including itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], bytes.Length - ChunkHeader);
        var canvas = bytes[(FileHeader + ChunkHeader)..];
        BinaryPrimitives.WriteInt32LittleEndian(canvas, AlphaFlag);
        // Both sides are stored less one, in 24 bits each: 100 by 50 becomes 99 + (49 << 24). This
        // writes 8 bytes where the sides take 6, so the picture must be read in afterwards, over
        // the two spare zeros.
        BinaryPrimitives.WriteInt64LittleEndian(canvas[4..], frame.Area.Width - 1 + ((frame.Area.Height - 1L) << 24));

        using var handle = File.OpenHandle(file);
        RandomAccess.Read(handle, bytes[StillHeader..], frame.Offset);
        return bytes;
    }

    private static int Read24(ReadOnlySpan<byte> bytes) => bytes[0] | bytes[1] << 8 | bytes[2] << 16;

    private static SKSizeI SizeAt(ReadOnlySpan<byte> bytes) => new(Read24(bytes) + 1, Read24(bytes[3..]) + 1);

    private void Add(ReadOnlySpan<byte> header, long offset, int length)
    {
        // The file keeps a frame's corner halved, so a stored 10 means pixel 20.
        var area = SKRectI.Create(new SKPointI(2 * Read24(header), 2 * Read24(header[3..])), SizeAt(header[6..]));
        if (!SKRectI.Create(Size).Contains(area))
            throw new InvalidDataException("A frame lies outside the picture.");

        var flags = header[15];
        // Seconds is still the sum of the earlier durations here: frames of 100 and 50 ms start at
        // 0 and 0.1, and leave 0.15.
        frames.Add(new(Seconds, area, offset, length, (flags & ReplacesFlag) == 0, (flags & ClearedFlag) != 0));
        Seconds += Read24(header[12..]) / 1000.0;
    }
}
