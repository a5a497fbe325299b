namespace QuorvaneNetwork;

// A page stopped for what it did never runs again in this run. Until the splash is done the starter shows its error
// screen, as for a page that cannot be loaded; after it, the launcher shows the same screen, which can then be
// closed, and whatever waited for the page goes on without it.
public sealed partial class LumethLauncher
{
    private const int PageErrorOrder = 890;

    private bool isPageStopped;
    private SceneObject? pageError;

    public void OnPageStopped()
    {
        isPageStopped = true;
        if (callbackNetworkFail is { } fail)
            fail();
        else
            ShowPageError();
    }

    private void ShowPageError()
    {
        _webView?.SetVisibility(false);
        if (pageError.Alive() != null)
            return;

        var panel = pageError = Assets.Load<Template>("online/network_error").Create(setUp: made =>
        {
            made.Name = "PageError";
            // Where the page was, above the game's own panels.
            made.Require<Canvas>().Order = PageErrorOrder;
            made.Add<PausesPlay>();
        });
        panel.KeepAcrossScenes();
        var quit = panel.Child("frame/quit")!;
        quit.Require<Button>().Clicked.Add(App.Quit);
        quit.LocalPosition = new(-130, quit.LocalPosition.Y);
        var dismiss = panel.Child("frame/dismiss")!;
        dismiss.SetActive(true);
        dismiss.Require<Button>().Clicked.Add(ClosePageError);
        var scope = panel.Require<FocusScope>();
        (scope.First, scope.TakesBackKey) = (dismiss.Require<Button>(), true);
        scope.Back.Add(ClosePageError);
    }

    private void ClosePageError()
    {
        pageError?.Destroy();
        pageError = null;
        OnHideScreen();
        // What waited for the page goes on as if it had answered: its notices are over, its token is "error", and a
        // sign-in that it never finished fails as a login does, back to the title.
        OneShot.Take(ref callbackPrepareDone)?.Invoke();
        if (callbackJWT != null)
            OnJWT("error");
        if (OneShot.Take(ref callbackLogInPass) != null)
            callbackLogOut?.Invoke();
    }
}
