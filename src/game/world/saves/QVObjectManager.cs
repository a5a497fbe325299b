using static QuorvaneNetwork.QVObjectSequenceData;

namespace QuorvaneNetwork;

/// <summary>
/// Remembers the step and visibility of every world object, and knows the game scene's live ones by instance id.
/// The other parts of the class, beside this file, turn the game into a save record and back.
/// </summary>
public partial class QVObjectManager
    : QVPersistentSingleton<QVObjectManager>, EventListener<QVObjectStateEvent>, EventListener<GameStateEvent>
{
    private readonly OrderedDictionary<int, sQVObjectData> datas = [];
    private readonly OrderedDictionary<int, ObjectInstance> objectData = [];
    private Game? game;
    private QVQuestManager? qvQuestManager;

    public void Init()
    {
        game = Find.First<Game>();
        if (game is null)
        {
            Log.Error("Fail find Game");
            return;
        }

        qvQuestManager = Find.First<QVQuestManager>();
        if (qvQuestManager is null)
            Log.Warning("Fail find qvQuestManager");
    }

    public void ResetData()
    {
        datas.Clear();
        objectData.Clear();
    }

    /// <summary>The stored state. An id that has none is first stored as visible, with no step.</summary>
    public sQVObjectData GetData(int id)
    {
        datas.TryAdd(id, new(true, id, 0));
        return datas[id];
    }

    /// <summary>Stores a step. The visibility of an id already stored changes only when isAction is set.</summary>
    public void SetData(int id, int step, bool isVisible, bool isAction)
    {
        if (!isAction && datas.TryGetValue(id, out var stored))
            isVisible = stored.isVisible;
        datas[id] = new(isVisible, id, step);
    }

    /// <summary>Stores a step and brings the live object, if there is one, to it.</summary>
    public void AddData_Version(int id, int step, bool isVisible, bool isAction)
    {
        SetData(id, step, isVisible, isAction);
        if (GetObjectInstance(id) is not { } instance)
            return;

        instance.sequence = step;
        instance.OnAction();
    }

    public ObjectInstance? GetObjectInstance(int id) => objectData.GetValueOrDefault(id).Alive();

    public bool Add(ObjectInstance instance)
    {
        if (objectData.TryAdd(instance.instanceID, instance))
            return true;

        Log.Error("fail add ObjectInstance " + instance.instanceID);
        return false;
    }

    public bool Del(ObjectInstance instance) => objectData.Remove(instance.instanceID);

    /// <summary>Gives the instance its stored state, or stores its own when no step is stored.</summary>
    public void InstanceAddDataSync(ObjectInstance instance)
    {
        var stored = GetData(instance.instanceID);
        if (stored.sequence == 0)
        {
            Store(instance);
            return;
        }

        instance.sequence = stored.sequence;
        instance.Object.SetActive(stored.isVisible);
    }

    public void InstanceDelDataSync(ObjectInstance instance) => Store(instance);

    /// <summary>Begins a new game: each object takes its first step, and the start room is shown.</summary>
    public bool InitData()
    {
        RegisterScene(TakeSceneStep);

        var rooms = RoomManager.Instance;
        rooms.RoomManagerStart();
        rooms.SetCurrentRoomName("");
        rooms.RoomActiveUpdate(rooms.currentRoomName);
        rooms.InitFirstEnterRoom();
        return true;
    }

    /// <summary>After a load, brings each object to its stored state.</summary>
    public void ObjectSetting() => RegisterScene(TakeStoredStep);

    public void OnEvent(QVObjectStateEvent change)
    {
        var (id, step) = (change.Target_ID, change.Target_Seq);
        if (QVObjectInstanceTable.Instance.GetSequenceDataFromObjectID(id, step, out var row))
            SetData(id, step, row.action != eActionMenu.Hide, row.action != eActionMenu.None);
    }

    public void OnEvent(GameStateEvent change)
    {
        if (change.eventType == eGameState.Init)
            Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.EventStartListening<QVObjectStateEvent>();
        this.EventStartListening<GameStateEvent>();
    }

    protected override void OnDestroy()
    {
        this.EventStopListening<QVObjectStateEvent>();
        this.EventStopListening<GameStateEvent>();
    }

    private void RegisterScene(Action<ObjectInstance> takeStep)
    {
        objectData.Clear();
        foreach (var instance in Find.All<ObjectInstance>().Where(each => each.instanceID >= 0))
        {
            var (id, owner) = (instance.instanceID, instance.Object);
            if (objectData.TryAdd(id, instance))
                takeStep(instance);
            else
                Log.Error($"Object Key {id} 중복 : {owner.Parent?.Name}/{owner.Name}");
        }
    }

    private void TakeSceneStep(ObjectInstance instance)
    {
        instance.OnAction();
        Store(instance);
    }

    private void TakeStoredStep(ObjectInstance instance)
    {
        var stored = GetData(instance.instanceID);
        if (stored.sequence <= 0)
        {
            TakeSceneStep(instance);
            return;
        }

        instance.sequence = stored.sequence;
        instance.OnAction();
        instance.Object.SetActive(stored.isVisible);
    }

    private void Store(ObjectInstance instance) =>
        SetData(instance.instanceID, instance.sequence, instance.Object.Active, isAction: true);
}
