/*
 * Carries a set of lock flags and a type to the listeners, which have run by the time Trigger
 * returns.
 */
namespace QuorvaneNetwork;

/// <summary>Asks for directions of movement to be locked or freed.</summary>
public struct ControllerEvent
{
    /// <summary>
    /// Powers of two let directions combine: UpLock | LeftLock is 36.
    /// </summary>
    [Flags]
    public enum ControllerEventEnum
    {
        None = 0,
        UnLock = 1,
        AllLock = 2,
        UpLock = 4,
        DownLock = 8,
        RightLock = 16,
        LeftLock = 32,
    }

    public ControllerEventEnum Event;
    public Type LockType;

    public static void Trigger(ControllerEventEnum flags, Type lockType) =>
        EventManager.TriggerEvent(new ControllerEvent { Event = flags, LockType = lockType });
}
