namespace Quorvane.Playtest;

/// <summary>Turns the way to a place in the current room into pushes of eight-way controls.</summary>
public sealed class Steering
{
    private const float OnTheSpot = 0.125f;
    private const float Leeway = 0.05f;

    // Furniture is not in the floor plan: pressed against it this near the goal, she is as near as she can come.
    private const float BlockedNear = 0.5f;
    private const int BlockedSteps = 20;

    private readonly PathFinder finder;
    private readonly List<Vector2> corners = [];
    private Vector2 last;
    private int still;

    public Steering(BoxCollider body, Vector2 place)
    {
        finder = new(RoomManager.Instance.CurrentRoomObject!.Require<FloorPlan>(), body.Size + new Vector2(Leeway));
        finder.Find(body.Object.Position, place, corners);
        Goal = corners.LastOrDefault(body.Object.Position);
    }

    /// <summary>The place, or as near to it as the body can come.</summary>
    public Vector2 Goal { get; }

    /// <summary>Which way to push from a position, as -1, 0 or 1 on each axis; zero at the goal.</summary>
    public Vector2 StepFrom(Vector2 position)
    {
        still = position == last ? still + 1 : 0;
        last = position;
        if (still >= BlockedSteps && Vector2.Distance(position, Goal) < BlockedNear)
            return Vector2.Zero;

        finder.Find(position, Goal, corners);
        var ahead = corners.Select(corner => corner - position)
            .FirstOrDefault(way => MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) > OnTheSpot);
        return Vector2.Round(ahead.Normalized());
    }
}
