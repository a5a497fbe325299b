namespace QuorvaneNetwork;

/// <summary>Whether she has looked into the hide spot after all, which ends the game.</summary>
public class QVAIDecisionMiniGameFail() : MiniGameDecision(MiniGameEvent.MiniGameEventEnum.Fail)
{
    public bool Fail => HasEnded;

    public override bool Decide()
    {
        if (!Fail)
            return false;

        QVGameDataManager.Instance.GameStateChange(eGameState.GameOver);
        return true;
    }

    protected override void Award(QVGoogleAchievementManager achievements) => achievements.OnAddSurprise();
}
