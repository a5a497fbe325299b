namespace QuorvaneNetwork;

/// <summary>Shows or hides the sign that the game is waiting for the server.</summary>
public struct QVNetworkIndicatorEvent
{
    public enum QVNetworkIndicatorEventEnum { OnShow, OnHide }

    public QVNetworkIndicatorEventEnum Event;

    /// <summary>The class that asks.</summary>
    public Type type;

    public static void OnShowUI(Type type) => Raise(QVNetworkIndicatorEventEnum.OnShow, type);

    public static void OnHideUI(Type type) => Raise(QVNetworkIndicatorEventEnum.OnHide, type);

    private static void Raise(QVNetworkIndicatorEventEnum kind, Type type) =>
        EventManager.TriggerEvent(new QVNetworkIndicatorEvent { Event = kind, type = type });
}
