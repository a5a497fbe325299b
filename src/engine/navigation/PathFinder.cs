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
        var arrives = obstacles.LeaveClear(points[^1], to);
        if (arrives && points[^1] != to)
        {
            points.Add(to);
            SkipIfNeedless(points, points.Count - 2);
        }

        if (points[0] != from)
        {
            points.Insert(0, from);
            SkipIfNeedless(points, 1);
        }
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

    // The ends seldom lie on nodes, and a step back to the nearest one would show as a stumble.
    private void SkipIfNeedless(List<Vector2> points, int index)
    {
        if (index > 0 && index < points.Count - 1 && obstacles.LeaveClear(points[index - 1], points[index + 1]))
            points.RemoveAt(index);
    }
}
