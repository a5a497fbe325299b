namespace QuorvaneNetwork;

/// <summary>
/// A doorway. When the player has stood in it, facing a door, for <see cref="LimitTime"/>, the screen fades and the
/// player comes out of a doorway in another room.
/// </summary>
public class QVTeleporter : Component
{
    private const float WaitWithoutFade = 1;

    /// <summary>When set, going through loads this scene.</summary>
    public string NextSceneName = "";

    /// <summary>The room that this doorway is in; by default the one above it in the scene.</summary>
    public QVRoom? CurrentRoom;

    /// <summary>Where someone who arrives by this doorway is put, from its position.</summary>
    public Vector2 ExitOffset;

    /// <summary>What follows "Room" in the destination's name: "302", or " 3F" with its blank.</summary>
    public string DestinationRoomIdx = "";

    /// <summary>What follows "Door" in the name of the destination doorway's parent.</summary>
    public string DestinationDoorIdx = "";

    /// <summary>The destination is looked up only when this is the doorway's own object.</summary>
    public SceneObject? CurrentTeleporter;

    public QVTeleporter? Destination;
    public QVRoom? TargetRoom;
    public float LimitTime;
    public QVSoundData soundData;

    private bool isTimerFull;
    private bool isWarpProcess;
    private Sequence? stayTimer;

    /// <summary>The player stands in the doorway and has faced a door there.</summary>
    public bool IsTimerStart => stayTimer is not null;

    public Vector2 ExitPoint => Object.Position + ExitOffset;

    public string DestinationRoomName => "Room" + DestinationRoomIdx;

    public string DestinationDoorName => $"{DestinationRoomName}Door{DestinationDoorIdx}";

    public virtual void InitializeTeleporter()
    {
        if (CurrentTeleporter == Object)
            FindDestination();
        CurrentRoom ??= Object.GetInParents<QVRoom>();
        soundData.SetSound();
    }

    protected virtual void TeleportCollider(Collider traveller) => traveller.Object.Position = Destination!.ExitPoint;

    protected virtual void AfterFadeOut()
    {
        CurrentRoom.Alive()?.PlayerExitsRoom();
        TargetRoom.Alive()?.Admit();
    }

    protected override void OnCreate() => InitializeTeleporter();

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsTimerStart && other.Object.HasTag(Tags.Player) && FacesADoor(other.Object))
            stayTimer = StartSequence(Stay());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Object.HasTag(Tags.Player))
            return;

        isTimerFull = false;
        stayTimer?.Stop();
        stayTimer = null;
    }

    protected override void OnFrame()
    {
        if (!isTimerFull || isWarpProcess)
            return;

        isWarpProcess = true;
        soundData.PlaySound();
        UIFade.StartInScene();
        StartSequence(Warp());
    }

    // A room switched off in the middle of a warp ends its sequence; the doorway must work when the room returns.
    protected override void OnDisable() => isWarpProcess = false;

    private static bool FacesADoor(SceneObject player) =>
        player.Get<QVUnitInteraction>()?.TargetObject?.Get<QVTeleporter>() is not null;

    private void FindDestination()
    {
        (Destination, TargetRoom) = (null, null);
        if (DestinationRoomIdx == "" || Find.First<RoomManager>() is not { } manager)
            return;

        if (manager.RoomInstanceList.Count == 0)
            Log.Error("roominstanceList is 0!");

        foreach (var room in manager.RoomInstanceList.Where(each => each.Name == DestinationRoomName))
        {
            TargetRoom ??= room.Get<QVRoom>();
            if (Destination is not null || DestinationDoorIdx == "")
                continue;

            var doorways = room.GetAllInChildren<QVTeleporter>(includeInactive: true);
            if (doorways.Count == 0)
                Log.Error("teleportList length 0");
            Destination = doorways.Find(doorway => doorway.Object.Parent?.Name == DestinationDoorName);
        }
    }

    private IEnumerator<Wait> Stay()
    {
        yield return Wait.Seconds(LimitTime);
        isTimerFull = true;
    }

    private IEnumerator<Wait> Warp()
    {
        if (Find.Tagged(Tags.Player)?.Get<BoxCollider>() is { } player)
        {
            yield return Wait.Seconds(Find.First<UIFade>()?.playerWaitTime ?? WaitWithoutFade);
            if (NextSceneName != "")
            {
                QVLoadingManager.LoadScene(NextSceneName);
                yield return Wait.NextFrame;
            }

            if (Destination.Alive() is not null)
            {
                TeleportCollider(player);
                AfterFadeOut();
            }
        }

        isWarpProcess = false;
    }
}
