namespace QuorvaneNetwork;

/// <summary>
/// Holds play still while its panel is shown, so that nobody is caught reading a menu. What comes back when it goes
/// is for the game manager's holds to say.
/// </summary>
public class PausesPlay : Component
{
    protected override void OnEnable() => PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(PausesPlay));

    protected override void OnDisable() => PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(PausesPlay));
}
