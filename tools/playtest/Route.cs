namespace Quorvane.Playtest;

/// <summary>The way for Tavi's body to a place, or as near to it as she can get, from wherever she strays to.</summary>
public sealed class Route
{
    private const float CellSize = 0.25f;
    private const float Clearance = 0.1f;
    private const int MostCells = 200_000;

    // Straight steps come first, so that of two equal ways the straighter is taken.
    private static readonly Vector2[] Steps =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly Dictionary<Vector2, bool> free = [];
    private readonly Dictionary<Vector2, float> toGoal;
    private readonly List<Collider> found = [];
    private readonly Vector2 size;

    public Route(BoxCollider body, Vector2 place)
    {
        size = body.Size + new Vector2(Clearance);
        var reachable = Spread(CellAt(body.Object.Position), stopAt: CellAt(place));
        var goal = reachable.Keys.MinBy(cell => Vector2.DistanceSquared(cell * CellSize, place));
        Goal = goal * CellSize;
        toGoal = Spread(goal, stopAt: null, among: reachable);
    }

    public Vector2 Goal { get; }

    /// <summary>Which way to push from a position, as -1, 0 or 1 on each axis; zero at the goal.</summary>
    public Vector2 StepFrom(Vector2 position)
    {
        var cell = CellAt(position);
        if (cell == CellAt(Goal))
            return Vector2.Zero;

        return Steps.MinBy(step => toGoal.GetValueOrDefault(cell + step, MostCells) + step.Length()
            + (CanStep(cell, step) ? 0 : MostCells / 2));
    }

    private static Vector2 CellAt(Vector2 position) => Vector2.Round(position / CellSize);

    private Dictionary<Vector2, float> Spread(Vector2 from, Vector2? stopAt, Dictionary<Vector2, float>? among = null)
    {
        Dictionary<Vector2, float> distances = [];
        PriorityQueue<Vector2, float> open = new([(from, 0f)]);
        var limit = float.MaxValue;
        while (distances.Count < MostCells && open.TryDequeue(out var cell, out var distance) && distance < limit)
        {
            if (!distances.TryAdd(cell, distance))
                continue;

            // A little beyond the place, for the steps that overshoot it.
            if (cell == stopAt)
                limit = distance + 4;
            foreach (var step in Steps)
            {
                var next = cell + step;
                if (!distances.ContainsKey(next) && among?.ContainsKey(next) != false && CanStep(cell, step))
                    open.Enqueue(next, distance + step.Length());
            }
        }
        return distances;
    }

    private bool CanStep(Vector2 cell, Vector2 step) => IsFree(cell + step)
        && (!IsFree(cell) || IsFree(cell + step with { X = 0 }) && IsFree(cell + step with { Y = 0 }));

    private bool IsFree(Vector2 cell)
    {
        if (free.TryGetValue(cell, out var known))
            return known;

        Physics.OverlapBox(cell * CellSize, size, LayerMask.All, found);
        return free[cell] = !found.Exists(static collider =>
            collider is { IsTrigger: false, Body: null } && collider.Object.GetInParents<IGivesWay>() == null);
    }
}
