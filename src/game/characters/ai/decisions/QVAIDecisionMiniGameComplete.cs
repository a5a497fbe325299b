namespace QuorvaneNetwork;

/// <summary>Whether she has paced beside the hide spot for long enough, and found nobody.</summary>
public class QVAIDecisionMiniGameComplete() : MiniGameDecision(MiniGameEvent.MiniGameEventEnum.Complete)
{
    public bool Complete => HasEnded;

    public override bool Decide() => Complete;

    protected override void Award(QVGoogleAchievementManager achievements) => achievements.OnAddHeresTavi();
}
