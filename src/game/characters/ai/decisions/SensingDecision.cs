namespace QuorvaneNetwork;

/// <summary>A decision that feels for a collider in a circle round the nurse, through walls.</summary>
public abstract class SensingDecision : QVAIDecision
{
    public Vector2 DetectionOriginOffset;
    public LayerMask TargetLayer;

    protected Collider? Sense(float radius) =>
        Physics.OverlapCircle(Object.Position + DetectionOriginOffset, radius, TargetLayer);

    /// <summary>Makes what was found the brain's target. False for nothing.</summary>
    protected bool Aim(Collider? found)
    {
        if (found != null)
            Brain.Target = found.Object;
        return found != null;
    }
}
