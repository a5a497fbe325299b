namespace QuorvaneNetwork;

/// <summary>A camera's view area: a trigger that calls the nurse when the player steps in.</summary>
public class QVCctvColliderObject : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.HasTag(Tags.PlayerCollider))
            return;

        CCTVEvent.NurseCall();
        QVGoogleAchievementManager.Instance.OnAddISeeYou();
    }
}
