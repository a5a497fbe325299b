namespace QuorvaneNetwork;

// How the game scene gets from Init to Play.
public partial class QVGameDataManager
{
    private const float SettleSeconds = 0.1f;
    private const float TransitionSeconds = 1;

    private bool isInit;
    private Sequence? opening;

    /// <summary>Set while the game scene opens; panels refuse to open meanwhile.</summary>
    public bool IsIntroBlockTouch { get; set; } = true;

    public bool IsTutorial { get; set; }

    private static CameraTransition? Transition => Find.Tagged(Tags.UICamera)?.Get<CameraTransition>();

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        OnStart();
        if (game.Alive() is null)
        {
            Log.Error("Fail find Game");
            PrevState = eGameState.None;
        }
        else
        {
            opening = StartSequence(Opening());
            PrevState = eGameState.Init;
        }

        isInit = false;
    }

    private IEnumerator<Wait> Opening()
    {
        if (GameDataSlot == eGameDataSlot.None && App.Settings["room"] is { Length: > 0 } room)
            return VisitCO(room);

        // Or the first room would flash up while the scene settles, even before a save of another.
        Transition?.Hold();
        return GameDataSlot == eGameDataSlot.None ? IntroCO() : LoadCO();
    }

    private IEnumerator<Wait> IntroCO()
    {
        RestartPlayTime(0);
        yield return Wait.Seconds(SettleSeconds);
        QVObjectManager.Instance.InitData();
        yield return Wait.Seconds(SettleSeconds);
        FindCameraAndFxEnter();
        QVProductionEvent.EventStart(0);
        IsTutorial = true;
        yield return Wait.Seconds(TransitionSeconds);
        EnterPlay();
        IsIntroBlockTouch = false;
    }

    private IEnumerator<Wait> LoadCO()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!OnStartGame((int)GameDataSlot))
        {
            Log.Error($"Slot {(int)GameDataSlot} cannot be read; a new game begins instead.");
            yield return Wait.For(IntroCO());
            yield break;
        }

        yield return Wait.Seconds(SettleSeconds);
        IsIntroBlockTouch = false;
        IsTutorial = false;
        FindCameraAndFxEnter();
        yield return Wait.Seconds(TransitionSeconds);
        EnterPlay();
    }

    /// <summary>A new game without its story, in the room that a developer named.</summary>
    private IEnumerator<Wait> VisitCO(string room)
    {
        RestartPlayTime(0);
        yield return Wait.Seconds(SettleSeconds);
        RoomManager.Instance.startRoomName = room;
        QVObjectManager.Instance.InitData();
        BringPlayerTo(room);
        IsIntroBlockTouch = false;
        IsTutorial = false;
        EnterPlay();
    }

    /// <summary>Puts Tavi on the room's respawn point, else inside its first doorway, else in its middle.</summary>
    public static void BringPlayerTo(string roomName)
    {
        if (RoomManager.Instance.GetRoomData(roomName)?.Object is not { } room)
        {
            Log.Error($"There is no room '{roomName}'.");
            return;
        }

        Find.Tagged(Tags.Player)?.Position = room.GetInChildren<QVRespawnPoint>()?.Object.Position
            ?? room.GetInChildren<QVTeleporter>()?.ExitPoint
            ?? room.Get<FloorPlan>()?.Area.Centre
            ?? room.Position;
    }

    private static void FindCameraAndFxEnter() => Transition?.Enter();

    /// <summary>The opening lets go of play, which goes on unless something else holds it.</summary>
    private void EnterPlay()
    {
        Holds.Opened();
        GameStateChange(eGameState.Play);
    }
}
