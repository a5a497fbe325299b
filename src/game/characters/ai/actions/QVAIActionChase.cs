namespace QuorvaneNetwork;

/// <summary>Goes after the player, and tells the game that a chase is on.</summary>
public class QVAIActionChase : QVAIActionTarget
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        QVAIStateEvent.AIState(QVAIStateEvent.QVAIStateEventEnum.Chase);
    }
}
