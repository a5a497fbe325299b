namespace QuorvaneNetwork;

/// <summary>The player went into a hide spot or came out.</summary>
public struct HideEvent
{
    public enum HideEventEnum { HideOn, HideOff }

    public HideEventEnum Event;

    public static void PlayerHideOnEvent() => Raise(HideEventEnum.HideOn);

    public static void PlayerHideOffEvent() => Raise(HideEventEnum.HideOff);

    private static void Raise(HideEventEnum kind) => EventManager.TriggerEvent(new HideEvent { Event = kind });
}
