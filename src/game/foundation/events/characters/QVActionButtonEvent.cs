namespace QuorvaneNetwork;

/// <summary>A hide spot came into the player's view or left it.</summary>
public struct QVActionButtonEvent
{
    public enum QVActionButtonEventEnum { DetectionFail, DetectionSuccess }

    public QVActionButtonEventEnum Event;

    public static void DetactionSuccess() => Raise(QVActionButtonEventEnum.DetectionSuccess);

    public static void DetactionFail() => Raise(QVActionButtonEventEnum.DetectionFail);

    private static void Raise(QVActionButtonEventEnum kind) =>
        EventManager.TriggerEvent(new QVActionButtonEvent { Event = kind });
}
