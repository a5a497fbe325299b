namespace QuorvaneNetwork;

/// <summary>Plays the scripted sequences, one after another, with the HUD put away.</summary>
public partial class QVProductionManager : QVManagerBase, EventListener<QVProductionEvent>
{
    private readonly Queue<int> WaitProduction = [];
    private readonly Queue<QVProductionData> infoDatas = [];
    private Game? game;
    private DialogueManager? dialogueManager;
    private HudObjects? hideUI;
    private Sequence? showSequence;
    private Sequence? stepSequence;

    /// <summary>The opening production, which begins while the game is still in Init.</summary>
    public int IntroIndex { get; set; }

    /// <summary>The overlays that the prefab steps show, numbered from 1.</summary>
    public List<Template> AnimationPrefab { get; set; } = [];

    /// <summary>The parent of those overlays; the object tagged "UI" when the scene names none.</summary>
    public SceneObject? PrefabCanvas { get; set; }

    public Dictionary<int, SceneObject> ActivePrefabs { get; } = [];

    [Transient]
    public QVProductionManagerState ManagerState { get; set; } = QVProductionManagerState.Active;

    public QVProductionDataTable DataTable { get; } = new();
    public FadeController? FadeUI { get; private set; }
    public QVProductionState? CurState { get; private set; }

    /// <summary>The row being played.</summary>
    public QVProductionData Info { get; private set; }

    /// <summary>True from a request until the last queued production has ended.</summary>
    public bool IsRunning => showSequence != null;

    public override eGameState? OwnState => eGameState.Production;

    public override eGameState? Holding => IsRunning ? eGameState.Production : null;

    private eGameState GameState => game.Alive()?.curState ?? eGameState.None;
    private bool MayChangeGameState => GameState is not (eGameState.None or eGameState.Pause or eGameState.GameOver);
    private bool IsBetweenGroups =>
        ManagerState == QVProductionManagerState.Active && stepSequence is null or { IsDone: true };

    public override bool OnAwake()
    {
        game = Find.First<Game>();
        if (game is null)
            return false;

        DataTable.Reload();
        dialogueManager = Find.First<DialogueManager>();
        if (dialogueManager is null)
            return false;

        WaitProduction.Clear();
        infoDatas.Clear();
        ActivePrefabs.Clear();
        PrefabCanvas ??= Find.Tagged(Tags.UI);
        hideUI = new();
        FadeUI = Find.Tagged(Tags.Fade)?.Child("Fade")?.Get<FadeController>();
        RegisterSteps(dialogueManager);
        return UnPause();
    }

    public override bool OnStart() => UnPause();

    public override bool Pause() => SetPaused(true);

    public override bool UnPause() => SetPaused(false);

    public void OnEvent(QVProductionEvent request)
    {
        if (request.Event == QVProductionEvent.QVProductionEventEnum.Start)
            StartProduction(request.Group_ID);
        else
            ManagerState = request.State;
    }

    /// <summary>Queues a production. It waits out a pause; at game over it is dropped.</summary>
    public void StartProduction(int _Group_ID)
    {
        if (GameState == eGameState.GameOver)
            return;

        hideUI?.SetShown(false);
        WaitProduction.Enqueue(_Group_ID);
        if (IsRunning)
            return;

        showSequence = StartSequence(ShowQueue());
        if (MayChangeGameState && _Group_ID != IntroIndex)
            QVGameDataManager.Instance.GameStateChange(eGameState.Production);
    }

    /// <summary>Plays one group's rows. A group that the table lacks ends the whole run.</summary>
    public void ShowProduction(int _Group_ID)
    {
        if (!DataTable.Rows.TryGetValue(_Group_ID, out var rows))
        {
            EndProduction();
            return;
        }

        infoDatas.Clear();
        rows.ForEach(infoDatas.Enqueue);
        stepSequence = StartSequence(PlayRows());
    }

    public void EndProduction()
    {
        showSequence?.Stop();
        showSequence = null;
        WaitProduction.Clear();
        infoDatas.Clear();
        // A dialogue that the last step set off will bring the HUD back itself.
        if (dialogueManager.Alive()?.HasHiddenHud != true)
            hideUI?.SetShown(true);
        if (MayChangeGameState)
            QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVProductionManager));
    }

    public bool ChangeState(QVProductionState? state)
    {
        if (state is null || CurState?.OnExit() == false || !state.OnEnter())
            return false;

        CurState = state;
        return true;
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnDestroy() => this.EventStopListening();

    protected override void OnFrame()
    {
        if (!IsPause)
            CurState?.update(Time.Delta);
    }

    private IEnumerator<Wait> ShowQueue()
    {
        yield return Wait.Until(() => GameState == eGameState.GameOver ||
            MayChangeGameState && IsBetweenGroups && dialogueManager.Alive()?.CurRoutine is null);

        if (GameState != eGameState.GameOver)
        {
            // A dialogue that closed since the request has brought the HUD back.
            hideUI?.SetShown(false);
            QVGameDataManager.Instance.GameStateChange(eGameState.Production);
            while (WaitProduction.TryDequeue(out var group))
            {
                ShowProduction(group);
                yield return Wait.Until(() => IsBetweenGroups);
            }
        }

        EndProduction();
    }

    private IEnumerator<Wait> PlayRows()
    {
        yield return Wait.NextFrame;
        while (infoDatas.TryDequeue(out var row))
        {
            Info = row;
            var ownStep = StepFor(row.type);
            var step = ownStep ?? new QVProductionState(this);
            ChangeState(step);
            if (ownStep is null)
                step.GiveUp($"no step plays the type {row.type}");
            step.Start();
            yield return Wait.Until(() => step.HasEnded);
            step.Event();
        }

        CurState?.OnExit();
        CurState = null;
    }
}
