/*
 * Turns the page's state words into Lumeth_State values and does what entering each state calls
 * for. The text overload of SetLumethState looks the word up and hands it to the enum overload,
 * which calls Enter only on a change. Enter shows, hides or lays out the view and runs the
 * callbacks that wait for a stage. The remaining methods pass the page's other reports on to
 * callbacks or to the device.
 */
namespace QuorvaneNetwork;

// The page's state as the page reports it, and its other requests.
public sealed partial class LumethLauncher
{
    /// <summary>A state's word is its name in lower case.</summary>
    public void SetLumethState(string word)
    {
        // This word names no state, so after the callback the lookup below finds nothing and the
        // state becomes NONE.
        if (word == "splash_done")
            OneShot.Take(ref callbackSplashDone)?.Invoke();
        // "chat_left" gives CHAT_LEFT. A word that matches no name, or has a capital in it, gives
        // NONE, the enum's zero.
        SetLumethState(Array.Find(Enum.GetValues<Lumeth_State>(), state => $"{state}".ToLowerInvariant() == word));
    }

    public void SetLumethState(Lumeth_State state)
    {
        Log.Info($"[LUMETH] SetLumethState : {state}");
        if (state != cur_state)
        {
            // Runs before cur_state changes, because the BANNER case must still see the state
            // being left. Callbacks run from Enter therefore read the old state from GetState.
            Enter(state);
            cur_state = state;
        }
        else if (state == Lumeth_State.HIDE)
        {
            // The view can be shown without a change of state, so a repeated HIDE must still hide
            // it. The prepare callback is not run again here.
            OnHideScreen();
        }
    }

    public void OnServerEvent(string value)
    {
        if (value == "maintenance")
            callbackServerMaintenance?.Invoke();
    }

    public void OnNetworkErrorCallback() => callbackNetworkFail?.Invoke();

    public void OnURLOpen(string address) => UrlOpener.Open(address);

    public void ShowToast(string text) => Handset.ShowToast(text);

    private void Enter(Lumeth_State state)
    {
        switch (state)
        {
            case Lumeth_State.INIT:
                OnFullScreen();
                break;
            case Lumeth_State.NEED_LOGIN or Lumeth_State.PASS_LOGIN:
                OnHideScreen();
                break;
            // Only a move from NEED_LOGIN counts as a finished login; coming from PASS_LOGIN, the
            // banner runs nothing.
            case Lumeth_State.BANNER when cur_state == Lumeth_State.NEED_LOGIN:
                OneShot.Take(ref callbackLogInPass)?.Invoke();
                break;
            case Lumeth_State.HIDE:
                // Runs before the hiding, so the game hears that preparation is done before its
                // hide callback is called.
                OneShot.Take(ref callbackPrepareDone)?.Invoke();
                OnHideScreen();
                break;
            case Lumeth_State.CHAT_LEFT:
                OnScreenModeChange(Lumeth_ScreenMode.CHAT_LEFT);
                break;
            case Lumeth_State.CHAT_RIGHT:
                OnScreenModeChange(Lumeth_ScreenMode.CHAT_RIGHT);
                break;
        }
    }
}
