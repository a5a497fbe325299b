/*
 * Sends shop commands that consist of a kind alone: each public method names its kind and Raise
 * wraps it in a new record for EventManager.
 */
namespace QuorvaneNetwork;

/// <summary>Prepares, opens or closes the shop.</summary>
public struct ShopUIEvent
{
    public enum QVShopEventEnum { InitUI, OpenUI, CloseUI, QuickMovePotionPage, QuickMoveTimeMachinePage }

    public QVShopEventEnum Event;

    public static void InitShopUI() => Raise(QVShopEventEnum.InitUI);

    public static void OpenShopUI() => Raise(QVShopEventEnum.OpenUI);

    public static void CloseShopUI() => Raise(QVShopEventEnum.CloseUI);

    /// <summary>
    /// Raises only the page move; no OpenUI event is sent before it.
    /// </summary>
    public static void QuickOpenPotionUI() => Raise(QVShopEventEnum.QuickMovePotionPage);

    public static void QuickOpenTimeMachineUI() => Raise(QVShopEventEnum.QuickMoveTimeMachinePage);

    private static void Raise(QVShopEventEnum kind) => EventManager.TriggerEvent(new ShopUIEvent { Event = kind });
}
