namespace QuorvaneNetwork;

/// <summary>Where the player stands when the story puts her in this room.</summary>
public class QVRespawnPoint : Component
{
    public string RoomName = "";
}
