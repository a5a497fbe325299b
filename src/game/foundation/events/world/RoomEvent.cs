namespace QuorvaneNetwork;

/// <summary>Another room is now the one shown.</summary>
public struct RoomEvent
{
    public enum eRoomEvent { None, Move }

    public eRoomEvent type;
    public string roomname;

    public static void Trigger(eRoomEvent type, string roomname) =>
        EventManager.TriggerEvent(new RoomEvent { type = type, roomname = roomname });
}
