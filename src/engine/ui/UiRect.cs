namespace Quorvane.Engine;

/// <summary>
/// A widget's rectangle. Its anchor picks a point of the parent, and the object's local position moves it from
/// there; so whatever moves objects moves widgets too.
/// </summary>
public sealed class UiRect : Component
{
    public Anchor Anchor { get; set; }

    /// <summary>Counts only on an axis along which the anchor does not stretch.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Kept clear inside the parent.</summary>
    public Edges Margin { get; set; }

    /// <summary>
    /// The point of itself, from (0, 0) to (1, 1), that lies on the anchor. The anchor's own by default.
    /// </summary>
    public Vector2? Pivot { get; set; }

    public Placement Placement => Placement.Find(Object);

    /// <summary>The size it has now, stretched or not.</summary>
    public Vector2 ActualSize => Placement.Area.Size;

    /// <summary>The upright box around it in the space of <see cref="Ui"/>.</summary>
    public Rect Bounds => Placement.Bounds;

    /// <summary>Its middle in the space of <see cref="Ui"/>, whatever its anchor and its parents.</summary>
    [Transient]
    public Vector2 Centre
    {
        get => Bounds.Centre;
        set
        {
            var parent = Placement.Find(Object.Parent);
            Object.LocalPosition += parent.ToLocal(value) - parent.ToLocal(Centre);
        }
    }

    /// <summary>
    /// An object's rectangle. One that has none is given one that fills its parent, as it did before.
    /// </summary>
    public static UiRect Of(SceneObject widget) =>
        widget.Get<UiRect>() ?? widget.Add<UiRect>(static rect => rect.Anchor = Anchor.Fill);

    /// <summary>Lets go of its anchor and lies exactly over a box in the space of <see cref="Ui"/>.</summary>
    public void Cover(Rect bounds)
    {
        (Anchor, Margin, Pivot, Size) = (Anchor.Center, default, null, bounds.Size);
        Object.LocalScale = Vector2.One;
        Centre = bounds.Centre;
    }

    /// <summary>Where its anchor lies in the parent's rectangle, and its own rectangle about that point.</summary>
    internal (Vector2 Origin, Rect Area) Within(Rect parent)
    {
        var room = Margin.Inside(parent);
        var (point, stretch) = (Anchor.Point(), Anchor.Stretch());
        var pivot = Pivot ?? point;
        var size = Vector2.Lerp(Size, room.Size, stretch);
        var origin = room.Min + room.Size * Vector2.Lerp(point, pivot, stretch);
        return (origin, Rect.Between(-size * pivot, size - size * pivot));
    }
}
