namespace QuorvaneNetwork;

// What the back key does.
public partial class QVLayerManager
{
    /// <summary>The button of the project that acts as the back key.</summary>
    public string CancelKey = "Back";

    private Action? cancelCallback;

    public bool LUMETHOpenFlag { get; set; }

    /// <summary>Adds something to do when the back key goes to the launcher's page.</summary>
    public void AddCancelCallback(Action callback) => cancelCallback += callback;

    public void RemoveCancelCallback(Action callback) => cancelCallback -= callback;

    public void CloseLumeth()
    {
        LumethLauncher.OnHideScreen();
        LUMETHOpenFlag = false;
        Find.First<LumethButton>()?.CloseLumeth();
    }

    protected override void OnFrame()
    {
        if (Focus.Pressed(CancelKey))
            HideUpperUI();
    }

    private void HideUpperUI()
    {
        if (!LumethLauncher.OnBackKeyPressed())
        {
            cancelCallback?.Invoke();
            return;
        }

        if (IsBackKeyBlocked())
            return;

        if (GetLastUI() is { } top)
            OnHideUI(top);
        else if (Scenes.Current is SceneNames.Menu or SceneNames.Game or SceneNames.Ending)
            Find.First<IBackKeyFallback>()?.EmptyLayerListBackButtonPopup();
    }

    private bool IsBackKeyBlocked() =>
        QVGameDataManager.Instance.GetCurGameState()
            is eGameState.GameOver or eGameState.Tutorial or eGameState.Production
        || Holds(LayerType.HighLightUI)
        || Find.All<IBackKeyGuard>().Exists(static guard => guard.BlocksBackKey);
}
