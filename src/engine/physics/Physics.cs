namespace Quorvane.Engine;

/// <summary>
/// Asks where colliders are. Queries hit triggers too, see every move made earlier in the frame, and allocate nothing.
/// A cast that starts inside a collider hits it at distance 0; one with no direction looks only at where it starts.
/// </summary>
public static class Physics
{
    // Farther than any scene reaches, so that a ray may be given an infinite length.
    private const float Horizon = 10_000;

    public static RayHit Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        (direction, distance) = Aim(direction, distance);
        return Raycast(origin, direction, distance, Near(Shape.Circle(origin, 0).Swept(direction * distance), layers));
    }

    /// <summary>For many rays in one place: find the colliders once, with an overlap, and cast among those.</summary>
    public static RayHit Raycast(Vector2 origin, Vector2 direction, float distance, List<Collider> among)
    {
        (direction, distance) = Aim(direction, distance);
        RayHit first = default;
        foreach (var collider in among)
        {
            if (Cast(collider, origin, direction, distance) is { IsHit: true } hit)
                (first, distance) = (hit, hit.Distance);
        }
        return first;
    }

    /// <summary>Writes the nearest hits, nearest first, and says how many.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask layers, Span<RayHit> hits)
    {
        (direction, distance) = Aim(direction, distance);
        var left = Near(Shape.Circle(origin, 0).Swept(direction * distance), layers);
        var count = 0;
        while (count < hits.Length && Raycast(origin, direction, distance, left) is { IsHit: true } hit)
        {
            hits[count++] = hit;
            left.Remove(hit.Collider);
        }
        return count;
    }

    /// <summary>Sweeps a box, turned by an angle. The distance of the hit is how far the box got.</summary>
    public static RayHit BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layers)
    {
        (direction, distance) = Aim(direction, distance);
        var box = new TurnedBox(origin, size, angle);
        RayHit first = default;
        foreach (var collider in Near(box.Bounds.Swept(direction * distance), layers))
        {
            if (!box.Cast(collider.FiledShape, direction, distance, out var reached, out var normal))
                continue;

            distance = reached;
            first = new(collider, collider.FiledShape.NearestPoint(origin + direction * reached), normal, reached);
        }
        return first;
    }

    public static Collider? OverlapPoint(Vector2 point, LayerMask layers) => OverlapCircle(point, 0, layers);

    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerMask layers) =>
        Near(Shape.Circle(centre, radius), layers) is [var first, ..] ? first : null;

    public static Collider? OverlapBox(Vector2 centre, Vector2 size, LayerMask layers) =>
        Near(Shape.Box(centre, size), layers) is [var first, ..] ? first : null;

    /// <summary>Replaces what the list holds with every collider that reaches into the circle.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> found) =>
        PhysicsWorld.Current.Index.Find(Shape.Circle(centre, radius), layers, found);

    /// <summary>Replaces what the list holds with every other collider that overlaps this one.</summary>
    public static void Overlap(Collider collider, LayerMask layers, List<Collider> found)
    {
        PhysicsWorld.Current.Index.Find(collider.Shape, layers, found);
        found.Remove(collider);
    }

    private static (Vector2, float) Aim(Vector2 direction, float distance) =>
        direction.Length() is > 0 and var length
            ? (direction / length, Math.Clamp(distance, 0, Horizon))
            : (Vector2.UnitX, 0);

    private static RayHit Cast(Collider collider, Vector2 origin, Vector2 direction, float reach) =>
        collider.FiledShape.Cast(origin, direction, reach, out var distance, out var normal)
            ? new(collider, origin + direction * distance, normal, distance)
            : default;

    private static List<Collider> Near(in Shape area, LayerMask layers)
    {
        var world = PhysicsWorld.Current;
        world.Index.Find(area, layers, world.Scratch);
        return world.Scratch;
    }
}
