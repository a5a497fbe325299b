namespace QuorvaneNetwork;

/// <summary>Her patience: whether she goes on looking for a player who is somewhere about.</summary>
public class QVAIDecisionSearchPlayer : SensingDecision
{
    public float DetectRadius = 30;

    /// <summary>Seconds after which she gives up.</summary>
    public float defaultTime = 15;

    private float delayTime = 15;

    public override void OnEnterState()
    {
        base.OnEnterState();
        delayTime = defaultTime;
    }

    public override bool Decide()
    {
        if (delayTime <= 0 || !SearchTarget())
            return false;

        delayTime -= Time.Delta;
        return true;
    }

    protected virtual bool SearchTarget() => Aim(Sense(DetectRadius));
}
