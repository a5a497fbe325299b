/*
 * Measure counts the rows and gives the block's size, and Place then fills the block; the base
 * class's Arrange calls both in that order, with Items already gathered.
 */
namespace Quorvane.Engine;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    protected override Vector2 Measure(Vector2 room)
    {
        foreach (var item in Items)
            (item.Anchor, item.Size) = (Anchor.Center, Cell);
        // Rounds the rows up: 7 items in 3 columns make (7 + 2) / 3 = 3.
        var counts = new Vector2(Columns, (Items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, counts * (Cell + Spacing) - Spacing);
    }

    protected override void Place(Rect block, Rect area)
    {
        // Y grows upwards, so later rows subtract from this corner.
        var first = new Vector2(block.X, block.Max.Y - Cell.Y);
        for (int i = 0; i < Items.Count; i++)
            Put(Items[i], first + new Vector2(i % Columns, -(i / Columns)) * (Cell + Spacing), area);
    }
}
