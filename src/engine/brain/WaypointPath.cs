namespace Quorvane.Engine;

public enum CycleOptions { BackAndForth, Loop, OnlyOnce }

public enum MovementDirection { Ascending, Descending }

/// <summary>A point of a path, from the path's origin, and the seconds that go with it.</summary>
public record struct PathElement(Vector2 PathElementPosition, float Delay = 0);

/// <summary>
/// Points to walk in turn, measured from where the object stood when the path was set up. It moves nothing: it only
/// makes the next point current when the object has reached this one.
/// </summary>
public class WaypointPath : Component
{
    public CycleOptions CycleOption;
    public MovementDirection LoopInitialMovementDirection;
    public List<PathElement> PathElements = [];
    public float MinDistanceToGoal = 0.1f;
    public bool CanMove;

    private int direction = 1;

    public int CurrentIndex { get; private set; }

    /// <summary>The way through the list: 1 ascending, -1 descending, 0 once a single walk has ended.</summary>
    public int Heading => direction;
    public bool EndReached { get; private set; }

    /// <summary>The origin of every position that the path hands out.</summary>
    public Vector2 Origin { get; private set; }

    public Vector2 CurrentPoint => Origin + CurrentOffset;

    protected Vector2 CurrentOffset =>
        PathElements.Count > 0 ? PathElements[CurrentIndex].PathElementPosition : default;

    public Vector2 PointAt(int index) => Origin + PathElements[index].PathElementPosition;

    public virtual void Initialization()
    {
        (EndReached, CanMove, CurrentIndex) = (false, true, 0);
        direction = LoopInitialMovementDirection == MovementDirection.Descending ? -1 : 1;
        Origin = Object.Position;
    }

    /// <summary>Turns round, and makes the point behind current.</summary>
    public void ChangeDirection()
    {
        direction = -direction;
        Advance();
    }

    protected override void OnFirstFrame() => Initialization();

    protected override void OnFrame()
    {
        if (PathElements.Count > 0 && !EndReached && CanMove)
            ComputePath();
    }

    protected virtual void ComputePath()
    {
        if (Vector2.Distance(Object.Position, CurrentPoint) < MinDistanceToGoal)
            Advance();
    }

    protected void Advance()
    {
        var last = PathElements.Count - 1;
        if (last < 1)
            return;

        if (CycleOption != CycleOptions.Loop && CurrentIndex == 0)
            direction = 1;
        else if (CycleOption == CycleOptions.BackAndForth && CurrentIndex == last)
            direction = -1;
        else if (CycleOption == CycleOptions.OnlyOnce && CurrentIndex == last)
            (direction, EndReached) = (0, true);
        CurrentIndex = (CurrentIndex + direction + PathElements.Count) % PathElements.Count;
    }

    /// <summary>Gives up after a whole round: a path that is walked only once never returns to a point.</summary>
    public void AdvanceTo(int index)
    {
        for (var steps = 2 * PathElements.Count; CurrentIndex != index && steps > 0; steps--)
            Advance();
    }
}
