namespace Quorvane.Engine;

/// <summary>
/// The places, a quarter of a unit apart, where the centre of a body can stand, and which of them are connected. A node
/// is an index, row by row from the bottom left. The outermost nodes are always shut, so no step leaves the grid.
/// </summary>
internal sealed class WalkGrid
{
    public const float Spacing = 0.25f;
    public const int NoNode = -1;
    public const int AnyRegion = -1;

    private const int Shut = 0;
    private const int Unlabelled = int.MaxValue;

    // A little more than the gap that physics keeps round a body, so that a body can follow any path.
    private const float Clearance = Sweeper.Skin + 0.01f;

    private readonly Vector2 origin;
    private readonly int[] regions;
    private readonly Queue<int> flood = [];

    public WalkGrid(Rect area)
    {
        origin = area.Min;
        (Columns, Rows) = ((int)(area.Width / Spacing) + 1, (int)(area.Height / Spacing) + 1);
        regions = new int[Columns * Rows];
    }

    public int Columns { get; }
    public int Rows { get; }
    public int Count => regions.Length;

    public bool IsOpen(int node) => regions[node] != Shut;

    public int RegionOf(int node) => regions[node];

    public Vector2 PositionOf(int node) => origin + new Vector2(node % Columns, node / Columns) * Spacing;

    /// <summary>Opens every node that lies clear of the shapes.</summary>
    public void Mark(List<Shape> barred)
    {
        for (var row = 1; row < Rows - 1; row++)
            regions.AsSpan(row * Columns + 1, Columns - 2).Fill(Unlabelled);
        foreach (var shape in barred)
            Bar(shape);

        var region = Shut;
        for (var node = 0; node < Count; node++)
        {
            if (regions[node] == Unlabelled)
                Label(node, ++region);
        }
    }

    /// <summary>The open node of a region that is nearest to a point, searched in ever wider squares.</summary>
    public int Nearest(Vector2 point, int region = AnyRegion)
    {
        var exact = Vector2.Clamp((point - origin) / Spacing, Vector2.Zero, new(Columns - 1, Rows - 1));
        var (column, row) = ((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));
        var (nearest, least) = (NoNode, float.MaxValue);
        for (var ring = 0; ring < Math.Max(Columns, Rows) && ring * (ring - 1) <= least; ring++)
        {
            for (var y = Math.Max(0, row - ring); y <= Math.Min(Rows - 1, row + ring); y++)
            {
                var stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    var found = x >= 0 && x < Columns ? regions[y * Columns + x] : Shut;
                    if (found == Shut || found != region && region != AnyRegion)
                        continue;
                    if (Vector2.DistanceSquared(new(x, y), exact) is var distance && distance < least)
                        (nearest, least) = (y * Columns + x, distance);
                }
            }
        }
        return nearest;
    }

    private void Bar(in Shape shape)
    {
        var first = Vector2.Max((shape.Min - new Vector2(Clearance) - origin) / Spacing, Vector2.Zero);
        var last = Vector2.Min((shape.Max + new Vector2(Clearance) - origin) / Spacing, new(Columns - 1, Rows - 1));
        var (left, right) = ((int)MathF.Ceiling(first.X), (int)MathF.Floor(last.X));
        for (var row = (int)MathF.Ceiling(first.Y); row <= last.Y && left <= right; row++)
            regions.AsSpan(row * Columns + left, right - left + 1).Fill(Shut);
    }

    // No corner is cut, so whatever a diagonal step joins, straight steps join too.
    private void Label(int seed, int region)
    {
        regions[seed] = region;
        flood.Enqueue(seed);
        ReadOnlySpan<int> steps = [1, -1, Columns, -Columns];
        while (flood.TryDequeue(out var node))
        {
            foreach (var step in steps)
            {
                if (regions[node + step] != Unlabelled)
                    continue;
                regions[node + step] = region;
                flood.Enqueue(node + step);
            }
        }
    }
}
