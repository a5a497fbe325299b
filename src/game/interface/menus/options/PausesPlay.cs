namespace QuorvaneNetwork;

/// <summary>
/// Holds play still while its panel is shown, so that nobody is caught reading a menu.
/// </summary>
public class PausesPlay : Component
{
    private bool isHolding;

    protected override void OnEnable()
    {
        // The last lock to go starts play, so none is taken where play was not going on, or about to as a game opens.
        var manager = QVGameDataManager.Instance;
        isHolding = manager.GetCurGameState() is eGameState.Play or eGameState.Init || manager.PauseLocks.Count > 0;
        if (isHolding)
            PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(PausesPlay));
    }

    protected override void OnDisable()
    {
        if (isHolding)
            PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(PausesPlay));
    }
}
