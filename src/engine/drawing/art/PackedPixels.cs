using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// A raster's pixels, squeezed for as long as nothing shows them. Flat art is mostly runs of one colour, so runs are
/// kept as one pixel and a count, and the rest as it is; unpacking is little more than a copy.
/// </summary>
internal sealed class PackedPixels
{
    // A byte leads each piece: a run of up to 128 pixels of one colour, or up to 128 pixels as they are.
    private const int Longest = 128;
    private const byte RunFlag = 0x80;

    private readonly byte[] packed;
    private readonly int length;

    private PackedPixels(byte[] packed, int length) => (this.packed, this.length) = (packed, length);

    /// <summary>Premultiplied RGBA, whole pixels.</summary>
    internal static PackedPixels Pack(ReadOnlySpan<byte> pixels)
    {
        // Measured first, so that packing needs no room beyond what it keeps.
        var colours = MemoryMarshal.Cast<byte, uint>(pixels);
        var packed = GC.AllocateUninitializedArray<byte>(Squeeze(colours, []));
        Squeeze(colours, packed);
        return new(packed, pixels.Length);
    }

    /// <summary>Writes the pieces, unless there is nowhere to write them, and returns their length.</summary>
    private static int Squeeze(ReadOnlySpan<uint> colours, Span<byte> to)
    {
        var (at, next) = (0, 0);
        while (next < colours.Length)
        {
            var run = RunAt(colours, next);
            if (run > 1)
            {
                if (!to.IsEmpty)
                {
                    to[at] = (byte)(RunFlag | (run - 1));
                    MemoryMarshal.Write(to[(at + 1)..], colours[next]);
                }
                (at, next) = (at + 1 + Texture.BytesPerPixel, next + run);
                continue;
            }
            var start = next;
            while (next < colours.Length && next - start < Longest && RunAt(colours, next) == 1)
                next++;
            if (!to.IsEmpty)
            {
                to[at] = (byte)(next - start - 1);
                MemoryMarshal.AsBytes(colours[start..next]).CopyTo(to[(at + 1)..]);
            }
            at += 1 + (next - start) * Texture.BytesPerPixel;
        }
        return at;
    }

    /// <summary>The length of the pixels unpacked.</summary>
    public int Length => length;

    /// <summary>Unpacks the pixels into a buffer of at least <see cref="Length"/> bytes.</summary>
    public ReadOnlySpan<byte> Unpack(byte[] buffer)
    {
        var colours = MemoryMarshal.Cast<byte, uint>(buffer.AsSpan(0, length));
        var (at, next) = (0, 0);
        while (at < packed.Length)
        {
            var lead = packed[at++];
            var count = (lead & ~RunFlag) + 1;
            if ((lead & RunFlag) != 0)
            {
                colours.Slice(next, count).Fill(MemoryMarshal.Read<uint>(packed.AsSpan(at)));
                at += Texture.BytesPerPixel;
            }
            else
            {
                packed.AsSpan(at, count * Texture.BytesPerPixel).CopyTo(MemoryMarshal.AsBytes(colours[next..]));
                at += count * Texture.BytesPerPixel;
            }
            next += count;
        }
        return buffer.AsSpan(0, length);
    }

    private static int RunAt(ReadOnlySpan<uint> colours, int start)
    {
        var end = Math.Min(colours.Length, start + Longest);
        var next = start + 1;
        while (next < end && colours[next] == colours[start])
            next++;
        return next - start;
    }
}
