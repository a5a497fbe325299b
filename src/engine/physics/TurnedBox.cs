/*
 * Sweeps the box along a direction against one upright shape by shrinking the target to a point's
 * worth of space and growing the box to match. A circle is tested in the box's own axes, where the
 * sum is an upright rounded box; a box is tested by clipping the ray to one band for each face
 * direction of the two.
 */
namespace Quorvane.Engine;

/// <summary>A box at any angle. Colliders are always upright, so only a cast needs one.</summary>
internal readonly struct TurnedBox(Vector2 centre, Vector2 size, float degrees)
{
    private readonly Vector2 half = Vector2.Abs(size) / 2;
    private readonly Vector2 right = new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private Vector2 Up => new(-right.Y, right.X);

    public Shape Bounds => new(centre, new Vector2(HalfWidthAlong(Vector2.UnitX), HalfWidthAlong(Vector2.UnitY)), 0);

    /// <summary>How far the box travels before it touches a box or a circle.</summary>
    public bool Cast(in Shape target, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        var start = centre - target.Centre;
        if (target.Radius > 0)
        {
            // Working relative to the target puts the sum at the origin. Only the radius is used
            // here, so a target with a radius must have no half size.
            var sum = new Shape(Vector2.Zero, half, target.Radius);
            var met = sum.Cast(ToLocal(start), ToLocal(direction), reach, out distance, out normal);
            // The cast gave its normal in the box's axes; this turns it back into world space.
            normal = right * normal.X + Up * normal.Y;
            return met;
        }

        var span = new RaySpan(direction, reach);
        var touches = true;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, right, Up])
            touches &= span.Clip(start, axis, HalfWidthAlong(axis) + Vector2.Dot(target.HalfSize, Vector2.Abs(axis)));

        (distance, normal) = (span.Enter, span.Normal);
        return touches;
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, right), Vector2.Dot(vector, Up));

    /// <summary>
    /// With half (2, 1) turned by 90 degrees, the world X axis is (0, -1) locally, so the half
    /// width along it is 1.
    /// </summary>
    private float HalfWidthAlong(Vector2 axis) => Vector2.Dot(half, Vector2.Abs(ToLocal(axis)));
}
