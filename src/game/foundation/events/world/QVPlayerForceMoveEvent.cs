namespace QuorvaneNetwork;

/// <summary>The story puts the player in another room.</summary>
public struct QVPlayerForceMoveEvent
{
    public string DestinationRoomName;

    public static void OnForceMove(string destination) =>
        EventManager.TriggerEvent(new QVPlayerForceMoveEvent { DestinationRoomName = destination });
}
