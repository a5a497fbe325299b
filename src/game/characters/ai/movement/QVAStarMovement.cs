namespace QuorvaneNetwork;

/// <summary>
/// Takes the nurse where her round does not go. It moves her only when an action asks: along a grid path or, with the
/// player near and nothing in between, straight at the player.
/// </summary>
public partial class QVAStarMovement : Component, IPathAgent
{
    private const float PursuitRange = 6;
    private const int StuckSamplesAllowed = 3;
    private static readonly Color PursuitColor = new(1, 0.84f, 0);

    /// <summary>What stops a straight pursuit.</summary>
    public LayerMask ObstaclesLayerMask;
    public bool canMove = true;

    /// <summary>Seconds between two looks at whether she is stuck.</summary>
    public float defaultDelay = 0.5f;

    private BoxCollider? playerCol;
    private bool isPursuing;
    private Vector2 lastposition;
    private float curDelay = 0.5f;
    private int error_count;

    public bool CanMove => canMove && Unit.GameState is eGameState.Play or eGameState.Puzzle
        && Unit.ConditionState.CurrentState == QVCharacterStates.CharacterConditions.Normal;

    /// <summary>An object to keep walking to.</summary>
    [Transient]
    public SceneObject? target
    {
        get => Object.Get<TargetFollower>()?.Target.Alive();
        set
        {
            Object.GetOrAdd<TargetFollower>().Target = value;
            destination = value?.Position ?? IPathAgent.Nowhere;
        }
    }

    /// <summary>A point to walk to.</summary>
    [Transient]
    public Vector2 targetPosition
    {
        get => Object.Get<QVAIPositionSetter>()?.TargetPosition ?? IPathAgent.Nowhere;
        set => destination = Object.GetOrAdd<QVAIPositionSetter>().TargetPosition = value;
    }

    private bool HasTarget => target != null || IPathAgent.IsSomewhere(targetPosition);
    private QVUnit Unit => field ??= Object.Require<QVUnit>();
    private QVAIMovement Walk => field ??= Object.Require<QVAIMovement>();
    private QVAIController2D Controller => field ??= Object.Require<QVAIController2D>();

    /// <summary>One step along the path.</summary>
    public void OnlyAStar()
    {
        if (!CanMove)
            return;

        if (shouldRecalculatePath)
            SearchPath();
        MovementUpdate(Time.Delta, out var nextPosition, out var nextRotation);
        TargetCheck();
        if (hasPath)
            DirectionCheck(interpolator.EndPoint - Object.Position);
        FinalizeMovement(nextPosition, nextRotation);
    }

    /// <summary>One step after the player, by the path or straight. If stuck, she returns to her round.</summary>
    public void AStarAction()
    {
        if (error_count > StuckSamplesAllowed)
        {
            Teleport(Object.Require<QVPath>().GetAlmostPosition(Object.Position), clearPath: true);
            error_count = 0;
            return;
        }

        if (!CanMove || Pursue())
            return;

        // She has left her old path behind: going on along it would make her jump.
        if (isPursuing)
            Teleport(Object.Position, clearPath: true);
        isPursuing = false;
        OnlyAStar();
    }

    protected override void OnFrame()
    {
        var state = QVGameDataManager.Instance.GetCurGameState();
        if (!Controller.IsAStar || state is not (eGameState.Play or eGameState.Tutorial))
        {
            curDelay = defaultDelay;
            return;
        }

        curDelay -= Time.Delta;
        if (curDelay > 0)
            return;

        curDelay = defaultDelay;
        if (Vector2.Distance(Object.Position, lastposition) < 1e-5f)
            error_count++;
        else
            lastposition = Object.Position;
    }

    private bool Pursue()
    {
        playerCol ??= Find.First<QVPlayer>()?.Object.Get<BoxCollider>();
        if (playerCol == null)
            return false;

        var from = Controller.ColliderCenter;
        var way = HasTarget ? playerCol.Object.Position + playerCol.Offset - from : Vector2.Zero;
        if (way.Length() >= PursuitRange ||
            QVDebug.BoxCast(from, playerCol.Size, 0, way, way.Length(), ObstaclesLayerMask, PursuitColor, true).IsHit)
            return false;

        (isPursuing, Controller.IsAStar) = (true, false);
        DirectionCheck(way);
        Walk.SetMovement(way.Normalized());
        return true;
    }

    private void TargetCheck() => Controller.IsAStar = HasTarget;

    private void DirectionCheck(Vector2 way)
    {
        var step = Vector2.Round(way.Normalized());
        Walk.SetMovement(step);
        Unit.SetDir((int)step.X, (int)step.Y);
    }
}
