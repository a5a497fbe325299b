/*
 * Opens the launcher in Korean and passes the end of the splash, and back keys the page did not
 * take, to callbacks set by its owner. The start callback must be set before RunLumeth, which runs
 * on the first frame when Auto_run is on. Maintenance is handled like a network error.
 */
namespace QuorvaneNetwork;

/// <summary>The launcher's own starter: always in Korean, and it leaves what follows the splash to its owner.</summary>
public class LumethStarter : LumethStarterBase
{
    public delegate void Callback();

    private Callback? callbackLumethStartDone;
    private Callback? OnBackKeyDown;

    public void SetLumethStartCallback(Callback? callback) => callbackLumethStartDone = callback;

    public void SetBackKeyCallback(Callback? callback) => OnBackKeyDown = callback;

    public override void RunLumeth()
    {
        // Without the callback nothing would follow the splash, so the page is not opened. The
        // lambda reads the field again when the splash ends, so a callback replaced in the
        // meantime is the one that runs.
        if (callbackLumethStartDone == null)
            Log.Error("not set callbackLumethStartDone!!!!!!!!!!!!!");
        else
            Launch(LumethLauncher.Korean, OnNetworkError, () => callbackLumethStartDone?.Invoke());
    }

    protected override void OnFirstFrame()
    {
        if (Auto_run)
            RunLumeth();
    }

    protected override void OnFrame()
    {
        // OnBackKeyPressed comes last because it also sends the key to a showing page; it must run
        // only for a real press outside the splash scene.
        if (Input.Pressed("Back") && Scenes.Current != "Splash" && LumethLauncher.OnBackKeyPressed())
            OnBackKeyDown?.Invoke();
    }
}
