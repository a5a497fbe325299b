namespace QuorvaneNetwork;

/// <summary>How components join and leave the event bus. A listener must leave before it is destroyed.</summary>
public static class EventRegister
{
    public static void EventStartListening<EventType>(this EventListener<EventType> caller) where EventType : struct =>
        EventManager.AddListener(caller);

    public static void EventStopListening<EventType>(this EventListener<EventType> caller) where EventType : struct =>
        EventManager.RemoveListener(caller);
}
