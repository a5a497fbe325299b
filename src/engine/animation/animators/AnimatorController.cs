namespace Quorvane.Engine;

/// <summary>
/// What an animator plays: a file of the animators folder with parameters, states and transitions, and the other
/// such files that run with it.
/// </summary>
public sealed class AnimatorController : IAsset<AnimatorController>
{
    private AnimatorController(ContentNode node)
    {
        var file = node.As<Outline>();
        foreach (var (name, value) in file.Parameters?.Entries ?? [])
            Parameters[name.Text] = Condition.ReadValue(value.Text) ?? throw value.Fault("Not a number or a flag.");
        foreach (var (name, value) in file.With.SelectMany(other => other.Parameters))
            Parameters.TryAdd(name, value);

        var states = file.States ?? throw node.Fault("An animator needs states.");
        var own = new StateGraph(states, file.Transitions?.Items ?? [], Parameters);
        Layers = [own, .. file.With.SelectMany(other => other.Layers)];
    }

    /// <summary>Each parameter with the value it starts at. A flag is 0 or 1.</summary>
    internal Dictionary<string, float> Parameters { get; } = [];

    internal StateGraph[] Layers { get; }

    public static AnimatorController Load(ContentFolder content, string path) =>
        new(content.Yaml($"animators/{path}.yaml"));

    private sealed class Outline
    {
        public AnimatorController[] With { get; set; } = [];
        public ContentNode? Parameters { get; set; }
        public ContentNode? States { get; set; }
        public ContentNode? Transitions { get; set; }
    }
}
