namespace QuorvaneNetwork;

/// <summary>The hunch that she is needed at the other end of the floor, where the player is.</summary>
public class QVAIDecisionNearPlayer : HunchDecision
{
    protected override bool ComesAt(float distanceFromPlayer) => distanceFromPlayer > radius;

    protected override bool Follow()
    {
        if (Sense(radius) != null || Player == null)
            return false;

        Brain.Target = Player.Object;
        return true;
    }
}
