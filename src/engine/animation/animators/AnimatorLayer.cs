/*
 * Keeps which state of a graph is current and how long it has played, and applies that state's
 * clip to the objects. An Animator builds one for each graph and advances them with the parameters
 * they share; Advance takes at most one transition, moves the time on, sets the channels and then
 * raises the events passed.
 */
namespace Quorvane.Engine;

/// <summary>One state graph at play on an animator's objects.</summary>
internal sealed class AnimatorLayer
{
    private readonly StateGraph graph;
    private readonly (Action<float>[] Channels, Cues<Action> Events)[] states;
    private int state;
    private double played;

    public AnimatorLayer(StateGraph graph, SceneObject root)
    {
        this.graph = graph;
        var binders = graph.Clips.Select(clip => new ClipBinder(root, clip));
        states = [.. binders.Select(binder => (binder.Channels(), binder.Events()))];
    }

    public string State => graph.Names[state];

    /// <summary>
    /// After 3 seconds of a 2-second clip this is 1.5. A clip without length counts as played
    /// through, which also avoids dividing by zero.
    /// </summary>
    public float Progress => Clip.Seconds > 0 ? (float)(played / Clip.Seconds) : 1;

    private Clip Clip => graph.Clips[state];

    public void Enter(int next) => (state, played) = (next, 0);

    public bool TryEnter(string name)
    {
        var next = Array.IndexOf(graph.Names, name);
        if (next >= 0)
            Enter(next);
        return next >= 0;
    }

    public void Advance(float delta, Dictionary<string, float> parameters)
    {
        if (graph.Next(state, Progress, parameters) is var next && next != state)
            Enter(next);

        // A key or an event may switch the object off, which rewinds this layer under our feet.
        var (clip, (channels, events), from, to) = (Clip, states[state], played, played + delta);
        // Stored before the channels run, or a rewind that they cause would be overwritten.
        played = to;
        foreach (var channel in channels)
            channel(clip.Position(to, clip.Loop));
        events.RaiseBetween(from, to, clip.Loop, static call => call());
    }
}
