namespace QuorvaneNetwork;

internal static class PickerExtensions
{
    /// <summary>Whether it has something to give, and there is no room for that.</summary>
    public static bool IsHeldBack(this IItemPicker picker) =>
        picker is { Item: not null, Quantity: > 0 } && !picker.HasRoom();
}
