/*
 * Holds a state machine in which a state is its index into both Names and Clips. The constructor
 * turns the names and conditions of the transitions into indices and tests, so a misspelt one
 * faults when the graph is made. Next then only scans the array; the caller keeps the current
 * state and passes it in.
 */
namespace Quorvane.Engine;

/// <summary>Named states, each with its clip, and the ways between them. The first state is where it starts.</summary>
internal sealed class StateGraph
{
    private readonly Transition[] transitions;

    public StateGraph(ContentNode states, IReadOnlyList<ContentNode> ways, Dictionary<string, float> parameters)
    {
        Names = [.. states.Entries.Select(entry => entry.Key.Text)];
        Clips = [.. states.Entries.Select(entry => Clip.Read(entry.Value))];
        // Names has to be filled by now, because Read looks its states up there through IndexOf.
        transitions = [.. ways.Select(way => Read(way, parameters))];
    }

    public string[] Names { get; }
    public Clip[] Clips { get; }

    /// <summary>The state that the first transition which holds leads to; the same state when none does.</summary>
    public int Next(int state, float progress, Dictionary<string, float> parameters)
    {
        foreach (var (from, to, after, conditions) in transitions)
        {
            // A transition without a 'from' fits whatever state is current, its own target
            // included. Where several hold, the first written wins. An empty 'when' always holds,
            // so progress alone decides: with an 'after' of 0.5, progress 0.4 stays and 0.5
            // leaves.
            if ((from ?? state) == state && progress >= after && AllHold(conditions, parameters))
                return to;
        }

        return state;
    }

    private static bool AllHold(Condition[] conditions, Dictionary<string, float> parameters)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters))
                return false;
        }

        return true;
    }

    private Transition Read(ContentNode node, Dictionary<string, float> parameters)
    {
        var way = node.As<Outline>();
        return new(
            way.From == null ? null : IndexOf(way.From),
            IndexOf(way.To ?? throw node.Fault("A transition needs a 'to'.")),
            way.After,
            [.. way.When.Select(condition => Condition.Read(condition, parameters))]);
    }

    private int IndexOf(ContentNode name) => Array.IndexOf(Names, name.Text) is >= 0 and var index
        ? index
        : throw name.Fault($"There is no state '{name.Text}'.");

    private readonly record struct Transition(int? From, int To, float After, Condition[] Conditions);

    private sealed class Outline
    {
        public ContentNode? From { get; set; }
        public ContentNode? To { get; set; }
        public float After { get; set; }
        public ContentNode[] When { get; set; } = [];
    }
}
