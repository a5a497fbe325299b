namespace QuorvaneNetwork;

/// <summary>A sense or a judgement of the nurse. Her brain initialises it when she is created.</summary>
public abstract class QVAIDecision : BrainDecision
{
    private QVPlayer? player;

    protected QVPlayer? Player => player.Alive();

    /// <summary>To the player's collider, which stays outside the hide spot. Null unless the player hides.</summary>
    protected float? DistanceToHiddenPlayer => Player is { IsHiding: true, Object: var hidden }
        ? Vector2.Distance(hidden.Get<Collider>()?.Bounds.Centre ?? hidden.Position, Object.Position)
        : null;

    public virtual void Init() => Initialization();

    public override void Initialization() => player = Find.First<QVPlayer>();

    protected override void OnFirstFrame() { }
}
