namespace QuorvaneNetwork;

/// <summary>Anything that can be subscribed to the event bus.</summary>
public interface EventListenerBase;

/// <summary>Hears one type of event record. A class implements this once for each type that it hears.</summary>
public interface EventListener<T> : EventListenerBase
{
    void OnEvent(T eventType);
}
