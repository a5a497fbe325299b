namespace QuorvaneNetwork;

/// <summary>Names each room that the player comes into. The digits in a room's name are its location id.</summary>
public class RoomBanner : Component, EventListener<RoomEvent>
{
    public RoomIndicator Indicator = null!;
    public Label Name = null!;

    public void OnEvent(RoomEvent move)
    {
        if (LocationOf(move.roomname) is not { } location)
            return;

        Name.Text = QVTextManager.Instance.GetLoctionText(location);
        Indicator.ShowRoomIndicator();
    }

    /// <summary>The location id that a room's name holds, or null when it holds no digits.</summary>
    public static int? LocationOf(string? room) =>
        int.TryParse(string.Concat((room ?? "").Where(char.IsAsciiDigit)), out var location) ? location : null;

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();
}
