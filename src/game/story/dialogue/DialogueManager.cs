namespace QuorvaneNetwork;

/// <summary>Shows the dialogues that are asked for, one at a time and line by line, while play stands still.</summary>
public partial class DialogueManager : QVManagerBase, EventListener<DialogueEvent>
{
    public enum DialogueManagerState { Active, Pause }

    private readonly Queue<int> WaitDialogue = [];
    private HudObjects? HideUI;
    private QVInputManager? _inputManager;
    private Game? game;
    private Sequence? hudReturn;

    public DialogueTable? Table { get; set; }
    public DialogueWindow? DWindow { get; set; }

    /// <summary>Pause holds the next dialogue back; the one that is shown goes on.</summary>
    [Transient]
    public DialogueManagerState ManagerState { get; set; }

    /// <summary>The number that the last Scene line gave.</summary>
    [Transient]
    public int CurScene { get; set; } = 1;

    /// <summary>Set from a request until the last queued dialogue has closed.</summary>
    [Transient]
    public Sequence? CurRoutine { get; set; }

    public bool HasHiddenHud { get; private set; }

    public override eGameState? OwnState => eGameState.Dialogue;

    public override eGameState? Holding => CurState != null || CurRoutine != null ? eGameState.Dialogue : null;

    private bool MayChangeGameState => game.Alive()?.curState is not (null or eGameState.None or eGameState.Init or
        eGameState.Pause or eGameState.GameOver or eGameState.Production);

    public override bool OnAwake()
    {
        game = Find.First<Game>();
        _inputManager = Find.First<QVInputManager>();
        DWindow?.Object.SetActive(true);
        Table ??= new SceneObject(nameof(DialogueTable), Object).Add<DialogueTable>();
        HideUI ??= new();
        RegisterStates();
        Table.Load();
        Hide();
        return UnPause();
    }

    public override bool Pause() => SetPaused(true);

    public override bool UnPause() => SetPaused(false);

    public void OnEvent(DialogueEvent request)
    {
        switch (request.Event)
        {
            case DialogueEvent.DialogueEventEnum.Index: StartDialogueIndex(request.Index); break;
            case DialogueEvent.DialogueEventEnum.Pause: ManagerState = DialogueManagerState.Pause; break;
            case DialogueEvent.DialogueEventEnum.Active: ManagerState = DialogueManagerState.Active; break;
        }
    }

    /// <summary>Queues the dialogue that begins with a line, unless it is queued already.</summary>
    public void StartDialogueIndex(int index)
    {
        if (WaitDialogue.Contains(index))
            return;

        WaitDialogue.Enqueue(index);
        if (CurRoutine != null)
            return;

        CurRoutine = StartSequence(ShowQueue());
        if (!MayChangeGameState)
            return;

        hudReturn?.Stop();
        SetHudHidden(true);
        QVGameDataManager.Instance.GameStateChange(eGameState.Dialogue);
    }

    public IEnumerator<Wait> CloseDialogue()
    {
        yield return Wait.EndOfFrame;
        Hide();
    }

    /// <summary>Closes the dialogue at the end of this frame.</summary>
    public void HideDialogue() => StartSequence(CloseDialogue());

    /// <summary>Closes the dialogue at once. After the last one queued, play goes on.</summary>
    public void Hide()
    {
        DWindow?.HideDialogue();
        CurState?.OnExit();
        (CurState, Info, Select, Search) = (null, null, null, null);
        if (WaitDialogue.Count > 0)
            return;

        if (MayChangeGameState)
        {
            SetHudHidden(false);
            QVGameDataManager.Instance.GameStateChange(eGameState.Play);
        }
        else if (HasHiddenHud && hudReturn is null or { IsDone: true })
        {
            hudReturn = StartSequence(ReturnHudWithPlay());
        }
    }

    /// <summary>Ends the game a frame from now, and takes no more requests.</summary>
    public void GameOver()
    {
        CurRoutine = null;
        this.EventStopListening();
        After(0, () => QVGameDataManager.Instance.GameStateChange(eGameState.GameOver));
    }

    public ResourceData? GetObjectData(string name) => Table?.GetResourceData(name);

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnEnable() => WaitDialogue.Clear();

    protected override void OnDisable() => WaitDialogue.Clear();

    protected override void OnDestroy() => this.EventStopListening();

    protected override void OnFrame()
    {
        if (CurState is null)
            return;

        CurState.update(Time.Delta);
        if (_inputManager?.InteractButton.State.CurrentState == QVInput.ButtonStates.ButtonDown)
            DWindow?.OnClickButton();
    }

    private IEnumerator<Wait> ShowQueue()
    {
        while (true)
        {
            yield return Wait.Until(() => CurState is null && ManagerState == DialogueManagerState.Active);
            if (!WaitDialogue.TryDequeue(out var index))
                break;
            ShowDialogue(index);
        }

        CurRoutine = null;
    }

    /// <summary>Something else held play still when the dialogue closed: the HUD must not stay away for good.</summary>
    private IEnumerator<Wait> ReturnHudWithPlay()
    {
        yield return Wait.Until(() => game.Alive()?.curState == eGameState.Play);
        if (HasHiddenHud)
            SetHudHidden(false);
    }

    private void SetHudHidden(bool hidden)
    {
        HasHiddenHud = hidden;
        HideUI?.SetShown(!hidden);
    }
}
