namespace Quorvane.Engine;

public enum PathState { Created, Searching, Found, Failed }

/// <summary>
/// A request for a path, and then its answer. Whoever keeps one claims it; when the last claim is released it is used
/// again for another request.
/// </summary>
public sealed class GridPath
{
    private static readonly PerRun<Stack<GridPath>> spare = new(() => []);

    private int claims;

    private GridPath()
    {
    }

    public Vector2 Start { get; private set; }
    public Vector2 Goal { get; private set; }
    public PathState State { get; internal set; }

    /// <summary>Its corners. The last is the goal, or as near to it as the walker can come.</summary>
    public List<Vector2> Points { get; } = new(32);

    public static GridPath Between(Vector2 start, Vector2 goal)
    {
        var path = spare.Value.TryPop(out var used) ? used : new();
        (path.Start, path.Goal, path.State) = (start, goal, PathState.Created);
        path.Points.Clear();
        return path;
    }

    public void Claim() => claims++;

    public void Release()
    {
        if (--claims == 0)
            spare.Value.Push(this);
    }
}
