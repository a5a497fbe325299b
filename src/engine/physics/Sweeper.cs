namespace Quorvane.Engine;

/// <summary>Works out how far a moving collider gets among the solid ones.</summary>
internal sealed class Sweeper(ColliderIndex index, LayerMatrix matrix)
{
    /// <summary>The gap that a body keeps from walls, so that a ray cast along its side misses them.</summary>
    public const float Skin = 0.019f;

    // Resting just clear of a wall keeps a slide from catching on the seam between two of its boxes.
    private const float Clearance = 0.002f;
    private const int MostTurns = 3;

    private readonly List<Collider> near = [];
    private readonly List<Shape> obstacles = [];

    /// <summary>The part of the way that is open, turned along whatever is met.</summary>
    public Vector2 Slide(Collider mover, Vector2 way)
    {
        var start = mover.FiledShape.Centre;
        FindObstacles(mover, way.Length());

        var position = start;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Contains(position))
                position += obstacle.WayOut(position, Clearance);
        }

        for (var turn = 0; turn < MostTurns && way.LengthSquared() > 1e-10f; turn++)
        {
            var (share, normal) = FirstContact(position, way);
            position += way * share + normal * Clearance;
            way *= 1 - share;
            way -= normal * Vector2.Dot(way, normal);
        }

        return position - start;
    }

    private void FindObstacles(Collider mover, float reach)
    {
        var shape = mover.FiledShape;
        shape = shape.Radius > 0
            ? shape with { Radius = shape.Radius + Skin }
            : shape with { HalfSize = shape.HalfSize + new Vector2(Skin) };

        // Twice its size: being pushed out of one thing may bring it up against the next.
        index.Find(new Shape(shape.Centre, shape.Extents * 2, reach), matrix[mover.FiledLayer], near);
        obstacles.Clear();
        foreach (var other in near)
        {
            if (other is { IsTrigger: false, Body: null })
                obstacles.Add(other.FiledShape.GrownBy(shape));
        }
    }

    private (float Share, Vector2 Normal) FirstContact(Vector2 position, Vector2 way)
    {
        var length = way.Length();
        var (nearest, nearestNormal) = (length, Vector2.Zero);
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Cast(position, way / length, nearest, out var distance, out var normal))
                continue;

            // A body wedged between two things may go any way but deeper.
            if (distance == 0)
                normal = obstacle.WayOut(position, Clearance).Normalized();
            if (Vector2.Dot(normal, way) < 0)
                (nearest, nearestNormal) = (distance, normal);
        }

        return (nearest / length, nearestNormal);
    }
}
