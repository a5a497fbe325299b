namespace QuorvaneNetwork;

/// <summary>Puts the player on a room's respawn point when the story asks for it, without a fade.</summary>
public class QVRespawnManager : QVManagerBase, EventListener<QVPlayerForceMoveEvent>
{
    public QVRoom? TargetRoom { get; private set; }

    public string TargetRoomName { get; private set; } = "";

    public void OnEvent(QVPlayerForceMoveEvent move)
    {
        TargetRoomName = move.DestinationRoomName;
        TargetRoom = RoomManager.Instance.GetRoomData(TargetRoomName);
        if (Find.Tagged(Tags.Player) is not { } player)
        {
            Log.Error("Player Not Find");
            return;
        }

        if (TargetRoom?.Object.GetInChildren<QVRespawnPoint>() is not { } point)
            return;

        // Coming out later would take the player back to the hide spot.
        player.Get<QVUnitInteraction>()?.LeaveHideSpot();
        player.Position = point.Object.Position;
        RoomManager.Instance.CurrentRoomObject.Alive()?.Get<QVRoom>()?.PlayerExitsRoom();
        TargetRoom.Admit();
    }

    public void StartFadeCoroutine() => UIFade.StartInScene();

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();
}
