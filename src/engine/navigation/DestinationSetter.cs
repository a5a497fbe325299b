namespace Quorvane.Engine;

/// <summary>Tells the agent on its object where to go, in every frame and before every search.</summary>
public abstract class DestinationSetter : Component
{
    private IPathAgent? agent;

    /// <summary>Null leaves the agent's destination alone.</summary>
    protected abstract Vector2? Destination { get; }

    protected override void OnEnable()
    {
        agent = Object.Get<IPathAgent>();
        agent?.Searching += OnFrame;
    }

    protected override void OnFrame()
    {
        if (Destination is { } destination)
            agent?.Destination = destination;
    }

    protected override void OnDisable() => agent?.Searching -= OnFrame;
}
