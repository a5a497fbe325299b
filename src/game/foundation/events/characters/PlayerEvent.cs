/*
 * Builds each record from the last one raised and passes it to LastRaised, which stores it and
 * then calls the listeners. Most helpers go through the Raise that sets kind, index and target
 * together, while ChangeCostume replaces the kind alone.
 */
namespace QuorvaneNetwork;

/// <summary>Something changed round the player: the floor, the room, a thing in reach or the costume.</summary>
public struct PlayerEvent
{
    public enum PlayerEventEnum
    {
        FootWalkChange,
        FootWalkReset,
        AddInteraction,
        RemoveInteraction,
        ChangeCostume,
        EnterRoom,
        ExitRoom,
    }

    public PlayerEventEnum Event;
    public int EventIndex;
    public SceneObject? Target;

    private static PlayerEvent Last => LastRaised<PlayerEvent>.Record;

    public static void FootWalkChange(int index) => Raise(PlayerEventEnum.FootWalkChange, index, null);

    public static void FootWalkReset(int index) => Raise(PlayerEventEnum.FootWalkReset, index, null);

    public static void AddInteraction(int index, SceneObject? target) =>
        Raise(PlayerEventEnum.AddInteraction, index, target);

    public static void RemoveInteraction(int index, SceneObject? target) =>
        Raise(PlayerEventEnum.RemoveInteraction, index, target);

    /// <summary>
    /// Index and target carry over: after AddInteraction(3, door) this record still holds 3 and
    /// door, so they say nothing about the costume.
    /// </summary>
    public static void ChangeCostume() => Raise(Last with { Event = PlayerEventEnum.ChangeCostume });

    /// <summary>
    /// Index -1 and a null target overwrite what the previous raise left.
    /// </summary>
    public static void EnterRoom() => Raise(PlayerEventEnum.EnterRoom, -1, null);

    public static void ExitRoom() => Raise(PlayerEventEnum.ExitRoom, -1, null);

    private static void Raise(PlayerEventEnum kind, int index, SceneObject? target) =>
        Raise(Last with { Event = kind, EventIndex = index, Target = target });

    private static void Raise(PlayerEvent record) => LastRaised<PlayerEvent>.Raise(record);
}
