using NVorbis;

namespace Quorvane.Engine;

/// <summary>
/// A clip's samples, streamed from its file a little at a time while it plays. A short clip is kept whole once it is
/// decoded, and from then on playing and looping cost no more than copying. Of a long one, such as music, only its
/// first chunk and a window about the furthest voice are held, and the decoder goes on for as long as it is heard.
/// </summary>
internal sealed class ClipSamples(SoundClip clip, Action<string> report) : IDisposable
{
    private const int Chunk = 8192;

    /// <summary>A clip longer than this is streamed.</summary>
    private const float LongestHeld = 12;

    /// <summary>Of a longer clip a window is held, of so many frames.</summary>
    internal const int Window = 8 * Chunk;

    private readonly int kept = clip.Length > LongestHeld ? Chunk : clip.Frames;
    private readonly short[] samples =
        new short[(clip.Length > LongestHeld ? Chunk + Window : clip.Frames) * clip.Channels];
    private VorbisReader? reader;
    private int decoded;
    private int runStart;
    private bool hasHead;
    private bool isDamaged;

    /// <summary>How many frames the clip has: fewer than it claimed, once it has turned out to be damaged.</summary>
    public int Count { get; private set; } = clip.Frames;

    public int Bytes => samples.Length * sizeof(short);

    /// <summary>Whether only a window of it is held.</summary>
    public bool IsStreamed => kept < clip.Frames;

    /// <summary>Left and right; the same for a mono clip. A streamed clip holds its first chunk and the window.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var at = Slot(frame) * clip.Channels;
            return new Vector2(samples[at], samples[at + clip.Channels - 1]) / short.MaxValue;
        }
    }

    /// <summary>
    /// Has the frames from one to the other decoded, and one more chunk if it can be held. Of a streamed clip, only
    /// the first chunk and the window from the first frame that this was last called for are held.
    /// </summary>
    public void DecodeAheadOf(int frame, int from = 0)
    {
        if (isDamaged || (decoded >= Count && !IsStreamed))
            return;

        try
        {
            // A voice that went back, as a loop does, or that jumped ahead, or that another left behind, is followed.
            var first = !IsStreamed ? 0 : from >= kept ? from : hasHead ? kept : 0;
            if (IsStreamed && (first < Math.Max(runStart, decoded - Window) || first > decoded + Chunk))
                SeekTo(first);
            do
            {
                if (decoded >= Count || (IsStreamed && decoded + Chunk - first > Window))
                    break;
                DecodeChunk();
            }
            while (decoded <= frame + 1);
        }
        // The decoder answers a damaged file with exceptions of every kind, and none may end the mixing thread.
        catch (Exception fault)
        {
            report($"The sound {clip.Name} cannot be decoded: {fault.Message}");
            // Of a streamed clip the window may have moved on: what is left of it is its first chunk.
            (Count, isDamaged) = (IsStreamed ? Math.Min(decoded, kept) : decoded, true);
        }
        if (decoded >= Count && !IsStreamed)
            Dispose();
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    private int Slot(int frame) => frame < kept ? frame : kept + (frame - kept) % Window;

    // The decoder does not land exactly on a frame of the first pages: near the start it begins again from the file.
    private void SeekTo(int frame)
    {
        Dispose();
        reader = new VorbisReader(clip.File);
        if (frame >= Window)
            reader.SeekTo(frame);
        decoded = runStart = frame >= Window ? frame : 0;
    }

    private void DecodeChunk()
    {
        reader ??= new VorbisReader(clip.File);
        var wanted = Math.Min(Chunk, Count - decoded);
        if (IsStreamed)
            wanted = Math.Min(wanted, decoded < kept ? kept - decoded : Window - (decoded - kept) % Window);
        Span<float> chunk = stackalloc float[wanted * clip.Channels];
        var read = reader.ReadSamples(chunk);
        if (read == 0)
            throw new EndOfStreamException("It ends too soon.");

        var start = Slot(decoded) * clip.Channels;
        for (var i = 0; i < read; i++)
            samples[start + i] = (short)(chunk[i] * short.MaxValue);
        decoded += read / clip.Channels;
        hasHead |= runStart == 0 && decoded >= kept;
    }
}
