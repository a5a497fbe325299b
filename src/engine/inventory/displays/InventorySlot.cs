namespace Quorvane.Engine;

/// <summary>One slot of a display. Taking the focus selects its item, and a press clicks it.</summary>
public sealed class InventorySlot : Button
{
    public InventoryDisplay? Display { get; set; }
    public int Index { get; set; }
    public Image? Icon { get; set; }

    /// <summary>Shows the size of a stack of two or more.</summary>
    public Label? Count { get; set; }

    public InventoryItem? Item => Display?.TargetInventory?.ItemAt(Index);

    public void DrawIcon(InventoryItem? item)
    {
        Icon?.Sprite = item?.Icon;
        Count?.Text = item is { Quantity: > 1 } ? $"{item.Quantity}" : "";
    }

    public void Select() => Report(InventoryEventKind.Select);

    protected override void OnCreate()
    {
        Focused.Add(Select);
        Clicked.Add(() => Report(InventoryEventKind.Click));
    }

    private void Report(InventoryEventKind kind)
    {
        if (Display is not null)
            new InventoryEvent(kind, Display.TargetInventoryName, Item, 0, Index, this).Raise();
    }
}
