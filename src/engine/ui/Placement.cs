namespace Quorvane.Engine;

/// <summary>Where a widget is: its rectangle about its own pivot, and the matrix from there into its canvas.</summary>
public readonly record struct Placement(Rect Area, Matrix3x2 Matrix)
{
    /// <summary>The upright box around it, in the space of the canvas.</summary>
    public Rect Bounds => Area.Under(Matrix);

    /// <summary>Where an object is now. Outside every canvas it is placed as if on a screen canvas.</summary>
    public static Placement Find(SceneObject? widget) =>
        widget is null ? new(Ui.Area, Matrix3x2.Identity)
        : widget.Get<Canvas>() is { } canvas ? canvas.Placement
        : Find(widget.Parent).Of(widget);

    /// <summary>Where a child of this widget is. One without a <see cref="UiRect"/> fills its parent.</summary>
    public Placement Of(SceneObject child)
    {
        var (origin, area) = child.Get<UiRect>()?.Within(Area) ?? (Area.Centre, Rect.Around(Vector2.Zero, Area.Size));
        var toParent = child.ToParent;
        toParent.Translation += origin;
        return new(area, toParent * Matrix);
    }

    /// <summary>A point of the canvas in the widget's own space.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);

    public bool Contains(Vector2 point) => Area.Contains(ToLocal(point));
}
