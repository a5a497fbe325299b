namespace Quorvane.Engine;

/// <summary>
/// Plays a controller's states on its object and the children. Disabling it holds the state; deactivating the object
/// starts it afresh, parameters included.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorLayer[]? layers;

    /// <summary>Another controller starts in its first state, with the parameters as they are.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            layers = null;
            foreach (var (name, start) in value?.Parameters ?? [])
                parameters.TryAdd(name, start);
        }
    }

    /// <summary>Plays on while <see cref="Time.Scale"/> is 0.</summary>
    public bool RealTime { get; set; }

    public bool Frozen { get; set; }

    /// <summary>The name of the controller's own current state; empty without a controller.</summary>
    public string State => Layers is [var own, ..] ? own.State : "";

    /// <summary>How many times the state's clip has played through. It keeps growing after the clip's end.</summary>
    public float StateProgress => Layers is [var own, ..] ? own.Progress : 0;

    private AnimatorLayer[] Layers => layers ??= Bind(Controller);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (Controller?.Parameters.ContainsKey(name) == false)
            Log.Error($"{this} has no parameter '{name}'.");
        parameters[name] = value;
    }

    /// <summary>Starts a state from its beginning. A name that no state has changes nothing.</summary>
    public void Play(string state)
    {
        foreach (var layer in Layers)
        {
            if (layer.TryEnter(state))
                return;
        }
    }

    /// <summary>The seconds that a state's clip takes, or 0 when there is no such state.</summary>
    public float ClipLength(string state)
    {
        foreach (var graph in Controller?.Layers ?? [])
        {
            if (Array.IndexOf(graph.Names, state) is >= 0 and var index)
                return graph.Clips[index].Seconds;
        }

        return 0;
    }

    protected override void OnAnimate()
    {
        if (Frozen)
            return;
        foreach (var layer in Layers)
        {
            if (IsLive)
                layer.Advance(RealTime ? Time.RealDelta : Time.Delta, parameters);
        }
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInScene || Controller == null)
            return;
        foreach (var layer in layers ?? [])
            layer.Enter(0);
        foreach (var (name, start) in Controller.Parameters)
            parameters[name] = start;
    }

    private AnimatorLayer[] Bind(AnimatorController? controller)
    {
        // A clip that names something absent is reported once, not in every frame.
        layers = [];
        return [.. (controller?.Layers ?? []).Select(graph => new AnimatorLayer(graph, Object))];
    }
}
