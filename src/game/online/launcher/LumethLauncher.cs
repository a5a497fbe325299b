/*
 * Keeps the one launcher of a run, opens its page and sends script calls to it. Initialize stores
 * the product, options and language, and StartLumeth then creates the web view from them, so they
 * must be called in that order. Calls to the page all end in SendLumethCommand, which drops them
 * while there is no view. The callbacks stored here are run when the page's messages and errors
 * arrive.
 */
using System.Web;

namespace QuorvaneNetwork;

/// <summary>
/// The game's side of the launcher, the web page that holds the player's account. The game calls the page's
/// window.Lumeth, and the page answers with messages; docs/protocol.md lists both.
/// </summary>
public sealed partial class LumethLauncher
{
    private static readonly PerRun<LumethLauncher?> current = new();

    private Callback? callbackJWT;
    private Callback? callbackNetworkFail;
    private Callback? callbackServerMaintenance;
    private Callback? callbackLogInPass;
    private Callback? callbackSplashDone;
    private Callback? callbackPrepareDone;
    private Callback? callbackLogOut;
    private Callback? callbackLumethHide;
    private LumethWebview? _webView;
    private string productId = "";
    private Lumeth_Option optionFlag;
    private Lumeth_State cur_state;
    private int curLanguage = English;

    private LumethLauncher()
    {
    }

    /// <summary>
    /// Reading this creates the launcher, after which Current is no longer null. Code that only
    /// wants to look must use Current.
    /// </summary>
    public static LumethLauncher Instance => current.Value ??= new();

    /// <summary>
    /// True as soon as StartLumeth has created the view, which is before the page has loaded.
    /// </summary>
    public static bool IsStarted => Current?._webView != null;

    /// <summary>Null until somebody has asked for the instance; most operations do nothing until then.</summary>
    private static LumethLauncher? Current => current.Value;

    public static bool Initialize(string pid, Lumeth_Option options, int language)
    {
        var launcher = Instance;
        launcher.curLanguage = language;
        launcher.productId = pid;
        launcher.optionFlag = options;
        // Replaces a maker set earlier, so a caller with its own choice must set it after
        // Initialize.
        launcher.makeLumethButtonFunction = launcher.MakeFloatingButton;
        return true;
    }

    /// <summary>Opens the page, once in a run.</summary>
    public static bool StartLumeth(Callback? splashDone)
    {
        if (Current is not { } launcher)
            return false;
        // Stored before the test for an open page: a second call returns false, yet its callback
        // replaces the one still waiting. Null keeps the earlier callback.
        launcher.callbackSplashDone = splashDone ?? launcher.callbackSplashDone;
        if (launcher._webView != null)
            return false;
        // Assigned before the page opens, so commands already reach the view while it is being set
        // up.
        launcher._webView = new LumethWebviewMobile(launcher);
        return launcher._webView.InitializeWebview(launcher.productId, launcher.optionFlag);
    }

    /// <summary>
    /// This setter and the next create the launcher if need be, so they work before Initialize; the
    /// hide and logout setters do nothing until it exists.
    /// </summary>
    public static void SetNetworkErrorCallback(Callback? callback) => Instance.callbackNetworkFail = callback;

    public static void SetServerMaintenanceCallback(Callback? callback) =>
        Instance.callbackServerMaintenance = callback;

    public static void SetOnHideCallback(Callback? callback) => Current?.callbackLumethHide = callback;

    public static void SetLogoutCallback(Callback? callback) => Current?.callbackLogOut = callback;

    public static bool UseLumeth() => true;

    public static string? GetPID() => Current?.productId;

    public static Lumeth_State GetState() => Current?.cur_state ?? Lumeth_State.NONE;

    public static int GetLanguage() => Current?.curLanguage ?? English;

    public static void SetLanguage(int language)
    {
        // Without a view this is dropped, but the number stored below still reaches the page, as
        // part of the address it is opened with.
        SendLumethCommand($"window.Lumeth.setLanguageCode('{language}')");
        Current?.curLanguage = language;
    }

    /// <summary>False when the page is showing and has taken the key.</summary>
    public static bool OnBackKeyPressed()
    {
        // No launcher, no view and a hidden view all count as not showing, which leaves the key to
        // the game.
        if (Current?._webView?.GetVisibility() != true)
            return true;
        SendLumethCommand("window.Lumeth.onBackKeyPressed()");
        return false;
    }

    public static void OnLumethShortcut(Lumeth_Shorcut type, bool screenControl)
    {
        // The page gets the enum's number, so PAGE_CHAT is sent as 2 and the order of the names
        // must not change.
        SendLumethCommand($"window.Lumeth.onLumethShortcut({(int)type})");
        switch (type)
        {
            case Lumeth_Shorcut.PAGE_HOME or Lumeth_Shorcut.PAGE_NOTICE or Lumeth_Shorcut.PAGE_CHAT:
                // Does not wait for the page to report the state. The view is shown only if
                // screenControl asks for it.
                Current?.SetLumethState(Lumeth_State.MAIN);
                if (screenControl)
                    OnFullScreen();
                break;
            case Lumeth_Shorcut.PAGE_OVERLAY_CHAT:
                ButtonLumeth?.SetActive(false);
                break;
            case Lumeth_Shorcut.SCREENSHOT_SEND:
                ClickScreenShot();
                break;
        }
    }

    public static void EvaluteJS(string script)
    {
        // The log gets the whole script here; SendLumethCommand writes nothing.
        Log.Info(script);
        SendLumethCommand(script);
    }

    public static void SendLumethCommand(string script) => Current?._webView?.EvaluateJS(script);

    /// <summary>A script's string that holds this text, whatever is in it.</summary>
    private static string Quoted(string text) => $"'{HttpUtility.JavaScriptStringEncode(text)}'";
}
