namespace QuorvaneNetwork;

/// <summary>A card key was picked, or the panel that shows card keys must open or close.</summary>
public struct ItemGetEvent
{
    public enum ItemGetEventEnum { GetItem, OpenEquipPanel, CloseEquipPanel }

    public ItemGetEventEnum Event;

    /// <summary>The item's equipment slot.</summary>
    public int Index;

    public string itemID;

    private static ItemGetEvent Last => LastRaised<ItemGetEvent>.Record;

    public static void IndexGetItem(string itemID, int index) =>
        Raise(Last with { Event = ItemGetEventEnum.GetItem, itemID = itemID, Index = index });

    public static void OpenEquipPanel() => Raise(Last with { Event = ItemGetEventEnum.OpenEquipPanel });

    public static void CloseEquipPanel() => Raise(Last with { Event = ItemGetEventEnum.CloseEquipPanel });

    private static void Raise(ItemGetEvent record) => LastRaised<ItemGetEvent>.Raise(record);
}
