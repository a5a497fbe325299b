/*
 * Shows, hides and places the launcher's web view, and swaps it with the floating button. The
 * static operations act on the current launcher and do nothing to a view that has not been created
 * yet. Full screen shows the view and hides the button; hiding does the reverse and then runs the
 * hide callback. The state handling calls these methods as the page changes state, while the game
 * may call them directly. Full-screen margins come from WebViewRect, so a new rectangle counts
 * only from the next time they are applied.
 */
namespace QuorvaneNetwork;

// Where on the screen the page shows.
public sealed partial class LumethLauncher
{
    private const string Missing = "[LUMETH] Error : the launcher or its web view is missing";

    private Rect WebViewRect;

    /// <summary>Raised on every report of the on-screen keyboard.</summary>
    public Signal onKeyboardVisible { get; } = new();

    public static int GetKeyboardHeight(bool includeInput) => Handset.KeyboardHeight;

    /// <summary>
    /// Scales the keyboard's height from screen pixels to the widget's own units, dropping the
    /// fraction: a keyboard of 600 on a screen 2400 high is 300 in a widget 1200 high.
    /// </summary>
    public static int GetRelativeKeyboardHeight(UiRect widget, bool includeInput) =>
        (int)(GetKeyboardHeight(includeInput) * widget.Size.Y / Screen.Size.Y);

    /// <summary>The margins of the full screen: x left, y bottom, width right and height top.</summary>
    public static void ResizeWebViewRect(Rect margins) => Current?.WebViewRect = margins;

    public static void OnLumethButton()
    {
        // Set directly, so Enter does not run; a later report of "main" from the page then changes
        // nothing.
        Current?.cur_state = Lumeth_State.MAIN;
        OnFullScreen();
    }

    public static void OnFullScreen()
    {
        Log.Info("[LUMETH] OnFullScreen");
        if (CurrentOrComplaint() is not { _webView: { } view } launcher)
            return;
        // A stopped page is not shown again: the error takes its place, and the button stays as it
        // was.
        if (launcher.isPageStopped)
        {
            launcher.ShowPageError();
            return;
        }

        view.SetVisibility(true);
        launcher.UseFullScreenMargins(view);
        ButtonLumeth?.SetActive(false);
    }

    public static void OnHideScreen()
    {
        Log.Info("[LUMETH] OnHideScreen");
        if (CurrentOrComplaint() is not { } launcher)
            return;
        if (launcher._webView is { } view)
        {
            view.SetVisibility(false);
            ButtonLumeth?.SetActive(true);
        }

        // Outside the test for a view, so it runs on each call, even before the page has been
        // opened, and after the view is already hidden.
        launcher.callbackLumethHide?.Invoke();
    }

    public static void OnScreenModeChange(Lumeth_ScreenMode mode)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        Log.Info($"[LUMETH] OnChatScreenMode : {width}X{height}");
        if (Current is not { _webView: { } view } launcher)
        {
            Log.Error(Missing);
            return;
        }

        view.SetVisibility(true);
        // The chat panel takes 467 of every 1280 pixels.
        var rest = (int)(width + width / -1280f * 467);
        // The rest is the margin on the side away from the chat. At a width of 1920 the chat takes
        // 700.5 pixels and the rest is cut to 1219.
        if (mode == Lumeth_ScreenMode.CHAT_LEFT)
            view.SetMargins(0, 0, rest, 0);
        else if (mode == Lumeth_ScreenMode.CHAT_RIGHT)
            view.SetMargins(rest, 0, 0, 0);
        else if (mode == Lumeth_ScreenMode.NONE)
            launcher.UseFullScreenMargins(view);
    }

    private static LumethLauncher? CurrentOrComplaint()
    {
        if (Current == null)
            Log.Error(Missing);
        return Current;
    }

    /// <summary>
    /// SetMargins wants left, top, right, bottom, which is not the order of the rectangle's fields:
    /// (10, 20, 30, 40) becomes left 10, top 40, right 30, bottom 20.
    /// </summary>
    private void UseFullScreenMargins(LumethWebview view) =>
        view.SetMargins((int)WebViewRect.X, (int)WebViewRect.Height, (int)WebViewRect.Width, (int)WebViewRect.Y);
}
