namespace QuorvaneNetwork.Tools;

public static partial class QVMaths
{
    public static Vector2 Vector3ToVector2(Vector3 target) => new(target.X, target.Y);

    public static Vector3 Vector2ToVector3(Vector2 target, float newZValue = 0) => new(target, newZValue);

    /// <summary>Rounds each component, halves to the even neighbour.</summary>
    public static Vector3 RoundVector3(Vector3 vector) => Vector3.Round(vector);

    public static Vector2 RotateVector2(Vector2 vector, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(vector.X * cos - vector.Y * sin, vector.Y * cos + vector.X * sin);
    }

    /// <summary>Turns the point about the z axis and drops it into the plane z = 0.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, float angle) =>
        new(RotateVector2((point - pivot).AsVector2(), angle) + pivot.AsVector2(), 0);

    /// <summary>Turns the point about z, then x, then y.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return RotatePointAroundPivot(point, pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion quaternion) =>
        Vector3.Transform(point - pivot, quaternion) + pivot;

    /// <summary>The clockwise angle from A to B, from 0 up to 360.</summary>
    public static float AngleBetween(Vector2 vectorA, Vector2 vectorB)
    {
        if (vectorA == Vector2.Zero || vectorB == Vector2.Zero)
            return 0;

        var cross = vectorA.X * vectorB.Y - vectorA.Y * vectorB.X;
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(cross), Vector2.Dot(vectorA, vectorB)));
        return cross > 0 ? 360 - angle : angle;
    }

    /// <summary>The point of the segment that is nearest to the given one.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var direction = lineEnd - lineStart;
        var length = direction.Length();
        if (length > 0.000001f)
            direction /= length;
        return lineStart + direction * Math.Clamp(Vector3.Dot(direction, point - lineStart), 0, length);
    }

    public static float DistanceBetweenPointAndLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.Distance(ProjectPointOnLine(point, lineStart, lineEnd), point);

    /// <summary>The direction of a compass bearing in the x-z plane.</summary>
    public static Vector3 DirectionFromAngle(float angle, float additionalAngle)
    {
        var flat = DirectionFromAngle2D(angle, additionalAngle);
        return new(flat.X, 0, flat.Y);
    }

    /// <summary>The direction of a compass bearing: 0 is up and 90 is right.</summary>
    public static Vector2 DirectionFromAngle2D(float angle, float additionalAngle) =>
        RotateVector2(Vector2.UnitY, -(angle + additionalAngle));
}
