namespace QuorvaneNetwork;

/// <summary>
/// Keeps the rooms, which are its children, and shows one at a time: by switching the others off or, in instance
/// mode, by building the one from its template and destroying the others.
/// </summary>
public partial class RoomManager : QVSingleton<RoomManager>
{
    /// <summary>Where a new game begins. Loading a slot sets it to the saved room.</summary>
    public string startRoomName = "";

    public string currentRoomName = "";
    public SceneObject? CurrentRoomObject;

    /// <summary>Where doorways look for their destinations: the rooms or, in instance mode, templates.</summary>
    public List<SceneObject> RoomInstanceList = [];

    [Transient]
    public List<RoomInfo> RoomInfoList = [];

    public bool InstanceMode { get; set; }

    private IEnumerable<QVRoom> ChildRooms =>
        Object.Children.Where(child => child.HasTag(Tags.Room)).Select(child => child.Get<QVRoom>()).OfType<QVRoom>();

    public void RoomManagerStart()
    {
        RoomInfoList = [];
        MakeRoomList();
    }

    public void MakeRoomList()
    {
        foreach (var room in ChildRooms)
            MakeRoomInfoData(room);
    }

    public void MakeRoomInfoData(QVRoom room)
    {
        var info = new RoomInfo();
        info.SetRoomInfo(room);
        RoomInfoList.Add(info);
    }

    public void InitFirstEnterRoom()
    {
        // In instance mode the room that a record was made from may be gone, and a copy stands in its place.
        var room = GetRoomData(startRoomName) ?? (InstanceMode ? CurrentRoomObject?.Get<QVRoom>() : null);
        room?.PlayerEntersRoom();
    }

    /// <summary>Shows the room and announces it. Returns its object, or null when none was shown.</summary>
    public SceneObject? RoomActiveUpdate(string name) => InstanceMode ? Build(name) : SwitchTo(name);

    public void SetCurrentRoomName(string name) => currentRoomName = name == "" ? startRoomName : name;

    public SceneObject? GetCurrentRoomGameObject() => CurrentRoomObject;

    public List<RoomInfo> GetRoomInfoList() => RoomInfoList;

    public RoomInfo? GetRoomTotalInfoData(string roomName) => RoomInfoList.Find(info => info.RoomName == roomName);

    public RoomInfo? GetCurrentRoomInfoData() => GetRoomTotalInfoData(currentRoomName);

    public bool Knows(string roomName) =>
        GetRoomTotalInfoData(roomName) != null || RoomInstanceList.Exists(room => room.Name == roomName);

    public QVRoom? GetRoomData(string roomName) => GetRoomTotalInfoData(roomName)?.RoomObject.Alive();

    // Loading a slot does not rebuild the records, and the doorways below want the list in their creation hooks.
    protected override void OnCreate()
    {
        base.OnCreate();
        RoomManagerStart();
        if (RoomInstanceList.Count == 0 && !InstanceMode)
            RoomInstanceList = [.. ChildRooms.Select(room => room.Object)];
    }

    private SceneObject? SwitchTo(string name)
    {
        SceneObject? shown = null;
        foreach (var info in RoomInfoList)
        {
            if (info.RoomObject.Alive()?.Object is not { } room)
                continue;

            room.SetActive(room.Name == name);
            if (room.Name == name)
                shown = MakeCurrent(room);
        }

        RoomEvent.Trigger(RoomEvent.eRoomEvent.Move, name);
        return shown;
    }

    private SceneObject? Build(string name)
    {
        if (RoomInstanceList.Count == 0)
            return Refuse("roomInstanceList Length 0 check Plz");
        if (Object.Children.Count == 0)
            return Refuse("Room Object must in Maps Object!");

        var standing = ChildRooms.Select(room => room.Object).ToList();
        if (standing.Exists(room => room.Name == name))
            return null;

        foreach (var room in standing)
        {
            room.SetActive(false);
            room.SetParent(null);
            room.Destroy();
        }

        if (RoomInstanceList.Find(each => each.Name == name) is not { } template)
            return Refuse($"roomInstanceList in Room Name check Plz!  {name} is missing");

        var built = template.Copy(Object);
        built.Name = name;
        built.Position = template.Get<QVRoom>()?.RoomWorldPos ?? Vector2.Zero;
        built.Rotation = 0;
        built.SetActive(true);
        MakeCurrent(built);
        RoomEvent.Trigger(RoomEvent.eRoomEvent.Move, name);
        return built;
    }

    private SceneObject MakeCurrent(SceneObject room)
    {
        SetCurrentRoomName(room.Name);
        return CurrentRoomObject = room;
    }

    private static SceneObject? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }
}
