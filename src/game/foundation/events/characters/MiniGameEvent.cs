namespace QuorvaneNetwork;

/// <summary>How the wait beside a searching nurse is going.</summary>
public struct MiniGameEvent
{
    public enum MiniGameEventEnum { None, Playing, Complete, Fail }

    public MiniGameEventEnum Event;

    public static void Trigger(MiniGameEventEnum kind) => EventManager.TriggerEvent(new MiniGameEvent { Event = kind });
}
