namespace Quorvane.Engine;

/// <summary>The stretch of a ray that is left after clipping it to bands: how a ray meets a convex shape.</summary>
internal struct RaySpan(Vector2 direction, float reach)
{
    private float leave = reach;

    public float Enter { get; private set; }

    public Vector2 Normal { get; private set; } = -direction;

    /// <summary>Keeps what lies within a half width of the origin along an axis; false when nothing is left.</summary>
    public bool Clip(Vector2 start, Vector2 axis, float halfWidth)
    {
        var offset = Vector2.Dot(start, axis);
        var speed = Vector2.Dot(direction, axis);
        if (MathF.Abs(speed) < 1e-7f)
            return MathF.Abs(offset) <= halfWidth;

        var far = MathF.CopySign(halfWidth, speed);
        var enter = (-far - offset) / speed;
        if (enter > Enter)
            (Enter, Normal) = (enter, speed > 0 ? -axis : axis);

        leave = MathF.Min(leave, (far - offset) / speed);
        return Enter <= leave;
    }
}
