namespace QuorvaneNetwork;

/// <summary>Goes after the brain's target: to its collider, which stays outside a hide spot, if it has one.</summary>
public class QVAIActionTarget : QVAIActionMove
{
    private Collider? targetCollider;

    public override void OnEnterState()
    {
        base.OnEnterState();
        targetCollider = null;
    }

    public override void PerformAction()
    {
        if (Brain.Target.Alive() is { } target)
            Move(target);
        Follower.AStarAction();
    }

    public override void OnExitState()
    {
        targetCollider = null;
        base.OnExitState();
    }

    private void Move(SceneObject target)
    {
        targetCollider ??= target.Get<Collider>();
        if (targetCollider != null)
            Follower.targetPosition = targetCollider.Bounds.Centre;
        else
            Follower.target = target;
    }
}
