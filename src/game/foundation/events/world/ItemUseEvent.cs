/*
 * Announces through EventManager that a cash item was used or that the counts need redrawing. The
 * record holds a kind and nothing else, so a handler must look up items and counts elsewhere.
 */
namespace QuorvaneNetwork;

/// <summary>A cash item was spent, or the counts changed.</summary>
public struct ItemUseEvent
{
    public enum ItemUseEventEnum { UseItem, UseStaminaItem, UseTimeMachineItem, RefreshUI }

    public ItemUseEventEnum Event;

    public static void UseCashItem() => Raise(ItemUseEventEnum.UseItem);

    public static void UseStaminaItem() => Raise(ItemUseEventEnum.UseStaminaItem);

    public static void UseTimemachineItem() => Raise(ItemUseEventEnum.UseTimeMachineItem);

    public static void RefreshUI() => Raise(ItemUseEventEnum.RefreshUI);

    private static void Raise(ItemUseEventEnum kind) => EventManager.TriggerEvent(new ItemUseEvent { Event = kind });
}
