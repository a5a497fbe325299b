using NVorbis;

namespace Quorvane.Engine;

/// <summary>
/// A clip's samples, streamed from its file a little at a time while it plays. Music starts at once, the decoder has
/// finished a few seconds later, and from then on playing and looping cost no more than copying.
/// </summary>
internal sealed class ClipSamples(SoundClip clip, Action<string> report) : IDisposable
{
    private const int Chunk = 8192;

    private readonly short[] samples = new short[clip.Frames * clip.Channels];
    private VorbisReader? reader;
    private int decoded;

    /// <summary>How many frames the clip has: fewer than it claimed, once it has turned out to be damaged.</summary>
    public int Count { get; private set; } = clip.Frames;

    public int Bytes => samples.Length * sizeof(short);

    /// <summary>Left and right; the same for a mono clip.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / short.MaxValue;

    /// <summary>Decodes one more chunk, and as many more as it takes to pass the frame.</summary>
    public void DecodeAheadOf(int frame)
    {
        if (decoded >= Count)
            return;

        try
        {
            do
                DecodeChunk();
            while (decoded < Count && decoded <= frame + 1);
        }
        // The decoder answers a damaged file with exceptions of every kind, and none may end the mixing thread.
        catch (Exception fault)
        {
            report($"The sound {clip.Name} cannot be decoded: {fault.Message}");
            Count = decoded;
        }
        if (decoded >= Count)
            Dispose();
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    private void DecodeChunk()
    {
        reader ??= new VorbisReader(clip.File);
        var start = decoded * clip.Channels;
        Span<float> chunk = stackalloc float[Math.Min(Chunk * clip.Channels, samples.Length - start)];
        var read = reader.ReadSamples(chunk);
        if (read == 0)
            throw new EndOfStreamException("It ends too soon.");

        for (var i = 0; i < read; i++)
            samples[start + i] = (short)(chunk[i] * short.MaxValue);
        decoded += read / clip.Channels;
    }
}
