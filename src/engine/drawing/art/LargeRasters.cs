namespace Quorvane.Engine;

/// <summary>
/// Paintings and the like, which are too big to keep on the chance that they are shown. Each is rasterised when it is
/// drawn, and those that were seen longest ago are let go.
/// </summary>
/// <remarks>
/// A picture is rasterised at the eighth of its scale next above the size that it is first shown at, and that raster
/// serves it whenever it is shown smaller. Shown larger, it is rasterised again at its whole scale, so that one that
/// grows costs one raster more at most.
/// </remarks>
internal sealed class LargeRasters(Atlas atlas)
{
    /// <summary>How much is kept of what is no longer on the screen, in the sprites' own pixels.</summary>
    private const float SpareArea = 1280 * 720;

    private const float Steps = 8;

    private readonly Dictionary<RasterJob, Kept> kept = [];
    private long frame;

    public int Count => kept.Count;

    /// <param name="job">The sprite at its whole scale.</param>
    /// <param name="shown">The scale it is drawn at.</param>
    public Raster Get(RasterJob job, float shown)
    {
        var needed = Math.Min(shown, job.Scale);
        var known = kept.TryGetValue(job, out var earlier);
        if (!known || earlier.Scale < needed)
        {
            if (known)
                atlas.Remove(earlier.Raster.Patch.Texture);
            var scale = known ? job.Scale : Math.Max(1, MathF.Ceiling(needed / job.Scale * Steps)) / Steps * job.Scale;
            var fitted = job with { Scale = scale };
            earlier = new(fitted.Store(fitted.Run(), atlas), scale, frame);
        }
        kept[job] = earlier with { Seen = frame };
        return earlier.Raster;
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
        foreach (var (job, entry) in kept)
        {
            spare += entry.Seen < frame ? job.Area : 0;
            if (entry.Seen < oldestSeen)
                (oldest, oldestSeen) = (job, entry.Seen);
        }
        return spare > SpareArea ? oldest : null;
    }

    /// <param name="Scale">What it was rasterised at, before it was fitted to the largest texture.</param>
    private readonly record struct Kept(Raster Raster, float Scale, long Seen);
}
