namespace Quorvane.Engine.Tests;

/// <summary>A scene with a camera at the origin and a few plain pictures, and what is painted of it.</summary>
internal static class Easel
{
    public static readonly Vector2 Window = new(1280, 720);

    public static HeadlessRun Scene(string objects, params (string Path, string Text)[] files) => Probe.Scene(
        $"- {{name: camera, Camera: {{}}}}\n{objects}",
        [
            ("art/post.svg", Svg("""viewBox="-18 -72 72 72" """)),
            ("art/tile.svg", Svg("""width="72" height="72" """)),
            ("styles/plain.yaml", """{wall: tile, top: "#ff00ff", ambient: "#404040", floors: {".": tile}}"""),
            .. files,
        ]);

    public static string Svg(string attributes, string content = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{content}</svg>""";

    public static Frame Frame() => Drawing.Compose(Window);

    /// <summary>The list's rectangles in the order of painting, in pixels from the top left.</summary>
    public static List<(Rect Area, uint Color)> Quads(this DrawList list) =>
    [
        .. list.Vertices.Take(list.Batches.ToArray().Sum(batch => batch.Count)).Chunk(6).Select(corners => (
            corners.Select(corner => Rect.Around(Vector2.Round(corner.Position), Vector2.Zero))
                .Aggregate((a, b) => a.Union(b)),
            corners[0].Color)),
    ];

    /// <summary>The red byte of each rectangle, which the tests use as its number.</summary>
    public static int[] Numbers(this DrawList list) => [.. list.Quads().Select(quad => (int)(quad.Color & 0xff))];
}
