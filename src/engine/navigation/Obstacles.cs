using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Where the centre of a body cannot be in one room: its walls and solid colliders, each grown by the body. It reads
/// the room's objects and not the physics, so it also serves for a room that is switched off or only inspected.
/// </summary>
internal sealed class Obstacles(FloorPlan plan, Vector2 bodySize, Func<SceneObject, bool>? ignores)
{
    private readonly List<Rect> walls = plan.Grid.Merge((x, y) => !plan.Grid.IsFloor(x, y));
    private List<Shape> fresh = [];

    public List<Shape> Shapes { get; private set; } = [];

    /// <summary>Looks at the room again, and says whether anything has changed.</summary>
    public bool Survey()
    {
        fresh.Clear();
        var origin = plan.Origin;
        foreach (var wall in walls)
            Add(Shape.Box(origin + wall.Centre, wall.Size));
        Gather(plan.Object);

        (Shapes, fresh) = (fresh, Shapes);
        return !Bytes(Shapes).SequenceEqual(Bytes(fresh));
    }

    public bool LeaveClear(Vector2 from, Vector2 to)
    {
        var direction = from == to ? Vector2.UnitX : Vector2.Normalize(to - from);
        var length = Vector2.Distance(from, to);
        var around = Shape.Circle(from, 0).Swept(to - from);
        foreach (var shape in Shapes)
        {
            if (shape.Overlaps(around) && shape.Cast(from, direction, length, out _, out _))
                return false;
        }
        return true;
    }

    private static Span<byte> Bytes(List<Shape> shapes) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(shapes));

    private void Gather(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Active && ignores?.Invoke(child) != true && AddColliders(child))
                Gather(child);
        }
    }

    /// <summary>False for something that moves or gives way: nothing on it or below it is an obstacle.</summary>
    private bool AddColliders(SceneObject holder)
    {
        var before = fresh.Count;
        foreach (var component in holder.Components)
        {
            if (component is Collider { Enabled: true, IsTrigger: false } solid)
                Add(solid.Shape);
            if (component is not (Body or IGivesWay))
                continue;
            fresh.RemoveRange(before, fresh.Count - before);
            return false;
        }
        return true;
    }

    private void Add(in Shape solid) => fresh.Add(Shape.Box(solid.Centre, solid.Extents * 2 + bodySize));
}
