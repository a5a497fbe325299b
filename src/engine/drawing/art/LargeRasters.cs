namespace Quorvane.Engine;

/// <summary>
/// Paintings and the like, which are too big to keep on the chance that they are shown. Each is rasterised when it is
/// drawn, and those that were seen longest ago are let go.
/// </summary>
internal sealed class LargeRasters(Atlas atlas)
{
    /// <summary>How much is kept of what is no longer on the screen, in the sprites' own pixels.</summary>
    private const float SpareArea = 1280 * 720;

    private readonly Dictionary<RasterJob, (Raster Raster, long Seen)> kept = [];
    private long frame;

    public int Count => kept.Count;

    public Raster Get(RasterJob job)
    {
        var raster = kept.TryGetValue(job, out var known) ? known.Raster : job.Store(job.Run(), atlas);
        kept[job] = (raster, frame);
        return raster;
    }

    public void BeginFrame()
    {
        while (Surplus() is { } job && kept.Remove(job, out var entry))
            atlas.Remove(entry.Raster.Patch.Texture);
        frame++;
    }

    public void Clear() => kept.Clear();

    private RasterJob? Surplus()
    {
        var (spare, oldest, oldestSeen) = (0f, default(RasterJob), frame);
        foreach (var (job, (_, seen)) in kept)
        {
            spare += seen < frame ? job.Area : 0;
            if (seen < oldestSeen)
                (oldest, oldestSeen) = (job, seen);
        }
        return spare > SpareArea ? oldest : null;
    }
}
