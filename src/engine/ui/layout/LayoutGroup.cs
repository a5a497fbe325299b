namespace Quorvane.Engine;

/// <summary>
/// Places those of its active children that have a <see cref="UiRect"/> and no <see cref="IgnoreLayout"/>.
/// </summary>
public abstract class LayoutGroup : Layout
{
    private readonly List<UiRect> items = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; }

    /// <summary>Gives its own rectangle the size that the children need.</summary>
    public bool Fit { get; set; }

    protected ListView<UiRect> Items => new(items);

    public override void Arrange()
    {
        items.Clear();
        foreach (var child in Object.Children)
        {
            if (Canvas.Includes(child) && child.Get<IgnoreLayout>() is null && child.Get<UiRect>() is { } item)
                items.Add(item);
        }

        var needed = Measure(Padding.Inside(Placement.Area).Size);
        if (Fit)
            Rect.Size = needed + Padding.Total;

        var area = Placement.Area;
        var room = Padding.Inside(area);
        var corner = room.Min + (room.Size - needed) * Align.Point();
        Place(Engine.Rect.Between(corner, corner + needed), area);
    }

    /// <summary>Settles the sizes of the items, and returns the size of the block that they make.</summary>
    protected abstract Vector2 Measure(Vector2 room);

    /// <summary>Puts the items into their block, which lies in this widget's own area.</summary>
    protected abstract void Place(Rect block, Rect area);

    protected static void Put(UiRect item, Vector2 bottomLeft, Rect area)
    {
        var (origin, own) = item.Within(area);
        item.Object.LocalPosition = bottomLeft - own.Min - origin;
    }
}

/// <summary>Keeps a child, such as a background, out of its parent's layout.</summary>
public sealed class IgnoreLayout : Component;
