namespace QuorvaneNetwork;

/// <summary>Whether the player is still near enough to be chased, seen or not, hidden or not.</summary>
public class QVAIDecisionChasePlayer : SensingDecision
{
    public float ChaseRadius = 6;

    public override bool Decide() => ChaseTarget();

    protected virtual bool ChaseTarget() => Aim(Sense(ChaseRadius));
}
