namespace QuorvaneNetwork;

/// <summary>One room of the clinic. It plays its background sound while the player is in it.</summary>
public class QVRoom : Component
{
    private const float IntensityStep = 0.1f;

    /// <summary>Where the room is put when the manager builds it from a template.</summary>
    public Vector2 RoomWorldPos;

    /// <summary>The player is in this room.</summary>
    public bool CurrentRoom;

    public QVSoundData backgroundSound;

    private bool initialized;

    public Collider? RoomCollider { get; private set; }

    public virtual void Initialization()
    {
        if (initialized)
            return;

        RoomCollider = Object.Get<Collider>();
        initialized = true;
        backgroundSound.SetSound();
    }

    public void PlayerEntersRoom()
    {
        // A room just built from its template has had no first frame yet.
        Initialization();
        CurrentRoom = true;
        backgroundSound.PlaySound();
        PlayerEvent.EnterRoom();
    }

    public void PlayerExitsRoom()
    {
        CurrentRoom = false;
        backgroundSound.StopSound();
        PlayerEvent.ExitRoom();
    }

    /// <summary>Has the manager show this room, and returns the object that it shows.</summary>
    public SceneObject? RoomEnter()
    {
        if (Find.First<RoomManager>() is { } manager)
            return manager.RoomActiveUpdate(Object.Name);

        Log.Error("room Manager Missing");
        return null;
    }

    /// <summary>Has this room shown, and tells it, or the copy that stands for it, that the player is in.</summary>
    public void Admit()
    {
        if (RoomEnter() is { } shown)
            shown.Get<QVRoom>()?.PlayerEntersRoom();
        else
            Log.Error("targetRoomObject is null");
    }

    public void ModifyRoomIntensity(bool brighter)
    {
        if (Object.GetInChildren<Light>() is { } light)
            light.Intensity = Maths.Clamp01(light.Intensity + (brighter ? IntensityStep : -IntensityStep));
    }

    protected override void OnFirstFrame() => Initialization();
}
