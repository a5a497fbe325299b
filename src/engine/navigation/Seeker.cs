namespace Quorvane.Engine;

/// <summary>
/// Finds paths for the box collider on its object, through the room that the object is in. It holds one request at a
/// time, and answers late in the frame.
/// </summary>
public sealed class Seeker : Component
{
    private PathFinder? finder;
    private GridPath? request;

    /// <summary>Raised for every path that is finished, found or not.</summary>
    public event Action<GridPath>? PathFinished;

    /// <summary>Where the walker is by the time of the search; without it, the request's own start is used.</summary>
    [Transient]
    public Func<Vector2>? StartPoint { get; set; }

    /// <summary>The path that was finished last.</summary>
    public GridPath? Latest { get; private set; }

    private PathFinder? Finder => finder ??= Object.GetInParents<FloorPlan>() is { } plan
        ? new(plan, Object.Get<BoxCollider>()?.Bounds.Size ?? Vector2.Zero)
        : null;

    public void StartPath(Vector2 start, Vector2 goal) => StartPath(GridPath.Between(start, goal));

    public void StartPath(GridPath path)
    {
        CancelRequest();
        path.Claim();
        path.State = PathState.Searching;
        request = path;
    }

    /// <summary>The request is dropped without an answer.</summary>
    public void CancelRequest()
    {
        request?.Release();
        request = null;
    }

    // The first grid is built with the room, not in the first frame of a chase.
    protected override void OnFirstFrame() => Finder?.Refresh();

    protected override void OnLateFrame()
    {
        if (request is not { } path)
            return;

        Latest?.Release();
        (Latest, request) = (path, null);
        Finder?.Find(StartPoint?.Invoke() ?? path.Start, path.Goal, path.Points);
        path.State = path.Points.Count > 0 ? PathState.Found : PathState.Failed;
        PathFinished?.Invoke(path);
    }
}
