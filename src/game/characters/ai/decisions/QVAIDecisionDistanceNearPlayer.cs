namespace QuorvaneNetwork;

/// <summary>Whether she has all but reached the place that she is walking to.</summary>
public class QVAIDecisionDistanceNearPlayer : QVAIDecision
{
    private const float Reach = 0.5f;

    private QVAStarMovement Follower => field ??= Object.Require<QVAStarMovement>();

    public override bool Decide() => SearchTarget();

    protected virtual bool SearchTarget() => Player != null
        && Vector2.Distance(Object.Position, Follower.target?.Position ?? Follower.targetPosition) < Reach;
}
