namespace QuorvaneNetwork;

/// <summary>The hunch that someone is close by.</summary>
public class QVAIDecisionSuspicionPlayer : HunchDecision
{
    public override bool Decide() => isNext && SuspicionTarget();

    protected override bool ComesAt(float distanceFromPlayer) => distanceFromPlayer < radius;

    protected virtual bool SuspicionTarget() => Aim(Sense(radius));
}
