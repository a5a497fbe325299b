namespace QuorvaneNetwork;

internal static class PickerExtensions
{
    /// <summary>Whether it has something to give, and there is no room for that.</summary>
    public static bool IsHeldBack(this IItemPicker picker) =>
        picker is { Item: not null, Quantity: > 0 } && !picker.HasRoom();

    /// <summary>The pick of an object that has switched itself off: it comes back with what did not fit.</summary>
    public static void PickOrReturn(this IItemPicker picker, string inventoryName)
    {
        if (picker.PickInto(inventoryName) && picker.Quantity > 0)
            picker.Object.SetActive(true);
    }
}
