namespace QuorvaneNetwork;

/// <summary>The grid of the bag. It passes each item that is clicked on to compounding.</summary>
public class QVMainInvenDisplayController : TitledDisplay
{
    private const int Columns = 3;
    private const float LastRow = 9;

    public Signal<InventoryItem> onItemSelectEvent { get; } = new();

    protected override int TitleText => 10;

    public override void OnInventoryEvent(InventoryEvent notice)
    {
        base.OnInventoryEvent(notice);
        if (notice is { Kind: InventoryEventKind.Click, Item: { ItemClass: not ItemClasses.Weapon } item } && IsBagOpen)
            onItemSelectEvent.Raise(item);
    }

    /// <summary>Scrolls as far down as the slot's row lies.</summary>
    public void OnAlignmentSlot(InventorySlot slot) =>
        Object.GetInChildren<ScrollBar>()?.Value = 1 - slot.Index / Columns / LastRow;
}
