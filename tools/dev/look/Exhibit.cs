/*
 * Builds content in a headless run and points a new camera at it. Room fits the picture to the
 * room unless told to keep its size, while Templates lays its items out in rows. Both measure with
 * Extent, aim with Frame and then pass a second of play.
 */
using Quorvane.Harness;

namespace Quorvane.Dev;

/// <summary>Sets a room or some templates before a camera that takes in all of it.</summary>
internal static class Exhibit
{
    private const float LongestSide = 2400;
    private const float RowWidth = 17;
    private const float Gap = 0.5f;

    public static void Room(HeadlessRun run, string name, bool keepSize)
    {
        var room = Scenery.Create($"rooms/{name}.yaml");
        var area = (room.Get<FloorPlan>()?.Outline ?? Extent(room)).Grown(Gap);
        // A longest side of 50 units gives 48 pixels to the unit, capped at PixelsPerUnit. The
        // screen size must be set before Frame, which reads its proportions.
        var scale = Math.Min(Sprite.PixelsPerUnit, MathF.Floor(LongestSide / Math.Max(area.Width, area.Height)));
        if (!keepSize)
            run.Runtime.ScreenSize = Vector2.Round(area.Size * scale);
        Frame(area).Vignette = 0;
        run.Pass(1);
    }

    public static void Templates(HeadlessRun run, string[] paths)
    {
        var (corner, all) = (Vector2.Zero, default(Rect));
        foreach (var made in paths.Select(path => Scenery.Create($"templates/{path}.yaml")))
        {
            run.Step();
            var extent = Extent(made);
            // Widths 10 and 8 need 18.5 with the gap, so the second starts a new row. An item too
            // wide for any row still gets placed, as a row's first never wraps.
            if (corner.X > 0 && corner.X + extent.Width > RowWidth)
                corner = new Vector2(0, all.Y - Gap);
            var shift = corner - new Vector2(extent.X, extent.Max.Y);
            made.Position += shift;
            all = all.Union(extent.Moved(shift));
            corner.X += extent.Width + Gap;
        }
        Frame(all.Grown(Gap)).Background = Color.Parse("#a9bdb8");
        run.Pass(1);
    }

    /// <summary>
    /// The camera's size is a height, so a wide area is converted: 20 by 5 units on a 1280 by 720
    /// screen needs 11.25.
    /// </summary>
    private static Camera Frame(Rect area) => new SceneObject("Camera") { Position = area.Centre }
        .Add<Camera>(camera => camera.Size = Math.Max(area.Height, area.Width * Screen.Size.Y / Screen.Size.X));

    /// <summary>
    /// Lights would inflate the extent, and renderers without bounds drop out. If none remain, a
    /// square of 3 units stands in, since Aggregate throws on an empty sequence.
    /// </summary>
    private static Rect Extent(SceneObject shown) => shown.GetAllInChildren<Renderer>()
        .Where(renderer => renderer is not Light)
        .Select(renderer => renderer.Bounds)
        .OfType<Rect>()
        .DefaultIfEmpty(Rect.Around(shown.Position, new Vector2(3)))
        .Aggregate((a, b) => a.Union(b));
}
