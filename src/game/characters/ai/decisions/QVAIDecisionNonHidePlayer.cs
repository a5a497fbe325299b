namespace QuorvaneNetwork;

/// <summary>Whether the player is about and not hiding. A hidden player still becomes the target.</summary>
public class QVAIDecisionNonHidePlayer : SensingDecision
{
    public float DetectRadius = 15;

    public override bool Decide() => SearchTarget();

    protected virtual bool SearchTarget() =>
        Aim(Sense(DetectRadius)) && Brain.Target?.Get<QVPlayer>()?.IsHiding != true;
}
