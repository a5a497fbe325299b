namespace QuorvaneNetwork;

/// <summary>
/// Holds the nurse who answers a room's cameras. Place it active: it switches itself off, and at the first sighting
/// comes on in the place of every other nurse.
/// </summary>
public class QVCCTVCall : Component, EventListener<CCTVEvent>
{
    /// <summary>The room in which it answers; by default the one that it is in.</summary>
    public string roomName = "";

    private bool isCall;

    public void OnEvent(CCTVEvent sighting)
    {
        if (isCall || roomName != RoomManager.Instance.currentRoomName)
            return;

        isCall = true;
        foreach (var nurse in Find.All<QVAI>())
            nurse.Object.SetActive(false);
        Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (roomName == "")
            roomName = Object.GetInParents<QVRoom>()?.Object.Name ?? "";
        this.EventStartListening();
        Object.SetActive(false);
    }

    protected override void OnDestroy() => this.EventStopListening();
}
