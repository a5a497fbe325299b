namespace QuorvaneNetwork;

/// <summary>Returns to her round, at a point ahead of her if there is one.</summary>
public class QVAIActionPatrolBack : QVAIActionMove
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        BackTargetMove();
    }

    public override void PerformAction() => Follower.OnlyAStar();

    protected virtual void BackTargetMove() =>
        Follower.targetPosition = Object.Require<QVPath>().GetDirectionAlmostPosition(Object.Position);
}
