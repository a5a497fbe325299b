namespace QuorvaneNetwork;

/// <summary>
/// Whether a chase has brought her to the player's hide spot. That ends the game, unless the two were in different
/// survival zones at some moment since the player hid.
/// </summary>
public class QVAIDecisionDistanceCheckChase : QVAIDecision
{
    private const float Reach = 0.5f;

    private Game? game;
    private QVSurvivalZoneManager? survivalZoneManager;
    private bool isSuccessHide;

    public override void Initialization()
    {
        base.Initialization();
        (game, survivalZoneManager) = (Find.First<Game>(), Find.First<QVSurvivalZoneManager>());
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        isSuccessHide = false;
    }

    public override bool Decide() => DistanceCheck();

    protected virtual bool DistanceCheck()
    {
        if (DistanceToHiddenPlayer is not { } distance)
            return isSuccessHide = false;

        if (distance >= Reach)
        {
            isSuccessHide |= survivalZoneManager?.IsSamePlace() == false;
            return false;
        }

        if (!isSuccessHide)
        {
            Brain.Target = null;
            game.Alive()?.ChangeState(eGameState.GameOver);
        }
        return true;
    }
}
