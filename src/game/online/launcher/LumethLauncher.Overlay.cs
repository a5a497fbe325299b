/*
 * Makes the floating button and carries a screenshot from the capture panel to the page. The
 * button is held for the whole run and not by one launcher, and its maker runs just before the
 * page is shown for its notices. ClickScreenShot creates the panel and gives it the launcher,
 * whose OnSendScreenCapture it calls if the player agrees.
 */
namespace QuorvaneNetwork;

// The floating button and the screenshot for the chat. The game's own starter turns both off.
public sealed partial class LumethLauncher
{
    public const string CanvasName = "LUMETH_CANVAS";

    private const int SendingScreenshotText = 302;

    private static readonly PerRun<SceneObject?> floatingButton = new();

    private Callback? makeLumethButtonFunction;
    private Template? LumethSceenCapturePrefab;

    /// <summary>
    /// A button that has been destroyed reads as null, so MakeFloatingButton can make another.
    /// </summary>
    public static SceneObject? ButtonLumeth => floatingButton.Value.Alive();

    public static void SetLumethButtonMakeFunction(Callback? maker) => Current?.makeLumethButtonFunction = maker;

    public static void SetLumethCapturePrefab(Template? panel) => Current?.LumethSceenCapturePrefab = panel;

    public static void DestroyButton()
    {
        ButtonLumeth?.Destroy();
        floatingButton.Value = null;
    }

    public static void ClickScreenShot()
    {
        if (Current is { LumethSceenCapturePrefab: { } template } launcher)
        {
            template.Create(Find.Named(CanvasName), panel => panel.Name = "LUMETH CAPTURE")
                .Require<LumethCapture>().OnCaptureCheck(launcher);
        }

        // Runs even when no panel was set and no picture was taken.
        ButtonLumeth?.Child("Shortcut/ScreenShotBtn")?.Get<ScreenShotDelay>()?.OnShotEvent();
    }

    public void OnSendScreenCapture(string picture, string thumbnail)
    {
        ShowToast(QVTextManager.Instance.GetUIText(SendingScreenshotText));
        SendLumethCommand($"window.Lumeth.onScreenshotCaptured({Quoted(picture)},{Quoted(thumbnail)});");
    }

    private void MakeFloatingButton()
    {
        if (ButtonLumeth != null)
            return;

        Log.Info("ButtonLumeth Init #1");
        // Without the template the game simply goes on with no button.
        if (Assets.Find<Template>("Prefabs/LUMETH") is not { } template)
            return;

        Log.Info("ButtonLumeth Init #2");
        var button = floatingButton.Value = template.Create(setUp: made => made.Name = "LUMETH BUTTON");
        // These three shortcuts need the chat, so they are hidden when it is not enabled.
        if (!optionFlag.HasFlag(Lumeth_Option.ENABLE_CHAT))
        {
            Log.Info("ButtonLumeth Init #3");
            foreach (var name in new[] { "ChatBtn", "OverlayChatBtn", "ScreenShotBtn" })
                button.Child($"Shortcut/{name}")?.SetActive(false);
        }

        Log.Info("ButtonLumeth Init #4");
        if (Find.Named(CanvasName) is not { } canvas)
            return;

        Log.Info("ButtonLumeth Init #5");
        button.SetParent(canvas);
        // The same half size that LumethFloatingButton returns to when a press ends.
        button.LocalScale = new(0.5f);
        // Stays hidden until other code activates it, and OnEnable then places it anew.
        button.SetActive(false);
        // Its template anchors it to the lower left corner.
        button.LocalPosition = new(50, 50);
        Log.Info("Added Lumeth Button!");
    }
}
