namespace QuorvaneNetwork;

/// <summary>The hunch that someone is close by.</summary>
public class QVAIDecisionSuspicionPlayer : HunchDecision
{
    protected override bool ComesAt(float distanceFromPlayer) => distanceFromPlayer < radius;

    protected override bool Follow() => Aim(Sense(radius));
}
