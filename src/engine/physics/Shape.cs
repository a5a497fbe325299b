namespace Quorvane.Engine;

/// <summary>
/// An upright box with rounded corners, in world space. A plain box has no radius and a circle has no box. The sum of
/// two such shapes is another, so every test between two shapes is a test between a point or a ray and their sum.
/// </summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    public Vector2 Extents => HalfSize + new Vector2(Radius);

    public Vector2 Min => Centre - Extents;

    public Vector2 Max => Centre + Extents;

    public static Shape Box(Vector2 centre, Vector2 size) => new(centre, Vector2.Abs(size) / 2, 0);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, MathF.Abs(radius));

    /// <summary>The places where the centre of <paramref name="other"/> would make it touch this shape.</summary>
    public Shape GrownBy(in Shape other) => new(Centre, HalfSize + other.HalfSize, Radius + other.Radius);

    /// <summary>The box round everything that this shape passes through on its way.</summary>
    public Shape Swept(Vector2 way) => new(Centre + way / 2, Extents + Vector2.Abs(way) / 2, 0);

    public bool Contains(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - Centre) - HalfSize, Vector2.Zero).LengthSquared() <= Radius * Radius;

    public bool Overlaps(in Shape other) => GrownBy(other).Contains(other.Centre);

    public Vector2 NearestPoint(Vector2 point)
    {
        var onBox = Vector2.Clamp(point, Centre - HalfSize, Centre + HalfSize);
        var distance = Vector2.Distance(onBox, point);
        return distance <= Radius ? point : Vector2.Lerp(onBox, point, Radius / distance);
    }

    /// <summary>The shortest way out for a point inside, ending <paramref name="margin"/> clear of the edge.</summary>
    public Vector2 WayOut(Vector2 point, float margin)
    {
        var local = point - Centre;
        var side = new Vector2(local.X < 0 ? -1 : 1, local.Y < 0 ? -1 : 1);
        var beyond = Vector2.Abs(local) - HalfSize;
        if (beyond is { X: > 0, Y: > 0 })
            return side * Vector2.Normalize(beyond) * (Radius + margin - beyond.Length());

        return beyond.X > beyond.Y
            ? new Vector2(side.X * (Radius + margin - beyond.X), 0)
            : new Vector2(0, side.Y * (Radius + margin - beyond.Y));
    }

    /// <summary>Where a ray of unit direction first meets the shape; at distance 0 when it starts inside.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        var local = origin - Centre;
        var span = new RaySpan(direction, reach);
        var met = span.Clip(local, Vector2.UnitX, Extents.X) && span.Clip(local, Vector2.UnitY, Extents.Y);
        (distance, normal) = (span.Enter, span.Normal);
        if (!met || Radius == 0)
            return met;

        var entry = local + direction * distance;
        if (MathF.Abs(entry.X) <= HalfSize.X || MathF.Abs(entry.Y) <= HalfSize.Y)
            return true;

        return CastAtCorner(local - Vector2.CopySign(HalfSize, entry), direction, out distance, out normal)
            && distance <= reach;
    }

    private bool CastAtCorner(Vector2 fromCorner, Vector2 direction, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, -direction);
        var outside = fromCorner.LengthSquared() - Radius * Radius;
        if (outside <= 0)
            return true;

        var approach = -Vector2.Dot(fromCorner, direction);
        var discriminant = approach * approach - outside;
        if (approach <= 0 || discriminant < 0)
            return false;

        distance = approach - MathF.Sqrt(discriminant);
        normal = Vector2.Normalize(fromCorner + direction * distance);
        return true;
    }
}
