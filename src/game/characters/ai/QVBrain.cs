namespace QuorvaneNetwork;

/// <summary>
/// The nurse's brain. It has no state until the game plays, and begins her round again whenever she is switched on or
/// off, as she is with her room.
/// </summary>
public class QVBrain : Brain
{
    public const string Patrolling = "Patrolling";
    public const string Chase = "Chase";
    public const string Warning = "Warning";

    /// <summary>Whether each beginning of her round is at a random point of it, away from the player.</summary>
    public bool isEnableRandom;

    private QVUnit? unit;
    private QVPath? path;
    private SceneObject? player;
    private bool isStart;

    private bool IsUnitReady => unit?.IsInit == true;

    public static bool GameStateCheck() =>
        QVGameDataManager.Instance.GetCurGameState() is eGameState.Play or eGameState.Puzzle;

    /// <summary>Between Chase and Warning only her mood changes: she keeps her path.</summary>
    public override void TransitionToState(string newStateName)
    {
        if ((StateName, newStateName) is (Chase, Warning) or (Warning, Chase))
            Switch(newStateName, ChangeExitState, ChangeEnterState);
        else
            base.TransitionToState(newStateName);
    }

    protected override void OnCreate()
    {
        (unit, path, player) = (Object.Get<QVUnit>(), Object.Get<QVPath>(), Find.Tagged(Tags.Player));
        foreach (var action in States.SelectMany(state => state.Actions).OfType<QVAIAction>())
            action.Init();
        foreach (var transition in States.SelectMany(state => state.Transitions))
            (transition.When as QVAIDecision)?.Init();
    }

    protected override void OnFirstFrame()
    {
        if (IsUnitReady)
            StartSequence(StartPatrolCO());
        isStart = true;
    }

    protected override void OnEnable()
    {
        if (isStart)
            StartPatrolling(orFarthest: true);
    }

    protected override void OnDisable()
    {
        if (IsUnitReady)
            StartPatrolling();
    }

    // Switching her off has entered a state, whose parts may be listening for events.
    protected override void OnDestroy() => CurrentState?.ForEachPart(static part => part.OnExitState());

    private static void ChangeExitState(BrainPart part)
    {
        if (part is QVAIActionMove move)
            move.OnExitStateNoResetPath();
        else
            part.OnExitState();
    }

    private static void ChangeEnterState(BrainPart part)
    {
        if (part is QVAIActionMove move)
            move.OnEnterStateByNoResetPath();
        else
            part.OnEnterState();
    }

    private IEnumerator<Wait> StartPatrolCO()
    {
        while (!GameStateCheck())
            yield return Wait.NextFrame;

        if (IsUnitReady)
            StartPatrolling();
        else
            Log.Error($"{Object.Name} InIt Fail");
    }

    private void StartPatrolling(bool orFarthest = false)
    {
        TransitionToState(Patrolling);
        if (!isEnableRandom || path == null || player.Alive() is not { Position: var avoided })
            return;

        // In a small room no point is far enough, and she might be standing in the doorway that the player comes by.
        if (!path.StartRandomPath(avoided) && orFarthest)
            path.FarthestPath(avoided);
    }
}
