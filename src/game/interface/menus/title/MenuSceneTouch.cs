namespace QuorvaneNetwork;

/// <summary>The title's invitation to start, which gives way to the menu's buttons once the login is done.</summary>
public class MenuSceneTouch : Component
{
    public SceneObject? buttons;

    /// <summary>Shown only with the invitation.</summary>
    public List<SceneObject> hideObject = [];

    public SceneObject? googleplayObject;
    public UIMenu? menu;

    private QVLayerManager? layers;

    public void OnTouch()
    {
        if (menu is null)
            return;

        HideTouchToStart();
        menu.LoginGame();
    }

    /// <summary>The back key on the launcher's page brings the invitation back.</summary>
    public void HideTouchToStart()
    {
        ShowPrompt(false);
        layers = QVLayerManager.Instance;
        layers.AddCancelCallback(ShowTouchToStart);
    }

    public void ShowTouchToStart() => ShowPrompt(true);

    public void OnResetSceneTouch()
    {
        ShowPrompt(true);
        buttons?.SetActive(false);
    }

    public void OnShowButton()
    {
        // The back key that closed the launcher's notice has brought the invitation back as well.
        ShowPrompt(false);
        buttons?.SetActive(true);
        googleplayObject?.SetActive(true);
    }

    protected override void OnDestroy() => layers?.RemoveCancelCallback(ShowTouchToStart);

    private void ShowPrompt(bool shown)
    {
        layers?.RemoveCancelCallback(ShowTouchToStart);
        Object.Get<Animator>()?.Enabled = shown;
        hideObject.ForEach(each => each.SetActive(shown));
    }
}
