namespace Quorvane.Engine;

/// <summary>A decision and the state that each answer leads to. An empty name leads nowhere.</summary>
public sealed class BrainTransition
{
    public BrainDecision? When { get; set; }
    public string Then { get; set; } = "";
    public string Else { get; set; } = "";
}

/// <summary>A named state of a brain: what is done in it, and the ways out of it.</summary>
public sealed class BrainState
{
    public string Name { get; set; } = "";
    public List<BrainAction?> Actions { get; set; } = [];
    public List<BrainTransition> Transitions { get; set; } = [];

    /// <summary>Visits the actions and then the decisions, in the order in which they are entered and left.</summary>
    public void ForEachPart(Action<BrainPart> visit)
    {
        foreach (var action in Actions)
        {
            if (action != null)
                visit(action);
        }

        foreach (var transition in Transitions)
        {
            if (transition.When != null)
                visit(transition.When);
        }
    }
}
