namespace QuorvaneNetwork;

/// <summary>The option menu of the game scene, and the question that the back key asks there.</summary>
public class OptionUIController : UIBase, IBackKeyFallback
{
    private const int ReturnPopup = 1;
    private const int QuitPopup = 5;
    private const int LoadPopup = 12;

    public SceneObject? option;
    public UISaveList? load;
    public SettingUIController? settingUIController;
    public Label? titleText, loadText, settingText, manualText, returnTitleText;

    private static QVGameDataManager GameData => QVGameDataManager.Instance;

    public void OnShowOptionUI() => ShowPanel(option, OnHideOptionUI);

    public void OnHideOptionUI() => HidePanel(option);

    public void OnShowLoadUI()
    {
        load?.Show();
        ShowPanel(load?.Object, OnHideLoadUI);
    }

    public void OnHideLoadUI()
    {
        load?.Hide(navigation: true);
        HidePanel(load?.Object);
    }

    /// <summary>Asks first, as a return to the title does: what was played since the last save is lost.</summary>
    public void ChooseSlot(int slot)
    {
        if (SaveSlots.ReadLoadable(slot) is not null)
            AskBeforeLosing(LoadPopup, () => LoadSlot(slot));
    }

    /// <summary>Leaves this game for a saved one. A slot that cannot be loaded does nothing.</summary>
    public void LoadSlot(int slot)
    {
        if (SaveSlots.ReadLoadable(slot) is null)
            return;

        GameData.GameDataSlot = (QVGameDataManager.eGameDataSlot)slot;
        GameStateEvent.Trigger(eGameState.Load);
    }

    public void OnShowSettingUI()
    {
        if (GameData.IsIntroBlockTouch)
            return;

        settingUIController?.OnShowSettingUI();
        settingUIController?.SetBGMManager();
    }

    public void OnHideSettingUI() => settingUIController?.OnHideSettingUI();

    public void QuestionPopup() => AskBeforeLosing(ReturnPopup, GotoTitleScene);

    public void GotoTitleScene() => GameData.GameStateChange(eGameState.GotoMenuScene);

    public void OnShowExitGame()
    {
        AskBeforeLosing(QuitPopup, ExitGame);
        QVPopupManager.Instance.popupGameobject?.Add<PausesPlay>();
    }

    public void ExitGame() => App.Quit();

    void IBackKeyFallback.EmptyLayerListBackButtonPopup() => OnShowExitGame();

    public override void LanguageSetting()
    {
        Write(titleText, 14);
        Write(loadText, 4);
        Write(settingText, 16);
        Write(returnTitleText, 11);
        Write(manualText, 18);
    }

    protected override void OnFirstFrame() => InitUI();
}
