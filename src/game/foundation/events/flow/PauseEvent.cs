namespace QuorvaneNetwork;

/// <summary>Takes or gives back one pause lock. Play resumes when the last lock is given back.</summary>
public struct PauseEvent
{
    public enum PauseEventEnum { None, UnPause, Pause }

    public PauseEventEnum Event;

    /// <summary>The class that holds the lock.</summary>
    public Type LockType;

    public static void Trigger(PauseEventEnum kind, Type lockType) =>
        EventManager.TriggerEvent(new PauseEvent { Event = kind, LockType = lockType });
}
