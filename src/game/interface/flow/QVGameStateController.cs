/*
 * Keeps its own state machine in step with game-state events and carries out the scene changes
 * that some of them ask for. OnEvent hands each state to its handler: leaving states go through
 * Halt and then Leave, which tears the game down and loads the next scene. Game over halts too,
 * but stays in the scene until its question or back button leads on, unless its screen is missing.
 */
namespace QuorvaneNetwork;

/// <summary>Turns the states that leave a scene into scene changes. It outlives every change that it makes.</summary>
public partial class QVGameStateController : QVPersistentSingleton<QVGameStateController>, EventListener<GameStateEvent>
{
    /// <summary>Its own copy of the game's state: None again after each change of scene.</summary>
    public QVStateMachine<eGameState> state { get; private set; } = null!;

    public virtual void OnEvent(GameStateEvent change)
    {
        switch (change.eventType)
        {
            case eGameState.Init:
                FindGameOverScreens();
                state.ChangeState(eGameState.Init);
                break;
            case eGameState.Play:
                state.ChangeState(eGameState.Play);
                break;
            case eGameState.GameOver:
                GameOver();
                break;
            case eGameState.GotoMenuScene:
                Halt(change.eventType);
                GameReset();
                break;
            case eGameState.Load:
                Halt(change.eventType);
                GameReLoad();
                break;
            case eGameState.Credit:
                Halt(change.eventType);
                OnCredit();
                break;
        }
    }

    /// <summary>Opens the game scene, through the loading scene.</summary>
    public virtual void GameReLoad() => Leave(QVLoadingManager.LoadScene, SceneNames.Game);

    /// <summary>Returns to the title.</summary>
    public virtual void GameReset() => Leave(Scenes.Load, SceneNames.Menu);

    public virtual void OnCredit() => Leave(Scenes.Load, SceneNames.Credits);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A later copy stops here, with no state machine and no subscription, so that one event
        // does not cause two scene changes.
        if (!IsInstance)
            return;

        state = new(Object, triggerEvents: false) { OnStateChange = ShowGameOverScreen };
        gameOverStruct.SoundData.SetSound();
        this.EventStartListening();
    }

    protected override void OnDestroy() => this.EventStopListening();

    /// <summary>
    /// The two machines differ on purpose: the game data sees Pause, while this one takes the
    /// reason. For GameOver that second change runs ShowGameOverScreen.
    /// </summary>
    private void Halt(eGameState reason)
    {
        QVGameDataManager.Instance.GameStateChange(eGameState.Pause);
        state.ChangeState(reason);
    }

    private void Leave(Action<string> load, string scene)
    {
        QVGameDataManager.Instance.DestroyGame();
        load(scene);
        // Stops a pending question and clears isPop, without which the next game over would never
        // ask.
        ForgetGameOver();
        QVLayerEvent.AllClearUIList();
        state.ChangeState(eGameState.None);
    }
}
