/*
 * Two routes lead to GameOver: the trigger callback at the moment of contact, and a timed overlap
 * test in EveryFrame. The second catches a player who was already touching her when hiding ended,
 * since no new contact need occur then. Both rely on GameOver to check the game state and the
 * hiding.
 */
namespace QuorvaneNetwork;

/// <summary>The nurse. Her touch ends the game, unless the player is hiding.</summary>
public class QVAI : QVUnit
{
    /// <summary>Seconds between two looks at whom she touches.</summary>
    public float delayDefault = 0.3f;

    private readonly List<Collider> touched = [];
    private Collider? aiCollider;
    private float delay = 0.3f;
    private bool isDie;

    private bool IsInPlay => GameState is eGameState.Play or eGameState.Puzzle;

    public override bool Init()
    {
        if (!base.Init())
            return false;

        QVUnitType = QVUnitTypes.AI;
        Object.Get<QVPath>()?.Init();
        aiCollider = Object.Get<Collider>();
        return true;
    }

    public void GameOver(QVPlayer? player)
    {
        // A null player passes the hiding test, so a collider tagged as the player ends the game
        // even without a QVPlayer on it.
        if (isDie || !IsInPlay || player?.IsHiding == true)
            return;

        // Set before the state changes, so a call that comes back during the change returns at
        // once.
        isDie = true;
        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
    }

    protected override bool RunsIn(eGameState state) => !isDie && IsInPlay;

    protected override void EveryFrame()
    {
        base.EveryFrame();
        delay -= Time.Delta;
        if (delay > 0 || aiCollider == null)
            return;

        delay = delayDefault;
        Physics.Overlap(aiCollider, LayerMask.All, touched);
        if (touched.Find(static other => other.Object.Get<QVPlayer>() != null) is { } caught)
            GameOver(caught.Object.Get<QVPlayer>());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(Tags.Player))
            GameOver(other.Object.Get<QVPlayer>());
    }
}
