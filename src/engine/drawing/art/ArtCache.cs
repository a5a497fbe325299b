namespace Quorvane.Engine;

/// <summary>
/// Keeps the sprites in the atlas at the window's scale. Those that are loaded but not yet seen are rasterised
/// ahead on another thread, so that entering a room costs no frame, and are held packed until they are first drawn:
/// only then do they take room in the atlas, and on the graphics card.
/// </summary>
public sealed class ArtCache
{
    private const int JobsAtOnce = 8;

    private readonly Dictionary<RasterJob, Raster> rasters = [];
    private readonly Dictionary<RasterJob, PackedPixels> packed = [];
    private readonly HashSet<Sprite> noticed = [];
    private readonly Queue<RasterJob> waiting = [];
    private readonly LargeRasters large;
    // The longest of the packed rasters fits: a sprite that is first drawn costs no allocation.
    private byte[] unpacked = [];
    private Task<(RasterJob Job, Prepared Done)[]>? ahead;
    private int assetsSeen;
    private float density;

    public ArtCache() => large = new(Atlas);

    public Atlas Atlas { get; } = new();

    /// <summary>How many rasters are prepared, in the atlas or held packed.</summary>
    public int Count => rasters.Count + packed.Count + large.Count;

    /// <summary>Whether every loaded sprite has been prepared.</summary>
    public bool IsWarm => ahead is null && waiting.Count == 0 && assetsSeen == Assets.Folder.LoadedCount;

    /// <param name="scale">The scale of its raster, in steps that keep a sprite from being rasterised often.</param>
    /// <param name="shown">The scale it is drawn at, which a large sprite's raster need not be finer than.</param>
    internal Raster Get(Sprite sprite, float scale, float shown, bool repeats = false)
    {
        var job = new RasterJob(sprite, scale, repeats);
        if (job.IsLarge)
            return large.Get(job, shown);
        if (!rasters.TryGetValue(job, out var raster))
        {
            rasters[job] = raster = packed.Remove(job, out var held)
                ? job.StoreShared(held.Unpack(unpacked), Atlas)
                : job.Store(job.Run(), Atlas);
        }
        return raster;
    }

    /// <summary>Starts afresh, for a window of another size.</summary>
    internal void Reset(float newDensity)
    {
        density = newDensity;
        rasters.Clear();
        packed.Clear();
        unpacked = [];
        large.Clear();
        Atlas.Clear();
        ahead = null;
        assetsSeen = 0;
        noticed.Clear();
        waiting.Clear();
    }

    internal void BeginFrame()
    {
        large.BeginFrame();
        WorkAhead();
    }

    /// <summary>Takes in what the other thread has finished and hands it more.</summary>
    private void WorkAhead()
    {
        if (ahead is { IsCompleted: false })
            return;
        foreach (var (job, (pixels, packing)) in ahead?.Result ?? [])
        {
            if (rasters.ContainsKey(job))
                continue;
            if (packing is not null && packed.TryAdd(job, packing) && packing.Length > unpacked.Length)
                unpacked = new byte[packing.Length];
            else if (pixels is not null)
                rasters[job] = job.Store(pixels, Atlas);
        }
        ahead = null;
        rasters.EnsureCapacity(rasters.Count + packed.Count);

        if (assetsSeen != Assets.Folder.LoadedCount)
            NoticeNewSprites(Assets.Folder);
        if (waiting.Count > 0)
            StartJobs();
    }

    private void NoticeNewSprites(ContentFolder content)
    {
        assetsSeen = content.LoadedCount;
        foreach (var tile in content.Loaded<PlanStyle>().SelectMany(style => style.Tiles).Where(noticed.Add))
            waiting.Enqueue(new RasterJob(tile, density, Repeats: true));
        // By name, the parts of a figure come to lie on one page and are drawn in one batch.
        var sprites = content.Loaded<Sprite>().Where(noticed.Add).OrderBy(each => each.Name, StringComparer.Ordinal);
        foreach (var sprite in sprites)
            waiting.Enqueue(new RasterJob(sprite, density, Repeats: false));
    }

    private void StartJobs()
    {
        var jobs = new List<RasterJob>();
        while (jobs.Count < JobsAtOnce && waiting.TryDequeue(out var job))
        {
            if (!rasters.ContainsKey(job) && !packed.ContainsKey(job))
                jobs.Add(job);
        }
        ahead = Task.Run(() => jobs.Select(job => (job, Prepare(job))).ToArray());
    }

    private static Prepared Prepare(RasterJob job)
    {
        try
        {
            if (job.IsShared)
                return new(null, job.Run(PackedPixels.Pack));
            if (!job.IsLarge)
                return new(job.Run(), null);
            job.Sprite.Rasterise(1, 1, Vector2.One);
        }
        catch (Exception)
        {
            // A broken picture fails again when it is drawn, and is reported there with the object that shows it.
        }
        return default;
    }

    /// <summary>
    /// The pixels of a sprite that shares a page, packed; those of a texture of its own, which keeps them until the
    /// host has them; or nothing for one rasterised when it is shown.
    /// </summary>
    private readonly record struct Prepared(byte[]? Pixels, PackedPixels? Packed);
}
