namespace QuorvaneNetwork;

/// <summary>Whether she has been told where the player is: by a camera in this state, or before she came.</summary>
public class CalledDecision : QVAIDecision, EventListener<CCTVEvent>
{
    /// <summary>A call that she has yet to answer.</summary>
    public bool IsCalled;

    public void OnEvent(CCTVEvent sighting) => IsCalled |= InProgress;

    public override bool Decide()
    {
        if (!IsCalled || Player == null || !QVBrain.GameStateCheck())
            return false;

        (IsCalled, Brain.Target) = (false, Player.Object);
        return true;
    }

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();
}
