namespace Quorvane.Engine;

/// <summary>
/// A machine of named states. Each frame it performs the current state's actions and then asks all of its transitions,
/// even after one has changed the state: the last that fires wins.
/// </summary>
public class Brain : Component
{
    private float lastActions = float.NegativeInfinity;
    private float lastDecisions = float.NegativeInfinity;

    public List<BrainState> States { get; set; } = [];
    public bool IsActive { get; set; } = true;

    /// <summary>Seconds between two runs of the actions; at 0 they run in every frame.</summary>
    public float ActionPeriod { get; set; }
    public float DecisionPeriod { get; set; }

    /// <summary>What decisions find and actions steer to.</summary>
    public SceneObject? Target { get; set; }

    public BrainState? CurrentState { get; private set; }
    public float TimeInState { get; private set; }

    /// <summary>The current state's name, or "" when there is none.</summary>
    public string StateName => CurrentState?.Name ?? "";

    /// <summary>An unknown name is an error, and leaves the brain without a state.</summary>
    public virtual void TransitionToState(string newStateName) =>
        Switch(newStateName, static part => part.OnExitState(), static part => part.OnEnterState());

    /// <summary>Changes the state, with a say in how its parts are left and entered.</summary>
    protected void Switch(string name, Action<BrainPart> leave, Action<BrainPart> enter)
    {
        if (CurrentState?.Name == name)
            return;

        CurrentState?.ForEachPart(leave);
        TimeInState = 0;
        CurrentState = StateNamed(name);
        CurrentState?.ForEachPart(enter);
    }

    protected override void OnFirstFrame()
    {
        if (States is [var first, ..])
            TransitionToState(first.Name);
    }

    protected override void OnFrame()
    {
        if (!IsActive || CurrentState == null || Time.Delta == 0)
            return;

        if (IsDue(ref lastActions, ActionPeriod))
            Perform(CurrentState);
        if (CurrentState != null && IsDue(ref lastDecisions, DecisionPeriod))
            Evaluate(CurrentState);

        TimeInState += Time.Delta;
    }

    private static bool IsDue(ref float last, float period)
    {
        if (period > 0 && Time.Now - last <= period)
            return false;
        last = Time.Now;
        return true;
    }

    private void Perform(BrainState state)
    {
        foreach (var action in state.Actions)
        {
            if (action.Alive() is { } present)
                present.PerformAction();
            else
                Log.Error($"An action of the state '{state.Name}' is missing in {this}.");
        }
    }

    private void Evaluate(BrainState state)
    {
        foreach (var transition in state.Transitions)
        {
            var next = transition.When == null ? "" : transition.When.Decide() ? transition.Then : transition.Else;
            if (next != "")
                TransitionToState(next);
        }
    }

    private BrainState? StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        Log.Error($"There is no state '{name}' in {this}.");
        return null;
    }
}
