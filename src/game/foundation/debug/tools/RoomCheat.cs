/*
 * Looks up the room manager and the name label on the first frame, refreshes the label every
 * frame, and moves the player when a button method is called.
 */
namespace QuorvaneNetwork;

/// <summary>A test tool: names the current room, and puts the player into its first or last doorway.</summary>
public class RoomCheat : Component
{
    public SceneObject? thePlayer;

    private RoomManager? theRoomManager;
    private Label? roomNum;

    public void PressUPButton() => MoveTo(Doorways().LastOrDefault());

    public void PressDownButton() => MoveTo(Doorways().FirstOrDefault());

    public void SetRoomName() => roomNum?.Text = theRoomManager?.currentRoomName;

    protected override void OnFirstFrame() =>
        (theRoomManager, roomNum) = (Find.First<RoomManager>(), Object.Child("RoomNum")?.Get<Label>());

    protected override void OnFrame() => SetRoomName();

    /// <summary>
    /// Without a manager or a current room the list is empty, and MoveTo then gets null and does
    /// nothing.
    /// </summary>
    private List<QVTeleporter> Doorways() => theRoomManager?.CurrentRoomObject?.GetAllInChildren<QVTeleporter>() ?? [];

    private void MoveTo(QVTeleporter? doorway)
    {
        // Subtracting the offset puts the collider on the doorway: offset (0, -1) and doorway (5,
        // 2) give position (5, 3).
        if (doorway is not null)
            thePlayer?.Position = doorway.Object.Position - (thePlayer.Get<BoxCollider>()?.Offset ?? Vector2.Zero);
    }
}
