namespace QuorvaneNetwork;

/// <summary>Keeps the path follower's destination on a fixed point.</summary>
public class QVAIPositionSetter : DestinationSetter
{
    public Vector2 TargetPosition { get; set; }

    protected override Vector2? Destination => IPathAgent.IsSomewhere(TargetPosition) ? TargetPosition : null;
}
