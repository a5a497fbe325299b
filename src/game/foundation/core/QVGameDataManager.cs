namespace QuorvaneNetwork;

/// <summary>
/// The game manager, which lives for the whole run. This file turns requests into state changes, keeps the pause
/// locks and drives the game scene's managers.
/// </summary>
public partial class QVGameDataManager
    : QVPersistentSingleton<QVGameDataManager>, IQVManager, EventListener<GameStateEvent>, EventListener<PauseEvent>
{
    private readonly OrderedDictionary<Type, QVManagerBase> dicManagers = [];
    private Game? game;

    /// <summary>Decides whether the game is in Play, from what holds it.</summary>
    public PlayHolds Holds { get; } = new();

    /// <summary>The last state that this manager acted on.</summary>
    public eGameState PrevState { get; private set; }

    /// <summary>The classes that hold play still, one entry for each request.</summary>
    public IReadOnlyList<Type> PauseLocks => Holds.Locks;

    public bool IsChased => GetCurConditionState() == eConditionState.Chase;

    public eGameState GetCurGameState() => game.Alive()?.curState ?? eGameState.None;

    public eConditionState GetCurConditionState() => game.Alive()?.ConditionState.CurrentState ?? eConditionState.None;

    /// <summary>Changes the state, if there is a game. GameOver is accepted only from Play or Puzzle.</summary>
    public void GameStateChange(eGameState state)
    {
        if (game.Alive() is not { } current)
            return;

        if (state == eGameState.GameOver)
        {
            if (current.curState is not (eGameState.Play or eGameState.Puzzle))
                return;
            QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Patrolling);
        }

        current.ChangeState(state);
    }

    public void GamePrevStateChange() => game.Alive()?.ChangeState(game!.GameState.PreviousState);

    public void DestroyGame()
    {
        if (game.Alive() is not { } current)
            return;

        opening?.Stop();
        current.ChangeState(eGameState.Pause);
        current.Object.Destroy();
        game = null;
    }

    public void ExitApplication() => PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(QVGameDataManager));

    public void EnterApplication() => PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(QVGameDataManager));

    public virtual void OnEvent(GameStateEvent change)
    {
        switch (change.eventType)
        {
            case eGameState.Init:
                OnAwake();
                isInit = true;
                break;
            case eGameState.Play:
                if (PrevState == eGameState.Pause)
                    UnPause();
                PrevState = eGameState.Play;
                break;
            case eGameState.Pause:
                Pause();
                break;
            case eGameState.GameOver or eGameState.GotoMenuScene:
                UnPause();
                PrevState = change.eventType;
                break;
            case eGameState.Dialogue or eGameState.Production:
                PrevState = change.eventType;
                Pause();
                break;
        }
    }

    public virtual void OnEvent(PauseEvent request)
    {
        var current = GetCurGameState();
        if (request.Event == PauseEvent.PauseEventEnum.Pause)
        {
            if (Holds.Lock(request.LockType, current))
                GameStateChange(eGameState.Pause);
        }
        else if (request.Event == PauseEvent.PauseEventEnum.UnPause && Holds.Unlock(request.LockType, current) is { } back)
        {
            // A held state comes back with the managers resumed as they were under it.
            if (back != eGameState.Play)
                UnPause();
            GameStateChange(back);
        }
    }

    public virtual bool OnAwake()
    {
        game = Find.First<Game>();
        dicManagers.Clear();
        foreach (var manager in Find.All<QVManagerBase>())
        {
            if (dicManagers.TryAdd(manager.GetType(), manager))
                manager.OnAwake();
        }

        QVObjectInstanceTable.Instance.Init();
        QVObjectManager.Instance.ResetData();
        QVObjectManager.Instance.Init();
        return true;
    }

    public virtual bool OnStart()
    {
        foreach (var manager in dicManagers.Values)
            manager.Alive()?.OnStart();
        return true;
    }

    public virtual bool Pause()
    {
        foreach (var manager in dicManagers.Values)
        {
            if (manager.OwnState != PrevState)
                manager.Alive()?.Pause();
        }

        PrevState = eGameState.Pause;
        return true;
    }

    public virtual bool UnPause()
    {
        foreach (var manager in dicManagers.Values)
            manager.Alive()?.UnPause();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A later copy that listened would wake every manager a second time.
        if (!IsInstance)
            return;

        this.EventStartListening<GameStateEvent>();
        this.EventStartListening<PauseEvent>();
        ApplyStartUpSettings();
    }

    protected override void OnFocusChanged(bool focused)
    {
        Find.First<QVController2D>()?.SetMovement(Vector2.Zero);
        Find.First<JoyStickController>()?.isPause = !focused;
    }

    protected override void OnDestroy()
    {
        this.EventStopListening<GameStateEvent>();
        this.EventStopListening<PauseEvent>();
    }
}
