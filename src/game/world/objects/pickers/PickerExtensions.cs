namespace QuorvaneNetwork;

internal static class PickerExtensions
{
    private const int InTheBag = 749;

    /// <summary>Whether it has something to give, and there is no room for that.</summary>
    public static bool IsHeldBack(this IItemPicker picker) =>
        picker is { Item: not null, Quantity: > 0 } && !picker.HasRoom();

    /// <summary>The pick of an object that has switched itself off: it comes back with what did not fit.</summary>
    public static void PickOrReturn(this IItemPicker picker, string inventoryName)
    {
        if (picker.PickInto(inventoryName) && picker.Quantity > 0)
            picker.Object.SetActive(true);
    }

    /// <summary>Tells the player what went into the bag from the floor; a card also shows on the card display.</summary>
    public static void AnnouncePick(this IItemPicker picker)
    {
        if (picker.Item is not { } item)
            return;

        (item as QVEquipmentItem)?.Announce();
        var name = QVTextManager.Instance.GetItemInfo(item.ItemID).itemName ?? item.ItemName;
        QVGlobalToastEvent.OnShowToast(string.Format(QVTextManager.Instance.GetUIText(InTheBag), name));
    }
}
