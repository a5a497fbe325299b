namespace QuorvaneNetwork.Tools;

/// <summary>Keeps the game's state on the debug console. A developer puts it in a scene.</summary>
public class DebugReadout : Component
{
    private const int FontSize = 14;

    protected override void OnFrame()
    {
        var manager = QVGameDataManager.Instance;
        QVDebug.DebugOnScreen("state", manager.GetCurGameState(), FontSize);
        QVDebug.DebugOnScreen("pause locks", manager.PauseLocks.Count, FontSize);
        QVDebug.DebugOnScreen("room", Find.First<RoomManager>()?.currentRoomName, FontSize);
        QVDebug.DebugOnScreen("position", Find.Tagged(Tags.Player)?.Position.ToString("0.0"), FontSize);
    }
}
