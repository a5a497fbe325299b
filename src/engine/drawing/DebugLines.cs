namespace Quorvane.Engine;

/// <summary>Lines over the world that last one frame. They are kept only while the debug view is on.</summary>
public static class DebugLines
{
    private static readonly PerRun<List<(Vector2 From, Vector2 To, Color Color)>> lines = new(() => []);
    private static readonly PerRun<bool> shown = new();

    /// <summary>Set by the host for the debug view.</summary>
    public static ref bool Shown => ref shown.Value;

    /// <summary>The lines of this frame so far.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To, Color Color)> Current => lines.Value;

    public static void Draw(Vector2 from, Vector2 to, Color color)
    {
        if (Shown)
            lines.Value.Add((from, to, color));
    }

    internal static void Clear() => lines.Value.Clear();

    internal static void AddTo(DrawList list, in Matrix3x2 view)
    {
        const float WidthInPixels = 1.5f;
        list.SetView(view, list.Density);
        foreach (var (from, to, color) in lines.Value)
            list.Line(from, to, WidthInPixels / view.M11, color);
    }
}
