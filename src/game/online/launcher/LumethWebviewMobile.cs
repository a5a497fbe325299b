/*
 * Runs the launcher page in a WebView and carries calls and messages between it and the launcher.
 * InitializeWebview must come first: it creates the view, connects its signals and loads the
 * address built by PageAddress. Incoming text is parsed and goes to the base class, which decides
 * what each message means; script goes the other way through EvaluateJS. Margins are adjusted for
 * the on-screen keyboard, and the page is told when that opens or closes.
 */
using System.Text.Json;
using static QuorvaneNetwork.LumethLauncher;

namespace QuorvaneNetwork;

/// <summary>The launcher page in the engine's web view.</summary>
public sealed class LumethWebviewMobile(LumethLauncher owner) : LumethWebview(owner)
{
    private WebView? _webViewInstance;
    /// <summary>
    /// The bottom margin as asked for, without the keyboard, so that it can be worked out anew when
    /// the keyboard changes.
    /// </summary>
    private int bottomMargin;
    private bool isKeyboardVisible;

    /// <summary>
    /// For members that need a view: they throw before InitializeWebview, while GetVisibility and
    /// EvaluateJS accept its absence.
    /// </summary>
    private WebView View => _webViewInstance ?? throw new InvalidOperationException("WebView instance not exists.");

    // The launcher's language number only tells Korean from the rest; the page reads the rest from its view.
    private static string PageLanguage => QVGameDataManager.Instance.GameLanguage.Code();

    /// <summary>
    /// The account's token and number are read at the moment of the call. In "opt" the suffix bit
    /// is cleared and the prefix bit set, whatever the options say: ENABLE_CHAT alone, 1, is sent
    /// as 5, and FULL_OPTION as 2147483639.
    /// </summary>
    public static string PageAddress(string productId, Lumeth_Option options) =>
        $"{OnlineSettings.LauncherAddress}/sdk2/index?" + new WebForm()
            .Add("pid", productId)
            .Add("tok", GetAccountToken())
            .Add("ano", GetAccountNo())
            .Add("plf", 1)
            .Add("opt", (int)(options & ~Lumeth_Option.BROWSER_TYPE_SUFFIX | Lumeth_Option.BROWSER_TYPE_PREFIX))
            .Add("language", GetLanguage())
            .Add("browser", 1)
            .Add("ort", options.HasFlag(Lumeth_Option.ORIENTATION_MODE) ? 1 : 0)
            .Encode();

    public override bool InitializeWebview(string productId, Lumeth_Option options)
    {
        if (_webViewInstance != null)
            return false;

        Find.Named(CanvasName)?.KeepAcrossScenes();
        _webViewInstance = WebView.Create(ObjectName);
        // Both handlers are added before Load, or an early message or failure could be missed.
        View.MessageReceived.Add(OnJSCallback_);
        View.Failed.Add(OnErrorWebviewMobile);
        View.Language = PageLanguage;
        View.Load(PageAddress(productId, options));
        OnFullScreen();
        return true;
    }

    public override void SetMargins(int left, int top, int right, int bottom)
    {
        View.SetMargins(left, top, right, AboveKeyboard(bottom));
        bottomMargin = bottom;
    }

    public override void OnFullScreen()
    {
        SetVisibility(true);
        SetMargins(0, 0, 0, 0);
    }

    public override void SetVisibility(bool visible)
    {
        Log.Info($"[LUMETH : mobile] SetVisibility : {visible}");
        View.Visible = visible;
    }

    public override bool GetVisibility() => _webViewInstance is { Visible: true };

    public override void EvaluateJS(string script)
    {
        // Set before each script, so a change of the game's language reaches the view with the
        // next command.
        _webViewInstance?.Language = PageLanguage;
        _webViewInstance?.Run(script);
    }

    public override void Stop(string reason) => View.Stop(reason);

    public void OnJSCallback_(string text)
    {
        // Text that is not valid JSON, and the JSON word null, give no message and are dropped.
        if (Parse(text) is { } message)
            OnJSCallback(message);
    }

    public void OnErrorWebviewMobile()
    {
        // A page ended by Stop also reports through Failed, and must not be taken for a network
        // failure.
        if (View.IsStopped)
            Owner.OnPageStopped();
        else
            OnError();
    }

    /// <summary>A device with an on-screen keyboard reports "true" when it opens, and anything else after.</summary>
    public void SetKeyboardVisible(string report)
    {
        // Only a change flips the flag and tells the page; a repeated report still raises the
        // signal below.
        if (isKeyboardVisible != (report == "true"))
        {
            isKeyboardVisible = !isKeyboardVisible;
            EvaluateJS($"window.Lumeth.onKeyboardVisibility({AboveKeyboard(bottomMargin)}, {(int)Screen.Size.Y})");
        }

        Owner.onKeyboardVisible.Raise();
    }

    /// <summary>
    /// A keyboard lower than the margin leaves the margin as it is, otherwise the result is the
    /// difference: heights of 0 and 600 with a margin of 50 give 50 and 550.
    /// </summary>
    private static int AboveKeyboard(int bottom) =>
        GetKeyboardHeight(includeInput: true) is var keyboard && keyboard < bottom ? bottom : keyboard - bottom;

    private static MessageJson? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<MessageJson>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
