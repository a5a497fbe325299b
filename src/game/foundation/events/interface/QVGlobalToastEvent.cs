/*
 * Sends the text with the OnShow kind over the event bus, and the listeners have run when
 * OnShowToast returns.
 */
namespace QuorvaneNetwork;

/// <summary>Shows a short message over the game.</summary>
public struct QVGlobalToastEvent
{
    public enum QVGlobalToastEventEnum { OnShow, OnHide }

    public QVGlobalToastEventEnum Event;
    public string comment;

    public static void OnShowToast(string comment) =>
        EventManager.TriggerEvent(new QVGlobalToastEvent { Event = QVGlobalToastEventEnum.OnShow, comment = comment });
}
