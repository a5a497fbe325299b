namespace QuorvaneNetwork;

/// <summary>The hunch that she is needed at the other end of the floor, where the player is.</summary>
public class QVAIDecisionNearPlayer : HunchDecision
{
    public override bool Decide() => isNext && NearTarget();

    protected override bool ComesAt(float distanceFromPlayer) => distanceFromPlayer > radius;

    protected virtual bool NearTarget()
    {
        if (Sense(radius) != null || Player == null)
            return false;

        Brain.Target = Player.Object;
        return true;
    }
}
