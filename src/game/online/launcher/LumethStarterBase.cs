/*
 * Holds the settings and the opening sequence that the starters share. A derived starter calls
 * Launch with its language, its answer to maintenance and its next step after the splash. Launch
 * registers the callbacks, turns the switches into options, then initializes and opens the
 * launcher. Until the splash is done, a network failure hides the page and shows the error screen.
 */
using static QuorvaneNetwork.LumethLauncher;

namespace QuorvaneNetwork;

/// <summary>What the two starters of the launcher share.</summary>
public abstract class LumethStarterBase : Component
{
    /// <summary>Left empty, it is taken from the settings.</summary>
    public string Product_ID = "";

    public bool UseChat = true;
    public bool UseLandscape = true;
    public bool UseCustomOverlayChat = true;
    public bool Auto_run = true;
    public SceneObject? LumethErrorCanvas;

    public abstract void RunLumeth();

    /// <summary>All that the error screen offers.</summary>
    public void ExitGame() => App.Quit();

    public void OnNetworkError()
    {
        // Cleared first because OnHideScreen runs the hide callback, and the game would take the
        // failure for an ordinary closing.
        SetOnHideCallback(null);
        OnHideScreen();
        LumethErrorCanvas.Alive()?.SetActive(true);
    }

    protected void Launch(int language, Callback onMaintenance, Action onSplashDone)
    {
        SetNetworkErrorCallback(OnNetworkError);
        SetServerMaintenanceCallback(onMaintenance);
        // Starts from all the bits and clears one for each switch that is off: with only UseChat
        // off, 2147483647 becomes 2147483646.
        var options = Lumeth_Option.FULL_OPTION
            & ~(UseChat ? 0 : Lumeth_Option.ENABLE_CHAT)
            & ~(UseLandscape ? 0 : Lumeth_Option.ORIENTATION_MODE)
            & ~(UseCustomOverlayChat ? 0 : Lumeth_Option.USE_CUSTOM_OVERLAY);
        Initialize(Product_ID == "" ? App.Settings["launcher.productId"] ?? "" : Product_ID, options, language);
        StartLumeth(() =>
        {
            // From here on a network failure no longer brings up the starter's error screen; the
            // maintenance callback stays.
            SetNetworkErrorCallback(null);
            onSplashDone();
        });
        // Must follow Initialize, which sets a button maker of its own.
        SetLumethButtonMakeFunction(null);
    }
}
