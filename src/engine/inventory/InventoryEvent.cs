namespace Quorvane.Engine;

public enum InventoryEventKind
{
    Pick,
    Select,
    Click,
    UseRequest,
    ItemUsed,
    EquipRequest,
    ItemEquipped,
    Error,
    ContentChanged,
    InventoryOpens,
    InventoryCloseRequest,
    InventoryCloses,
    InventoryLoaded,
}

/// <summary>
/// Something asked of, or reported by, the inventory with the target name. Every listener hears it at once.
/// </summary>
public readonly record struct InventoryEvent(
    InventoryEventKind Kind,
    string TargetInventoryName,
    InventoryItem? Item = null,
    int Quantity = 0,
    int Index = 0,
    InventorySlot? Slot = null)
{
    private static readonly PerRun<Signal<InventoryEvent>> raised = new(() => new());

    public static Signal<InventoryEvent> Raised => raised.Value;

    /// <summary>Hands an item to the inventory that it names.</summary>
    public static void Pick(InventoryItem item, int quantity) =>
        new InventoryEvent(InventoryEventKind.Pick, item.TargetInventoryName, item, quantity).Raise();

    public void Raise() => Raised.Raise(this);
}
