namespace Quorvane.Engine;

/// <summary>
/// Shows an inventory as a grid of slots, named "Slot 0", "Slot 1" and so on, and follows its content.
/// </summary>
public class InventoryDisplay : InventoryListener
{
    private readonly List<InventorySlot> slots = [];

    public string TargetInventoryName { get; set; } = "";

    /// <summary>An object with an <see cref="InventorySlot"/> and an <see cref="Image"/>.</summary>
    public Template? SlotTemplate { get; set; }

    public Sprite? EmptySlotImage { get; set; }
    public Sprite? FilledSlotImage { get; set; }
    public Vector2 IconSize { get; set; } = new(64);

    public Inventory? TargetInventory => field = field.Alive() ?? Inventory.Named(TargetInventoryName);
    public IReadOnlyList<InventorySlot> Slots => slots;

    protected GridLayout? Grid => Object.GetInChildren<GridLayout>();

    public void Redraw()
    {
        for (int index = 0; index < slots.Count; index++)
            UpdateSlot(index);
    }

    public virtual void UpdateSlot(int index)
    {
        if (slots.ElementAtOrDefault(index) is not { } slot)
            return;

        slot.Object.Get<Image>()?.Sprite = slot.Item is null ? EmptySlotImage : FilledSlotImage;
        slot.DrawIcon(slot.Item);
    }

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        if (notice.TargetInventoryName != TargetInventoryName)
            return;

        if (notice.Kind is InventoryEventKind.ContentChanged or InventoryEventKind.InventoryLoaded)
            Redraw();
        else if (notice.Kind == InventoryEventKind.InventoryOpens && slots.Count > 0)
            Focus.Set(slots[0]);
    }

    protected override void OnCreate()
    {
        if (Grid is not { } grid || SlotTemplate is null)
            return;

        for (int index = 0; index < TargetInventory?.Size; index++)
        {
            var slot = SlotTemplate.Create<InventorySlot>(grid.Object);
            (slot.Object.Name, slot.Display, slot.Index) = ($"Slot {index}", this, index);
            slot.Icon?.Rect.Size = IconSize;
            slots.Add(slot);
        }

        // The slots never move again, so the grid need not place them in every frame.
        grid.Arrange();
        grid.Enabled = false;
        Redraw();
    }
}
