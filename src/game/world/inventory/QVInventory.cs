namespace QuorvaneNetwork;

/// <summary>
/// The bag, or the card keys: an inventory that tells the quests what comes in, and can put itself in order.
/// </summary>
public class QVInventory : Inventory
{
    public const string MainName = "QVMainInventory";
    public const string EquipmentName = "QVEquipmentInventory";

    public QVSoundData itemGetSoundData;

    private bool isFirstSound;

    /// <summary>False while a scene opens or closes, when what comes in is only being restored.</summary>
    private static bool IsHeard => QVGameDataManager.Instance.GetCurGameState() is eGameState.Play or eGameState.Pause
        or eGameState.Save or eGameState.Dialogue or eGameState.Production or eGameState.Puzzle or eGameState.Tutorial;

    private IEnumerable<InventoryItem> Stacks => Content.OfType<InventoryItem>();

    public override bool AddItem(InventoryItem item, int quantity)
    {
        if (!base.AddItem(item, quantity))
            return false;

        ReportToQuests(item);
        if (!isFirstSound)
            itemGetSoundData.SetSound();
        isFirstSound = true;
        if (IsHeard)
            itemGetSoundData.PlaySound();
        return true;
    }

    public override void EquipItem(InventoryItem item, int index, InventorySlot? slot = null)
    {
        base.EquipItem(item, index, slot);
        ReportToQuests(item);
    }

    public override bool UseItem(InventoryItem? item, int index, InventorySlot? slot = null)
    {
        if (item is not QVInventoryItem { Usable: true } own)
            return base.UseItem(item, index, slot);

        if (own.Use())
        {
            Report(InventoryEventKind.ItemUsed, own.Copy(), index, slot);
            if (own.IsRemove)
                RemoveItem(index, 1);
        }

        return true;
    }

    public virtual int CheckItemCount(int itemNumber) =>
        Stacks.OfType<QVInventoryItem>().Where(item => item.QuorvaneItemIndex == itemNumber).Sum(item => item.Quantity);

    /// <summary>Closes the gaps, keeping the order.</summary>
    public void SortMainInventoryItem() => Refill([.. Stacks]);

    /// <summary>The order in which the bag opens: by detail type, then by sort order. Other items come last.</summary>
    public void SortDescendOrderInventory() => Refill(
    [
        .. Stacks.OfType<QVInventoryItem>()
            .OrderBy(item => item.usableItemDetailType)
            .ThenByDescending(item => item.itemSortOrder),
        .. Stacks.Where(item => item is not QVInventoryItem),
    ]);

    /// <summary>Whether the card key of that slot is the one in hand.</summary>
    public bool CheckEquipmentItemActivated(int index) =>
        Type == InventoryType.Equipment && index < Size &&
        Find.First<QVEquipmentDisplayController>()?.GetItemActivated(index) == true;

    private static void ReportToQuests(InventoryItem item)
    {
        if (item is QVInventoryItem numbered)
            QVQuestConditionEvent.Trigger(QVQuestConditionType.PickItem, numbered.QuorvaneItemIndex, 1);
    }
}
