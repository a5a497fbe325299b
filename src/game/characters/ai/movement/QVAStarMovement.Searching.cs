/*
 * Keeps the nurse supplied with a path to her destination. OnlyAStar asks shouldRecalculatePath
 * and calls SearchPath; SetPath hands the new path to the seeker and shuts canSearchAgain. The
 * seeker's PathFinished event brings the answer to OnPathComplete, which opens the flag again and
 * feeds the interpolator. The path in use stays claimed until it is replaced or cleared.
 */
namespace QuorvaneNetwork;

// Asking the seeker for paths, taking its answers and dropping them.
public partial class QVAStarMovement
{
    /// <summary>The least time between two searches.</summary>
    public float repathRate = 0.5f;
    public bool canSearch = true;

    private GridPath? path;
    /// <summary>
    /// Minus infinity counts as a wait long over, so the first search is not held up by repathRate.
    /// </summary>
    private float lastRepath = float.NegativeInfinity;
    private bool canSearchAgain = true;
    private bool startHasRun;

    public event Action? onSearchPath;

    [Transient]
    public Vector2 destination { get; set; } = IPathAgent.Nowhere;

    public bool pathPending => !canSearchAgain;

    Vector2 IPathAgent.Destination
    {
        get => destination;
        set => destination = value;
    }

    event Action? IPathAgent.Searching
    {
        add => onSearchPath += value;
        remove => onSearchPath -= value;
    }

    private bool shouldRecalculatePath =>
        Time.Now - lastRepath >= repathRate && canSearchAgain && canSearch && IPathAgent.IsSomewhere(destination);

    private Seeker Seeker => field ??= Object.Require<Seeker>();

    public void SearchPath()
    {
        if (!IPathAgent.IsSomewhere(destination))
            return;

        // Raised before destination is read, so that a handler can still move it for this search.
        onSearchPath?.Invoke();
        SetPath(GridPath.Between(GetFeetPosition(), destination));
    }

    public void ForceSearchPath() => SearchPath();

    /// <summary>Follows a finished path, or has a new one searched. Null drops the path.</summary>
    public void SetPath(GridPath? next)
    {
        if (next == null)
        {
            ClearPath();
        }
        else if (next.State == PathState.Created)
        {
            (lastRepath, canSearchAgain) = (Time.Now, false);
            // The time and the flag are set first, so that they cannot overwrite an answer given
            // within this call.
            Seeker.StartPath(next);
        }
        else if (next.State == PathState.Searching || next == Seeker.Latest)
        {
            throw new ArgumentException("The seeker hands this path over by itself.", nameof(next));
        }
        else
        {
            // A search still running could otherwise replace this path when it finished.
            Seeker.CancelRequest();
            OnPathComplete(next);
        }
    }

    public void ClearPath()
    {
        Seeker.CancelRequest();
        interpolator.SetPath(null);
        path?.Release();
        (path, reachedEndOfPath, canSearchAgain) = (null, false, true);
    }

    /// <summary>Drops the path and gives her body back to the physics.</summary>
    public void ResetPath()
    {
        ClearPath();
        Controller.IsAStar = false;
    }

    /// <summary>As <see cref="ResetPath"/>, and no search starts until the path is next reset or cleared.</summary>
    public void CancelCurrentPath()
    {
        ResetPath();
        // Must follow ResetPath, which sets the flag to true through ClearPath.
        canSearchAgain = false;
    }

    protected override void OnCreate() => Seeker.StartPoint = () => simulatedPosition;

    protected override void OnEnable()
    {
        Seeker.PathFinished += OnPathComplete;
        Init();
    }

    protected override void OnFirstFrame()
    {
        startHasRun = true;
        Init();
    }

    protected override void OnDisable()
    {
        CancelCurrentPath();
        Seeker.PathFinished -= OnPathComplete;
    }

    private void Init()
    {
        // Enabling before the first frame does nothing here; OnFirstFrame sets the flag and calls
        // again.
        if (!startHasRun)
            return;

        Teleport(Object.Position, clearPath: false);
        lastRepath = float.NegativeInfinity;
        if (shouldRecalculatePath)
            SearchPath();
    }

    private void OnPathComplete(GridPath found)
    {
        canSearchAgain = true;
        found.Claim();
        // A failed search gives back its claim and leaves the path in use as it was.
        if (found.State == PathState.Failed)
        {
            found.Release();
            return;
        }

        // A lone point has no direction, so her own position is put before it to make a line.
        if (found.Points.Count == 1)
            found.Points.Insert(0, GetFeetPosition());
        ConfigurePathSwitchInterpolation();
        ConfigureNewPath(found.Points);
        path?.Release();
        path = found;
    }
}
