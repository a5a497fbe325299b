namespace QuorvaneNetwork;

/// <summary>Whether her pacing beside a hide spot has ended in one certain way, during this state.</summary>
public abstract class MiniGameDecision(MiniGameEvent.MiniGameEventEnum ending)
    : QVAIDecision, EventListener<MiniGameEvent>
{
    protected bool HasEnded { get; private set; }

    public override void OnEnterState()
    {
        base.OnEnterState();
        this.EventStartListening();
        HasEnded = false;
    }

    public override void OnExitState()
    {
        HasEnded = false;
        this.EventStopListening();
        base.OnExitState();
    }

    public void OnEvent(MiniGameEvent game)
    {
        if (game.Event != ending)
            return;

        HasEnded = true;
        Award(QVGoogleAchievementManager.Instance);
    }

    protected abstract void Award(QVGoogleAchievementManager achievements);
}
