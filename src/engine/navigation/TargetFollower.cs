namespace Quorvane.Engine;

/// <summary>Keeps an agent's destination on an object that moves.</summary>
public sealed class TargetFollower : DestinationSetter
{
    public SceneObject? Target { get; set; }

    protected override Vector2? Destination => Target.Alive()?.Position;
}
