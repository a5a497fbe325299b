namespace QuorvaneNetwork;

/// <summary>Whether some of her path is still to be walked.</summary>
public class QVAIDecisionAStar : QVAIDecision
{
    public bool Active => InProgress;

    private QVAStarMovement Follower => field ??= Object.Require<QVAStarMovement>();

    public override bool Decide() => Active && !Follower.reachedEndOfPath;
}
