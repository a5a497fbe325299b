namespace Quorvane.Engine;

/// <summary>
/// Finds the way through one room for a body of one size. Every question sees the room as it is at that moment. Keep
/// the finder: it builds its grid again only when an obstacle has changed, and its searches allocate nothing.
/// </summary>
public sealed class PathFinder
{
    private readonly Obstacles obstacles;
    private readonly WalkGrid grid;
    private readonly JumpTable jumps;
    private readonly GridSearch search;

    /// <param name="plan">The room. Whatever lies below its object is in it.</param>
    /// <param name="bodySize">The walker's box.</param>
    /// <param name="ignores">Objects to take as absent, with all that is below them.</param>
    public PathFinder(FloorPlan plan, Vector2 bodySize, Func<SceneObject, bool>? ignores = null)
    {
        Plan = plan;
        obstacles = new(plan, bodySize, ignores);
        grid = new(plan.Area);
        jumps = new(grid);
        search = new(grid, jumps);
    }

    public FloorPlan Plan { get; }

    /// <summary>
    /// Replaces the points with the corners of a shortest path, both ends included, and says whether it gets there.
    /// If not, it ends as near as the body can come. A room without room to stand gives no points.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> points)
    {
        points.Clear();
        Refresh();
        var start = grid.Nearest(from);
        if (start == WalkGrid.NoNode)
            return false;

        search.Run(start, grid.Nearest(to, grid.RegionOf(start)), points);
        var arrives = Extend(points, to);
        points.Reverse();
        if (!Extend(points, from))
            points.Add(from);
        points.Reverse();
        return arrives;
    }

    /// <summary>Whether the body can walk from one point to the other in a straight line.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        Refresh();
        return obstacles.LeaveClear(from, to);
    }

    /// <summary>Brings the grid up to date now, so that the next question need not.</summary>
    public void Refresh()
    {
        if (!obstacles.Survey())
            return;
        grid.Mark(obstacles.Shapes);
        jumps.Measure();
    }

    /// <summary>Carries a path on from its last node to a point between the nodes, if the body can get there.</summary>
    private bool Extend(List<Vector2> points, Vector2 end)
    {
        var last = points[^1];
        if (last == end)
            return true;

        // A step to the nearest node and back would show as a stumble.
        if (points.Count > 1 && obstacles.LeaveClear(points[^2], end))
        {
            points[^1] = end;
            return true;
        }

        // A gap too narrow to hold a node is entered by lining up with it first.
        foreach (var elbow in (ReadOnlySpan<Vector2>)[last, new(end.X, last.Y), new(last.X, end.Y)])
        {
            if (!obstacles.LeaveClear(last, elbow) || !obstacles.LeaveClear(elbow, end))
                continue;
            if (elbow != last)
                points.Add(elbow);
            points.Add(end);
            return true;
        }
        return false;
    }
}
