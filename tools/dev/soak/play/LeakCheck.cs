/*
 * Loads one save repeatedly in a single run and compares what is alive after the third load with
 * what is alive after the last. Both measurements are reported before any is judged, so a failure
 * still leaves its figures behind. Only memory is given room to grow.
 */
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>Loads a save again and again: once the caches are full, nothing may grow.</summary>
internal static class LeakCheck
{
    /// <summary>
    /// With only WarmLoads loads there would be a single measurement and nothing to compare it
    /// with.
    /// </summary>
    public const int FewestLoads = WarmLoads + 2;

    private const int WarmLoads = 3;

    /// <summary>The run keeps its log. One game scene that stayed behind would be many times this.</summary>
    private const int KilobytesForEachLoad = 16;

    public static void Reload(int loads, Action<string, long> report)
    {
        var record = Story.Saves[^1];
        using var run = TestRun.SignedInRoom(Saver.Room);
        SaveSlots.Write(1, record);
        Dictionary<string, long> warm = [], last = [];
        for (var load = 1; load <= loads; load++)
        {
            run.Load(1).Pass(2);
            var textures = Textures();
            // Each measurement pushes the one before it into warm. With 50 loads, load 3 leaves
            // warm empty and last filled; load 50 moves the figures of load 3 to warm and puts its
            // own in last.
            if (load == WarmLoads || load == loads)
                (warm, last) = (last, Measure(textures));
        }

        report("loads", loads);
        foreach (var (name, value) in last)
        {
            report($"{name}_after_{WarmLoads}_loads", warm[name]);
            report($"{name}_after_last_load", value);
        }

        foreach (var (name, value) in last)
        {
            // For 50 loads memory may grow by 16 * 50 = 800 KB; one more texture, raster,
            // component or listener already fails.
            var allowed = name == "memory_kb" ? KilobytesForEachLoad * loads : 0;
            Trial.Require(value <= warm[name] + allowed, $"{name} grew from {warm[name]} to {value}.");
        }
    }

    /// <summary>Draws until all the art that is loaded has been prepared.</summary>
    private static int Textures()
    {
        do
        {
            Drawing.Compose(Screen.Size);
            Thread.Sleep(1);
        }
        while (!Drawing.Art.IsWarm);
        return Drawing.Art.Atlas.TextureCount;
    }

    /// <summary>
    /// Listeners are counted per event type, and those types are found from the EventListener
    /// interfaces in the assembly, so the generic count has to be called through reflection.
    /// </summary>
    private static Dictionary<string, long> Measure(int textures) => new()
    {
        ["memory_kb"] = GC.GetTotalMemory(forceFullCollection: true) / 1024,
        ["textures"] = textures,
        ["rasters"] = Drawing.Art.Count,
        ["components"] = Scenes.Roots.Sum(root => root.GetAllInChildren<Component>(includeInactive: true).Count),
        ["listeners"] = typeof(EventManager).Assembly.GetTypes()
            .SelectMany(type => type.GetInterfaces())
            .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(EventListener<>))
            .Distinct()
            .Sum(face => (int)typeof(EventManager).GetMethod(nameof(EventManager.ListenerCount))!
                .MakeGenericMethod(face.GenericTypeArguments).Invoke(null, null)!),
    };
}
