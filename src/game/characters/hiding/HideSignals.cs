namespace QuorvaneNetwork;

/// <summary>Lets content react to the player going into hiding and coming out.</summary>
public class HideSignals : Component, EventListener<HideEvent>
{
    public Signal Hidden { get; } = new();

    public Signal Revealed { get; } = new();

    public void OnEvent(HideEvent change) =>
        (change.Event == HideEvent.HideEventEnum.HideOn ? Hidden : Revealed).Raise();

    protected override void OnEnable() => this.EventStartListening();

    protected override void OnDisable() => this.EventStopListening();
}
