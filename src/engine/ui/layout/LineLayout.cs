namespace Quorvane.Engine;

/// <summary>Puts its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Puts its children one below the other.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>Puts its children in a line along one axis, each at its own size.</summary>
public abstract class LineLayout(Vector2 axis) : LayoutGroup
{
    private readonly Vector2 across = Vector2.One - axis;

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; set; }

    protected override Vector2 Measure(Vector2 room)
    {
        Vector2 sum = axis * Spacing * Math.Max(0, Items.Count - 1), largest = Vector2.Zero;
        foreach (var item in Items)
        {
            if (item.Anchor.Stretch() != Vector2.Zero)
                item.Anchor = Anchor.Center;
            if (Stretch)
                item.Size = item.Size * axis + room * across;
            item.Object.Get<Layout>()?.Arrange();
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return sum * axis + largest * across;
    }

    protected override void Place(Rect block, Rect area)
    {
        float used = 0;
        foreach (var item in Items)
        {
            var along = new Vector2(used, block.Height - used - item.Size.Y) * axis;
            Put(item, block.Min + along + (block.Size - item.Size) * Align.Point() * across, area);
            used += Vector2.Dot(item.Size, axis) + Spacing;
        }
    }
}
