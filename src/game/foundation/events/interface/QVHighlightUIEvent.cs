/*
 * Describes tutorial highlight requests and raises them through LastRaised. A public method picks
 * the event kind, the control's path and the glow. The two Next helpers then copy
 * LastRaised<QVHighlightUIEvent>.Record and replace those fields, and Raise passes the copy on.
 * Fields that a method doesn't name therefore keep the value in Record, so a handler should read
 * only what belongs to the Event it receives.
 */
using static QuorvaneNetwork.QVHighlightUIEvent.QVHighlightUIEventEnum;
using static QuorvaneNetwork.QVHighlightUIManager.GlowType;

namespace QuorvaneNetwork;

/// <summary>Has the tutorial point at a control and wait for the player to use it.</summary>
public struct QVHighlightUIEvent
{
    public enum QVHighlightUIEventEnum
    {
        OnShow,
        OnHide,
        OnShowTouch,
        OnNotice,
        OnShowInvenSlot,
        OnShowRunTavi_PC,
        OnShowInvenButton_PC,
        OnShowInvenCardKey_PC,
        OnHideCloseInven_PC,
    }

    private const string BagButton = "InventoryButton";
    /// <summary>
    /// The trailing space is part of the path: the slot number is appended directly, so index 3
    /// ends in "InventoryPanelGrid/Slot 3".
    /// </summary>
    private const string BagSlot = "QVMainInventoryDisplay/Scroll View/Viewport/Content/InventoryPanelGrid/Slot ";
    private const string CardSlot = "QVEquipmentInventoryDisplay/InventoryPanelGrid/Slot ";

    public QVHighlightUIEventEnum Event;

    /// <summary>The path of the control to highlight.</summary>
    public string targetObjectName;

    public string targetTouchName;
    public Action? buttonPressAction;
    /// <summary>
    /// Filled by the two slot methods; with other events it holds whatever Record carried.
    /// </summary>
    public int slotIndex;
    public float noticeTargetTime;
    public QVHighlightUIManager.GlowType glowUItype;

    /// <summary>
    /// The glow goes on "Joystick", while touchTarget travels separately in targetTouchName.
    /// </summary>
    public static void OnHighLightMoveUI(string touchTarget, float noticeTime, Action? action) =>
        Raise(Next(OnNotice, action, "Joystick", glowCircle) with
        {
            targetTouchName = touchTarget,
            noticeTargetTime = noticeTime,
        });

    public static void OnHighLightActionUI(Action? action) => Raise(Next(OnShow, action, "btn_action", glowCircle));

    /// <summary>
    /// Raises the same OnShow on btn_action as OnHighLightActionUI. To take a highlight away, use
    /// OffHighLightUI.
    /// </summary>
    public static void OnHighLightHideUI(Action? action) => OnHighLightActionUI(action);

    public static void OnHighLightOpenInventoryUI(Action? action) => Raise(Next(OnShow, action, BagButton, glowCircle));

    public static void OnHighLightNoticeInventoryDetailUI(Action? action) =>
        Raise(Next(OnNotice, action, "InventoryDetails", glowRect));

    public static void OnHighLightMainInventorySlotUI(Action? action, int slotIdx) =>
        Raise(Next(OnShowInvenSlot, action, BagSlot + slotIdx, glowRect) with { slotIndex = slotIdx });

    public static void OnHighLightEquipInventorySlotUI(Action? action, int slotIdx) =>
        Raise(Next(OnShowInvenSlot, action, CardSlot + slotIdx, glowRect) with { slotIndex = slotIdx });

    /// <summary>
    /// Sets the glow but no path, so targetObjectName still holds the path from Record.
    /// </summary>
    public static void OnHighLightRunTutorial_PC(Action? action) =>
        Raise(Next(OnShowRunTavi_PC, action) with { glowUItype = glowRect });

    public static void OnHighLightOpenInventoryUI_PC(Action? action) =>
        Raise(Next(OnShowInvenButton_PC, action, BagButton, glowCircle));

    public static void OnHighLightEquipInventoryUI_PC(Action? action) => Raise(Next(OnShowInvenCardKey_PC, action));

    public static void OnHighLightCloseInventoryUI_PC(Action? callBack) => Raise(Next(OnHideCloseInven_PC, callBack));

    /// <summary>
    /// Replaces the kind and path only; the buttonPressAction in Record travels along with OnHide.
    /// </summary>
    public static void OffHighLightUI(string targetObjectName) =>
        Raise(LastRaised<QVHighlightUIEvent>.Record with { Event = OnHide, targetObjectName = targetObjectName });

    private static QVHighlightUIEvent Next(QVHighlightUIEventEnum kind, Action? action) =>
        LastRaised<QVHighlightUIEvent>.Record with { Event = kind, buttonPressAction = action };

    /// <summary>
    /// Builds on the shorter overload, which has already copied Record and set the kind and action,
    /// then adds path and glow.
    /// </summary>
    private static QVHighlightUIEvent Next(
        QVHighlightUIEventEnum kind, Action? action, string target, QVHighlightUIManager.GlowType glow) =>
        Next(kind, action) with { targetObjectName = target, glowUItype = glow };

    private static void Raise(QVHighlightUIEvent record) => LastRaised<QVHighlightUIEvent>.Raise(record);
}
