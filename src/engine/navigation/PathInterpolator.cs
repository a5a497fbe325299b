namespace Quorvane.Engine;

/// <summary>A place on a line of points, known by the distance travelled along it.</summary>
public sealed class PathInterpolator
{
    private List<Vector2>? points;
    private int segment;
    private float segmentStart;

    public bool IsValid => points != null;
    public float Length { get; private set; }

    /// <summary>It may lie before the start, where the position is the first point; it ends at the length.</summary>
    public float Distance
    {
        get;
        set
        {
            field = MathF.Min(value, Length);
            (segment, segmentStart) = (0, 0);
            for (; segment < points?.Count - 2 && segmentStart + Tangent.Length() < field; segment++)
                segmentStart += Tangent.Length();
        }
    }

    public float RemainingDistance
    {
        get => Length - Distance;
        set => Distance = Length - value;
    }

    public Vector2 Position => Distance >= Length
        ? EndPoint
        : Points[segment] + Tangent.Normalized() * MathF.Max(0, Distance - segmentStart);

    /// <summary>The whole of the segment that the position is on.</summary>
    public Vector2 Tangent => Points[segment + 1] - Points[segment];

    public Vector2 EndPoint => Points[^1];

    private List<Vector2> Points => points ?? throw new InvalidOperationException("The interpolator has no path.");

    /// <summary>Starts at the first of two or more points. Null leaves it without a path.</summary>
    public void SetPath(List<Vector2>? path)
    {
        if (path?.Count < 2)
            throw new ArgumentException("A path needs two points.", nameof(path));

        (points, Length) = (path, 0);
        for (var i = 1; i < path?.Count; i++)
            Length += Vector2.Distance(path[i - 1], path[i]);
        Distance = 0;
    }

    public void MoveToClosestPoint(Vector2 point)
    {
        var (best, least, travelled) = (0f, float.MaxValue, 0f);
        for (var i = 1; i < Points.Count; i++)
        {
            var (start, way) = (Points[i - 1], Points[i] - Points[i - 1]);
            var along = Math.Clamp(Vector2.Dot(point - start, way.Normalized()), 0, way.Length());
            if (Vector2.Distance(start + way.Normalized() * along, point) is var gap && gap < least)
                (best, least) = (travelled + along, gap);
            travelled += way.Length();
        }
        Distance = best;
    }

    /// <summary>Adds the position and every point after it.</summary>
    public void AddRemainingPoints(List<Vector2> buffer)
    {
        buffer.Add(Position);
        for (var i = segment + 1; i < Points.Count; i++)
            buffer.Add(Points[i]);
    }
}
