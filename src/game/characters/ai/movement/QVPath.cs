namespace QuorvaneNetwork;

/// <summary>The nurse's round: its points, the one that she makes for, and the ways of choosing another.</summary>
public class QVPath : WaypointPath
{
    /// <summary>Redraws allowed in one random placement.</summary>
    public int maxRandomCount = 50;

    /// <summary>Shifts the origin by which she is first placed and her arrivals are told.</summary>
    public Vector2 customPosition;

    /// <summary>The least distance from the player for a random placement.</summary>
    public float randomDistancePlayer = 15;

    /// <summary>The chance in percent that she keeps her direction after a placement.</summary>
    public int randomDistanceChangeChance = 50;
    public float minDistanceNear = 7;
    public float maxDistanceNear = 20;

    /// <summary>Has no effect: the chance of a placement decides whether she turns.</summary>
    public int directionChangeChance = 50;

    private QVAIActionPatrol? patrol;
    private QVAI? aiUnit;
    private Vector2? arrivalOrigin;

    /// <summary>The points as cells of the floor plan, for a nurse who is placed at its first cell.</summary>
    public List<Stop> Stops
    {
        get => PathElements.ConvertAll(point =>
            new Stop(point.PathElementPosition.X, -point.PathElementPosition.Y, point.Delay));
        set => PathElements = value.ConvertAll(stop => new PathElement(new(stop.Column, -stop.Row), stop.Wait));
    }

    public void Init()
    {
        Initialization();
        (aiUnit, patrol) = (Object.Get<QVAI>(), Object.Get<QVAIActionPatrol>());
    }

    /// <summary>Puts her on the first point.</summary>
    public override void Initialization()
    {
        base.Initialization();
        if (PathElements.Count == 0)
            return;

        arrivalOrigin ??= Object.Position + customPosition;
        Object.Position = arrivalOrigin.Value + CurrentOffset;
    }

    /// <summary>Makes the nearest point current, and returns it.</summary>
    public Vector2 GetAlmostPosition(Vector2 targetPosition) => Choose(targetPosition, facing: null);

    /// <summary>As <see cref="GetAlmostPosition"/>, but a point that lies the way she faces is preferred.</summary>
    public Vector2 GetDirectionAlmostPosition(Vector2 targetPosition)
    {
        if (aiUnit == null)
            return CurrentPoint;

        var facing = aiUnit.DirectionState.CurrentState.ToVector();
        return Choose(targetPosition, facing.Y == 0 ? facing : facing with { X = 0 });
    }

    /// <summary>Puts her on a random point far from the target. With none drawn she stays, and this is false.</summary>
    public bool StartRandomPath(Vector2 targetPosition) =>
        PlaceAtRandom(targetPosition, randomDistancePlayer, float.PositiveInfinity);

    public bool NearRandomPath(Vector2 targetPosition) =>
        PlaceAtRandom(targetPosition, minDistanceNear, maxDistanceNear);

    public void FarthestPath(Vector2 targetPosition)
    {
        var points = Enumerable.Range(0, PathElements.Count).Select(PointAt);
        if (PathElements.Count > 0)
            PlaceAt(points.MaxBy(point => Vector2.Distance(point, targetPosition)));
    }

    // Her unit sets the path up.
    protected override void OnFirstFrame() { }

    protected override void ComputePath()
    {
        if (Vector2.Distance(Object.Position, (arrivalOrigin ?? Origin) + CurrentOffset) >= MinDistanceToGoal)
            return;

        var reached = CurrentPoint;
        Advance();
        QVPatrolNextEvent.OnNextMove(reached);
    }

    private Vector2 Choose(Vector2 target, Vector2? facing)
    {
        if (PathElements.Count == 0)
            return Origin;

        var (best, fallback, found) = (0, 0, false);
        for (var i = 1; i < PathElements.Count; i++)
        {
            // An offset of zero stands for "none yet": the next point always takes its place.
            if (PathElements[best].PathElementPosition == Vector2.Zero)
            {
                best = fallback = i;
            }
            else if (Vector2.Distance(target, PointAt(i)) < Vector2.Distance(target, PointAt(best)))
            {
                fallback = i;
                if (facing is not { } ahead || Vector2.Dot(PointAt(i) - target, ahead) > 0)
                    (best, found) = (i, true);
            }
        }

        AdvanceTo(found ? best : fallback);
        return PointAt(found ? best : fallback);
    }

    private bool PlaceAtRandom(Vector2 target, float least, float most)
    {
        for (var redraws = 0; PathElements.Count > 0 && redraws <= maxRandomCount; redraws++)
        {
            var candidate = PointAt(Dice.Range(0, PathElements.Count));
            var distance = Vector2.Distance(candidate, target);
            if (distance < least || distance > most)
                continue;

            PlaceAt(candidate);
            return true;
        }
        return false;
    }

    private void PlaceAt(Vector2 point)
    {
        Object.Position = point;
        GetAlmostPosition(point);
        if (patrol != null && !Dice.Chance(randomDistanceChangeChance))
            patrol.ChangeDirection();
    }

    /// <summary>A cell of the round, and the seconds that she stands and looks before she sets off for it.</summary>
    public record struct Stop(float Column, float Row, float Wait = 1.2f);
}
