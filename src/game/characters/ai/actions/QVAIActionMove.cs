/*
 * Entering and leaving each come in two layers: the outer drops the follower's path, the inner
 * sets only pace and gait. QVBrain calls the inner pair alone between Chase and Warning, so
 * whatever a subclass adds to OnEnterState or OnExitState is skipped there.
 */
namespace QuorvaneNetwork;

/// <summary>An action that walks: it sets her pace and gait for its state, and leaves her standing.</summary>
public abstract class QVAIActionMove : QVAIAction
{
    public float speed = 4;
    public bool isRun;

    protected QVUnitMovement Walk => field ??= Object.Require<QVUnitMovement>();
    protected QVAStarMovement Follower => field ??= Object.Require<QVAStarMovement>();

    public override void OnEnterState()
    {
        Follower.ResetPath();
        OnEnterStateByNoResetPath();
    }

    public override void OnExitState()
    {
        // Subclasses steer by either targetPosition or target, so both are cleared.
        Follower.targetPosition = IPathAgent.Nowhere;
        Follower.target = null;
        Follower.CancelCurrentPath();
        OnExitStateNoResetPath();
    }

    public virtual void OnEnterStateByNoResetPath()
    {
        base.OnEnterState();
        Walk.MovementSpeed = speed;
        Object.Get<QVAIRun>()?.eRunning = isRun ? QVAIRun.QVAIRunEnum.Running : QVAIRun.QVAIRunEnum.Stop;
    }

    public virtual void OnExitStateNoResetPath()
    {
        Walk.SetMovement(Vector2.Zero);
        Walk.ResetSpeed();
        Object.Get<QVAIRun>()?.RunningStop();
        base.OnExitState();
    }
}
