namespace QuorvaneNetwork;

/// <summary>Holds the game scene's state. It is the scene's last object: its creation opens the scene.</summary>
public class Game : Component, EventListener<QVAIStateEvent>
{
    public QVStateMachine<eGameState> GameState { get; private set; } = null!;

    public QVStateMachine<eConditionState> ConditionState { get; private set; } = null!;

    /// <summary>The state of the last <see cref="ChangeState"/> to finish.</summary>
    public eGameState curState { get; private set; }

    /// <summary>
    /// Asks the game manager's holds what the request comes to. The state is stored only after everyone has heard of
    /// it: listeners still read the old one, and a change that one of them asks for is overwritten by this one.
    /// </summary>
    public void ChangeState(eGameState asked)
    {
        if (QVGameDataManager.Instance.Holds.Admit(asked, curState) is not { } state)
            return;

        GameState.ChangeState(state);
        GameStateEvent.Trigger(state);
        curState = state;
    }

    public virtual void OnEvent(QVAIStateEvent nurse)
    {
        if (nurse.Event == QVAIStateEvent.QVAIStateEventEnum.Patrolling)
            ConditionState.ChangeState(eConditionState.None);
        else if (nurse.Event == QVAIStateEvent.QVAIStateEventEnum.Chase)
            ConditionState.ChangeState(eConditionState.Chase);
    }

    protected override void OnCreate()
    {
        QVGameDataManager.Instance.IsIntroBlockTouch = true;
        GameState = new(Object, triggerEvents: true);
        ConditionState = new(Object, triggerEvents: true);
        this.EventStartListening();
        ChangeState(eGameState.Init);
    }

    protected override void OnFirstFrame() => Object.KeepAcrossScenes();

    protected override void OnDestroy() => this.EventStopListening();
}
