/*
 * Steers straight at the current point of QVPath, which keeps the index and the order of the
 * points. Each frame Patrol counts down the wait, probes for obstacles, notes a new index and then
 * sets the movement. The random option shares the path and the player, and its count of passed
 * points grows only between entering and leaving the state, while the event is listened to.
 */
namespace QuorvaneNetwork;

/// <summary>Walks her round in straight lines. At each point she turns to the next, and waits for its delay.</summary>
public partial class QVAIActionPatrol : QVAIActionMove
{
    private const float ProbeLength = 1;

    public bool ChangeDirectionOnObstacle = true;
    public LayerMask ObstaclesLayerMask;

    /// <summary>Seconds between two looks for an obstacle.</summary>
    public float ObstaclesCheckFrequency = 1;

    private QVPlayer? player;
    private Vector2 direction;
    private Vector2 startPosition;
    private Vector2 initialScale;
    private float lastObstacleCheck;
    /// <summary>
    /// Starts at -1, which matches no point, so the first walking frame also takes up the current
    /// point's delay.
    /// </summary>
    private int indexLastFrame;
    private float waitingDelay;

    /// <summary>The path's current point when it last changed.</summary>
    public Vector2 LastReachedPatrolPoint { get; private set; }

    private QVPath Path => field ??= Object.Require<QVPath>();

    public override void Initialization()
    {
        (direction, startPosition, initialScale) = (-Vector2.UnitX, Object.Position, Object.LocalScale);
        (indexLastFrame, waitingDelay) = (-1, 0);
        player = Find.First<QVPlayer>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        this.EventStartListening();
        patrolRandom.remain = 0;
        QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Patrolling);
    }

    public override void PerformAction() => Patrol();

    public override void OnExitState()
    {
        patrolRandom.remain = 0;
        this.EventStopListening();
        base.OnExitState();
    }

    public void ChangeDirection()
    {
        // Patrol works the direction out again from the current point, so the lasting turn is the
        // one made in the path.
        direction = -direction;
        Path.ChangeDirection();
    }

    public void OnRevive() => (Object.LocalScale, Object.Position) = (initialScale, startPosition);

    protected virtual void Patrol()
    {
        waitingDelay -= Time.Delta;
        // An empty path also stops her here, before the list is indexed below.
        if (waitingDelay > 0 || Path.PathElements.Count == 0)
        {
            Walk.SetMovement(Vector2.Zero);
            return;
        }

        // Probing comes before the comparison, so an index changed by turning round is noticed in
        // the same frame. The ray still follows the previous frame's direction.
        CheckForObstacles();
        // A new delay takes hold one frame later: with 2 seconds she moves on this frame, then
        // stands until the count has run down.
        if (Path.CurrentIndex != indexLastFrame)
            (LastReachedPatrolPoint, waitingDelay) = (Path.CurrentPoint, Path.PathElements[Path.CurrentIndex].Delay);
        indexLastFrame = Path.CurrentIndex;

        direction = (Path.CurrentPoint - Object.Position).Normalized();
        Walk.SetMovement(direction);
    }

    private void CheckForObstacles()
    {
        if (!ChangeDirectionOnObstacle || Time.Now - lastObstacleCheck < ObstaclesCheckFrequency)
            return;

        lastObstacleCheck = Time.Now;
        var from = Object.Require<QVController>().ColliderCenter;
        if (QVDebug.RayCast(from, direction, ProbeLength, ObstaclesLayerMask, Color.Red, true).IsHit)
            ChangeDirection();
    }
}
