namespace QuorvaneNetwork;

/// <summary>Where the story puts the player in this room.</summary>
public class QVRespawnPoint : Component
{
    public string RoomName = "";
}
