using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>Keeps decoded clips within a budget, and lets go of those that were heard longest ago.</summary>
internal sealed class SampleCache
{
    private const int BudgetBytes = 48 << 20;

    // Whatever was asked for among this many latest requests may still be playing.
    private const int RecentUses = 256;

    private readonly Dictionary<SoundClip, (ClipSamples Samples, long LastUse)> clips = [];
    private long uses;
    private long bytes;

    public ConcurrentQueue<string> Faults { get; } = new();

    public ClipSamples Get(SoundClip clip)
    {
        var samples = clips.TryGetValue(clip, out var known) ? known.Samples : Admit(clip);
        clips[clip] = (samples, ++uses);
        return samples;
    }

    public void KeepOnly(IEnumerable<SoundClip> playing) => clips.Keys.Except(playing).ToList().ForEach(Forget);

    private ClipSamples Admit(SoundClip clip)
    {
        var samples = new ClipSamples(clip, Faults.Enqueue);
        bytes += samples.Bytes;
        while (bytes > BudgetBytes && clips.Count > 0)
        {
            var (oldest, entry) = clips.MinBy(pair => pair.Value.LastUse);
            if (uses - entry.LastUse < RecentUses)
                break;
            Forget(oldest);
        }
        return samples;
    }

    private void Forget(SoundClip clip)
    {
        clips.Remove(clip, out var entry);
        bytes -= entry.Samples.Bytes;
        entry.Samples.Dispose();
    }
}
