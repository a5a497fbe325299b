using System.Buffers.Binary;

namespace Quorvane.Engine;

/// <summary>An Ogg Vorbis file. Loading reads only its length; the mixer decodes it when it is first heard.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    // Offsets into a page, and into the first page, which holds the format.
    private const int PageHeader = 27, FramesAt = 6, CodecAt = 29, ChannelsAt = 39, RateAt = 40, FirstPage = 58;
    private const int LongestPage = 65307;

    private SoundClip(string file)
    {
        File = file;
        Name = Path.GetFileNameWithoutExtension(file);

        using var handle = System.IO.File.OpenHandle(file);
        var size = RandomAccess.GetLength(handle);
        Span<byte> head = stackalloc byte[FirstPage];
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LongestPage)];
        RandomAccess.Read(handle, head, 0);
        RandomAccess.Read(handle, tail, size - tail.Length);

        // The last page says how many frames there are up to its end.
        var last = tail.LastIndexOf("OggS\0"u8);
        if (!head[CodecAt..].StartsWith("vorbis"u8) || last < 0 || tail.Length - last < PageHeader)
            throw new InvalidDataException($"{Name} is not an Ogg Vorbis file.");

        Channels = head[ChannelsAt];
        Rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateAt..]);
        Frames = BinaryPrimitives.ReadInt32LittleEndian(tail[(last + FramesAt)..]);
        if (Channels is not (1 or 2) || Rate <= 0 || Frames <= 0)
            throw new InvalidDataException($"{Name} is empty, or neither mono nor stereo.");
    }

    /// <summary>The file's name without its folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Rate;

    internal string File { get; }

    internal int Channels { get; }

    internal int Rate { get; }

    internal int Frames { get; }

    public static SoundClip Load(ContentFolder content, string path) => new(content.FullPath(path + ".ogg"));
}
