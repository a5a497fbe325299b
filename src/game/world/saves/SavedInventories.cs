/*
 * Converts the live inventories to lists keyed by type number, and back again. Restore empties
 * every inventory first, then replays each saved entry as a pick event, with extra steps for card
 * keys. The flags for the card in hand travel separately, through the display controller.
 */
namespace QuorvaneNetwork;

/// <summary>The inventories' part of a save record, and which card key is in the player's hand.</summary>
internal static class SavedInventories
{
    private static QVEquipmentDisplayController? Cards => Find.First<QVEquipmentDisplayController>();

    /// <summary>The items by inventory type. Of two inventories of one type, the first is saved.</summary>
    public static Dictionary<int, List<sQVInvenitemInfo>?> Capture()
    {
        Dictionary<int, List<sQVInvenitemInfo>?> saved = [];
        foreach (var inventory in Find.All<QVInventory>().Where(each => each.Content.Count > 0))
        {
            // An inventory's entries that are not an InventoryItem are dropped, so the list holds
            // no gaps.
            saved.TryAdd((int)inventory.Type, [.. inventory.Content.OfType<InventoryItem>()
                .Select(item => new sQVInvenitemInfo((int)item.ItemClass, item.Quantity, item.ItemID))]);
        }

        return saved;
    }

    public static void Restore(Dictionary<int, List<sQVInvenitemInfo>?> saved)
    {
        var inventories = Find.All<QVInventory>();
        if (inventories.Count > 0)
            Find.First<CardKeyController>(includeInactive: true)?.Setup();

        inventories.ForEach(inventory => inventory.Empty());
        // Distinct keeps two inventories of one type from having the same list picked twice. A
        // type absent from the record stays empty.
        foreach (var type in inventories.Select(inventory => inventory.Type).Distinct())
            saved.GetValueOrDefault((int)type)?.ForEach(entry => Restore(entry, type));
    }

    /// <summary>
    /// Without a display this is an empty list, which RestoreCardInHand answers by making a new
    /// one.
    /// </summary>
    public static List<bool> CaptureCardInHand() => [.. Cards?.SlotActivateList ?? []];

    public static void RestoreCardInHand(List<bool>? flags)
    {
        if (flags is { Count: > 0 })
            Cards?.SlotActivateList = flags;
        else
            Cards?.MakeActivateList();
    }

    private static void Restore(sQVInvenitemInfo entry, Inventory.InventoryType into)
    {
        var isCardSlot = into == Inventory.InventoryType.Equipment;
        // Skips an entry whose asset does not load, and anything but equipment in the card slots.
        if (QVInventoryItem.Load(entry.itemName ?? "") is not { } item || (isCardSlot && item is not QVEquipmentItem))
            return;

        // A saved count of 5 gives 5; zero or less falls back to the item's own quantity.
        InventoryEvent.Pick(item, entry.itemCount > 0 ? entry.itemCount : item.Quantity);
        if (!isCardSlot || item is not QVEquipmentItem card)
            return;

        ItemGetEvent.IndexGetItem(card.ItemID, card.equipmentIdx);
        if (Cards is not { } display)
            return;

        display.MakeActivatePanel();
        if (display.GetItemActivated(card.equipmentIdx))
            display.SetMainUIDisplay(card);
    }
}
