namespace QuorvaneNetwork;

/// <summary>Puts the input manager beside it in the desktop mode, unless the "controls" setting says touch.</summary>
public class DesktopControls : Component
{
    // It stands after the manager, whose own creation always chooses the mobile mode.
    protected override void OnCreate()
    {
        if (App.Settings["controls"] != "touch")
            Object.Require<QVInputManager>().SetMode(QVInputManager.InputForcedModes.Desktop);
    }
}
