namespace QuorvaneNetwork;

/// <summary>Names each room that the player comes into. The digits in a room's name are its location id.</summary>
public class RoomBanner : Component, EventListener<RoomEvent>
{
    public RoomIndicator Indicator = null!;
    public Label Name = null!;

    public void OnEvent(RoomEvent move)
    {
        if (!int.TryParse(string.Concat(move.roomname.Where(char.IsAsciiDigit)), out var location))
            return;

        Name.Text = QVTextManager.Instance.GetLoctionText(location);
        Indicator.ShowRoomIndicator();
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();
}
