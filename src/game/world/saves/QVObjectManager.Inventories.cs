namespace QuorvaneNetwork;

// The inventories' part of a record.
public partial class QVObjectManager
{
    private static QVEquipmentDisplayController? Cards => Find.First<QVEquipmentDisplayController>();

    /// <summary>The items by inventory type. Of two inventories of one type, the first is saved.</summary>
    public Dictionary<int, List<sQVInvenitemInfo>?> MakeInventoryItemData()
    {
        Dictionary<int, List<sQVInvenitemInfo>?> saved = [];
        foreach (var inventory in Find.All<QVInventory>().Where(each => each.Content.Count > 0))
        {
            saved.TryAdd((int)inventory.Type, [.. inventory.Content.OfType<InventoryItem>()
                .Select(item => new sQVInvenitemInfo((int)item.ItemClass, item.Quantity, item.ItemID))]);
        }

        return saved;
    }

    public void LoadInventoryItemData(Dictionary<int, List<sQVInvenitemInfo>?> saved)
    {
        var inventories = Find.All<QVInventory>();
        if (inventories.Count > 0)
            InitCardKeyUI();

        inventories.ForEach(BeforeLoadClearInven);
        foreach (var inventory in inventories.DistinctBy(each => each.Type))
        {
            foreach (var entry in saved.GetValueOrDefault((int)inventory.Type) ?? [])
                LoadInventoryItem(inventory, entry.itemName ?? "", entry.itemCount);
        }
    }

    /// <summary>
    /// Without a count the item has the quantity of its asset; a count over its stack's size is read as that size. An
    /// id without an asset is skipped.
    /// </summary>
    public void LoadInventoryItem(QVInventory inventory, string itemID, int count = 0)
    {
        var isCardSlot = inventory.Type == Inventory.InventoryType.Equipment;
        if (QVInventoryItem.Load(itemID) is not { } item || (isCardSlot && item is not QVEquipmentItem))
            return;

        InventoryEvent.Pick(item, count > 0 ? Math.Min(count, item.MaximumStack) : item.Quantity);
        if (!isCardSlot || item is not QVEquipmentItem card)
            return;

        ItemGetEvent.IndexGetItem(card.ItemID, card.equipmentIdx);
        RefreshEquipDisplayUI();
        RefreshCardKeyUI(card);
    }

    public void BeforeLoadClearInven(QVInventory inventory) => inventory.Empty();

    public void InitCardKeyUI() => Find.First<CardKeyController>(includeInactive: true)?.Setup();

    public void RefreshEquipDisplayUI() => Cards?.MakeActivatePanel();

    public void RefreshCardKeyUI(QVEquipmentItem card)
    {
        if (Cards is { } display && display.GetItemActivated(card.equipmentIdx))
            display.SetMainUIDisplay(card);
    }
}
