namespace QuorvaneNetwork;

// The ways from a chosen slot to a save: a time machine, an ad, or a plain question.
public partial class UISave
{
    private const int ConfirmPopup = 9;
    private const int OverwritePopup = 10;
    private const int EmptySlotPopup = 11;
    private const int NoAdPopup = 14;
    private const int NoTimeMachinePopup = 18;
    private const int FailedPopup = 19;
    private const int NoTimeMachineAdPopup = 115;
    private const int AdNoteText = 53;

    /// <summary>Asks how to pay. Its question is its label named "desc".</summary>
    public SceneObject? overWritePopup;

    public Label? ADButton, TimeMachineButton, ADLimitTextButton;

    private int index = -1;
    private int setCurrentClickIdx = -1;
    private bool mailWaits;
    private bool isInShop;

    private static QVNativeManager Ads => QVNativeManager.Instance;

    public void ShowPopupAD(int slot)
    {
        if (IsSaving || overWritePopup is not { } popup)
            return;

        index = slot;
        RequestAd();
        QVLayerEvent.OnShowUI(popup, QVLayerManager.LayerType.POPUP, OnHideADPopup);
        bool overwrites = GameData.isExistData(slot);
        // Either way of paying loses the old save, so a press of the key that chose the slot must not pay.
        if (overwrites)
            Focus.SetOn(popup.Child("frame/close"));
        var texts = QVTextManager.Instance.GetPoupInfo(overwrites ? OverwritePopup : EmptySlotPopup);
        Write(popup.Child("desc")?.Get<Label>(), texts.desc?.Replace("{0}", $"{slot}"));
        Write(TimeMachineButton, texts.yesBtnDesc);
        Write(ADButton, texts.noBtenDesc);
        Write(ADLimitTextButton, AdNoteText);
    }

    public void OnHideADPopup() => HidePanel(overWritePopup);

    public void OnUseTimeMachine()
    {
        OnHideADPopup();
        if (GameData.CashTimemachinesCount > 0)
            OnSaveDataUseItem();
        else
            OnNoTimeMachine();
    }

    /// <summary>The shop sells nothing: time machines come by mail, and an ad saves as well.</summary>
    public void OnNoTimeMachine()
    {
        if (mailWaits)
            Ask(NoTimeMachinePopup, OpenMail);
        else
            Ask(NoTimeMachineAdPopup, () => OnSaveData(index));
    }

    public void OnShowAD()
    {
        OnHideADPopup();
        OnSaveData(index);
    }

    /// <summary>Shows an ad, and saves once the player has watched it.</summary>
    public void OnSaveData(int slot)
    {
        if (IsSaving)
            return;

        index = slot;
        Ads.HandleUserEarnedRewardDelegate += OnSaveData;
        if (Ads.ShowRewarded())
            return;

        Ads.HandleUserEarnedRewardDelegate -= OnSaveData;
        Ask(NoAdPopup, VisitShop);
    }

    public void OnSaveData() => Save(GameData.OnSaveData);

    public void OnSaveDataUseItem() => Save(GameData.OnSaveDataUseItem);

    public void SetCurrentSaveIdx(int slot) => setCurrentClickIdx = slot;

    public void initClickIdx() => setCurrentClickIdx = -1;

    public void OnShowPopup()
    {
        Ask(ConfirmPopup, ClickConfirmButton, OnHidePopup);
        OpenEvent();
    }

    public void OnHidePopup() => CloseEvent();

    public void ClickConfirmButton() => SaveConfirm(setCurrentClickIdx);

    public void SaveConfirm(int slot)
    {
        if (!GameData.OnSaveData(slot))
            return;

        saveListObject?.RefreshUI(slot);
        IsSaving = false;
        CloseEvent();
    }

    public void OnSaveFali() => QVPopupUIEvent.showOnebuttonYesPopup(
        Object, null, null, QVTextManager.Instance.GetPoupInfo(FailedPopup), bgEqualNoBtn: true, xBtnVisible: true);

    public void OnEvent(MailEvent change)
    {
        if (change.Event == MailEvent.eMailEvent.Refresh)
            mailWaits = change.isNotice;
    }

    public void OnEvent(ShopUIEvent change)
    {
        if (change.Event == ShopUIEvent.QVShopEventEnum.CloseUI && isInShop)
            OnShowSaveList();
    }

    // Over the list, which is still there when the mail closes.
    private static void OpenMail() => Find.First<UIMail>()?.Show();

    // The shop takes the list's place; play stays still until the list is back.
    private void VisitShop()
    {
        isInShop = true;
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(ShopUIEvent));
        ShopUIEvent.OpenShopUI();
    }

    private void LeaveShop()
    {
        if (!isInShop)
            return;

        isInShop = false;
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(ShopUIEvent));
    }

    private static void RequestAd()
    {
        if (!Ads.IsRewarded())
            Ads.RequestInitRewarded();
    }

    private void Save(Func<int, bool> start)
    {
        IsSaving = true;
        CloseEvent();
        start(index);
    }
}
