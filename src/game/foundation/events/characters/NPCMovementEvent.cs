/*
 * Each helper raises a record that holds only its kind, and the bus calls the listeners, in the
 * order they subscribed, before the helper returns.
 */
namespace QuorvaneNetwork;

/// <summary>A scripted walk began or ended.</summary>
public struct NPCMovementEvent
{
    public enum NpcMovementEventEnum { MoveStart, MoveEnd, Moving }

    public NpcMovementEventEnum Event;

    public static void MoveStart() => Raise(NpcMovementEventEnum.MoveStart);

    public static void MoveEnd() => Raise(NpcMovementEventEnum.MoveEnd);

    public static void Moving() => Raise(NpcMovementEventEnum.Moving);

    private static void Raise(NpcMovementEventEnum kind) =>
        EventManager.TriggerEvent(new NPCMovementEvent { Event = kind });
}
