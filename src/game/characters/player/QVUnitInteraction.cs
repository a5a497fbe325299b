using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>
/// Finds what is in the player's reach and uses it when Interact is pressed. It looks by a short ray along the facing,
/// then through the sensors: in every frame while the player moves, and otherwise once a second.
/// </summary>
public partial class QVUnitInteraction : QVUnitAbility,
    EventListener<QVStateChangeEvent<MovementStates>>, EventListener<QVStateChangeEvent<CharacterConditions>>
{
    private const float LookAroundSeconds = 1;
    private const float EnterDistance = 1;
    private static readonly Color RayColor = new(0, 1, 1);

    public LayerMask interactionMask;

    /// <summary>The gap between the edge of the collider and the start of the ray.</summary>
    public float rayAddStart;
    public float rayDistance = 1;

    private List<QVFieldOfView> fovs = [];
    private Vector2 rayStartReach;
    private float nextLook;
    private bool isMoving;

    /// <summary>What is in reach.</summary>
    public SceneObject? TargetObject
    {
        get => field.Alive();
        private set;
    }

    private ObjectInstance? TargetInstance => TargetObject is { ActiveInScene: true } target
        ? target.Get<ObjectInstance>()
        : null;

    public static QVDirection GetDir(Vector2 direction) =>
        Facings.Straight(direction) is var facing && Vector2.Distance(facing.ToVector(), direction) < 1e-5f
            ? facing
            : QVDirection.None;

    public override void Init()
    {
        fovs = Object.GetAll<QVFieldOfView>();
        rayStartReach = Object.Require<BoxCollider>().Size / 2 + new Vector2(rayAddStart);
        this.EventStartListening<QVStateChangeEvent<MovementStates>>();
        this.EventStartListening<QVStateChangeEvent<CharacterConditions>>();
        hideBGMSoundData.SetSound();
        base.Init();
    }

    public override void AbilityStartUpdate()
    {
        if (!isMoving && (Time.Now < nextLook || !IsInterarctionPlaying()))
            return;
        nextLook = Time.Now + LookAroundSeconds;
        Raycast();
    }

    public override void AbilityUpdate() => OnInteraction();

    /// <summary>On the Interact press: comes out of hiding, or uses what is in reach.</summary>
    public void OnInteraction()
    {
        if (Unit.InputManager.InteractButton.State.CurrentState != QVInput.ButtonStates.ButtonDown)
            return;

        if (Unit.IsHiding)
        {
            LeaveHideSpot();
        }
        else if (Unit.ConditionState.CurrentState == CharacterConditions.Interaction && TargetInstance is { } target)
        {
            target.InteractionEndDelegateVoid -= Raycast;
            target.InteractionEndDelegateVoid += Raycast;
            target.OnInteraction();
        }
    }

    public override void Pause()
    {
        base.Pause();
        isMoving = false;
    }

    public bool IsInterarctionPlaying() => Unit.GameState is eGameState.Play or eGameState.Tutorial && Unit.IsFree;

    public void UnitConditionInteraction() => Swap(CharacterConditions.Normal, CharacterConditions.Interaction);

    public void UnitConditionNormal() => Swap(CharacterConditions.Interaction, CharacterConditions.Normal);

    /// <summary>Looks again for what is in reach, and tells it when the player is close.</summary>
    public void Raycast()
    {
        var startsInside = false;
        if (!Unit.IsHiding)
        {
            if (CastAhead() is not { } hit)
                return;
            TargetObject = hit.Collider?.Object;
            startsInside = hit is { IsHit: true, Distance: <= 0 };
        }

        for (var i = 0; TargetObject == null && i < fovs.Count; i++)
        {
            fovs[i].Look();
            TargetObject = fovs[i].GetFirstObject();
        }

        if (TargetInstance is { } target &&
            (startsInside || Vector2.Distance(Object.Position, target.Object.Position) < EnterDistance))
            target.OnEnter();

        if (TargetObject == null)
            UnitConditionNormal();
        else
            UnitConditionInteraction();
    }

    public void OnEvent(QVStateChangeEvent<MovementStates> change)
    {
        if (change.NewState == change.PreviousState || !IsOwnInPlay(change.Target))
            return;

        isMoving = change.NewState is MovementStates.Walking or MovementStates.Running or MovementStates.Dashing;
        TargetObject = null;
        if (isMoving || change.NewState is MovementStates.Hiding or MovementStates.Idle)
            Raycast();
        else
            UnitConditionNormal();
    }

    public void OnEvent(QVStateChangeEvent<CharacterConditions> change)
    {
        var isFreed = change.NewState == CharacterConditions.Normal && change.NewState != change.PreviousState;
        if (isFreed && IsOwnInPlay(change.Target))
            Raycast();
    }

    protected override void OnDestroy()
    {
        this.EventStopListening<QVStateChangeEvent<MovementStates>>();
        this.EventStopListening<QVStateChangeEvent<CharacterConditions>>();
    }

    private bool IsOwnInPlay(SceneObject changed) => changed == Object && Unit.GameState == eGameState.Play;

    /// <summary>Null when the player faces no way at all.</summary>
    private RayHit? CastAhead()
    {
        var direction = Unit.Controller.CurrentDirection;
        var facing = Unit.DirectionState.CurrentState is var known and not QVDirection.None ? known : GetDir(direction);
        if (facing == QVDirection.None)
            return null;

        if (isMoving && direction != Vector2.Zero)
            return CastFrom(facing, direction);

        // Standing, she looks the way she faces: the controller keeps the way of her last step, which a slide along a
        // corner may have turned. Half turned to a lock that she stands under, a ray from the corner of her box passes
        // beside it, so she also looks straight ahead and straight aside.
        var hit = CastFrom(facing, facing.ToVector());
        if (hit.IsHit || Facings.Straight(facing.ToVector()) == facing)
            return hit;
        foreach (var straight in (QVDirection[])[facing & (QVDirection.Front | QVDirection.Back),
                     facing & (QVDirection.Left | QVDirection.Right)])
        {
            if (CastFrom(straight, straight.ToVector()) is { IsHit: true } near && (!hit.IsHit || near.Distance < hit.Distance))
                hit = near;
        }
        return hit;
    }

    private RayHit CastFrom(QVDirection facing, Vector2 way) => QVDebug.RayCast(
        Unit.Controller.ColliderCenter + facing.ToVector() * rayStartReach, way, rayDistance, interactionMask,
        RayColor, true);

    private void Swap(CharacterConditions from, CharacterConditions to)
    {
        if (Unit.ConditionState.CurrentState == from)
            Unit.ConditionState.ChangeState(to);
    }
}
