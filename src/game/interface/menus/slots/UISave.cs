/*
 * Carries a save point's panel from the slot list to the "Saved" message. OnShowSaveList opens the
 * list, a started save sets IsSaving, and SavePopupCoroutine ends that state and shows doneSave.
 * isOpen belongs to the list, IsSaving to the save made from it, and OnHideSaveList does nothing
 * while IsSaving is set. Both panels go through Open and Close, which pair showing a panel with
 * pausing play under the key typeof(UISave).
 */
namespace QuorvaneNetwork;

/// <summary>The panel that a save point opens. Play stands still from its list of slots to its "Saved".</summary>
public partial class UISave : UIBase, IBackKeyGuard, EventListener<MailEvent>, EventListener<ShopUIEvent>
{
    private const float OpeningSeconds = 0.1f;
    private const float SavedSeconds = 1;

    public UISaveList? saveListObject;
    public SceneObject doneSave = null!;
    public Label? titletext, ADPopuptext, saveCompleteText, saveConfirmText;
    public QVSoundData savedSound;

    public bool isOpen { get; private set; }

    /// <summary>While a save is on its way the list neither closes nor answers.</summary>
    [Transient]
    public bool IsSaving
    {
        get;
        set
        {
            // Each assignment acts, changed or not: false turns key navigation on even if no save
            // was running.
            field = value;
            Focus.NavigationEnabled = !value;
        }
    }

    public bool BlocksBackKey => IsSaving;

    private static QVGameDataManager GameData => QVGameDataManager.Instance;

    public void OnShowSaveList()
    {
        if (isOpen)
            return;

        if (saveListObject is not { } list)
        {
            Log.Error("saveListObject is Null");
            return;
        }

        // Set before the delay, so that a second call within those 0.1 seconds returns early
        // instead of scheduling another opening.
        isOpen = true;
        RequestAd();
        After(OpeningSeconds, () =>
        {
            // Read after the delay, because the game can end while it runs; the list and its pause
            // must not follow then.
            if (GameData.GetCurGameState() == eGameState.GameOver)
                return;

            list.Show();
            Open(list.Object, OnHideSaveList);
            // Comes last because Open has taken its own pause by then: on the way back from the
            // shop, play gets no moment to run between the two locks.
            LeaveShop();
        });
    }

    public void OnHideSaveList()
    {
        if (IsSaving || saveListObject is not { } list)
            return;

        RequestAd();
        list.Hide(navigation: true);
        Close(list.Object);
        isOpen = false;
    }

    /// <summary>The server has accepted the save, and the device holds it.</summary>
    public void SavePopupCoroutine()
    {
        QVNetworkIndicatorEvent.OnShowUI(typeof(UISave));
        After(SavedSeconds, () =>
        {
            QVNetworkIndicatorEvent.OnHideUI(typeof(UISave));
            saveListObject?.RefreshUI();
            // Cleared before doneSave opens, so that the keys work again for that panel and the
            // list under it.
            IsSaving = false;
            OnShowSaveDonePopup();
            savedSound.PlaySound();
        });
    }

    public void OnShowSaveDonePopup() => Open(doneSave, OnHideSaveDonePopup);

    public void OnHideSaveDonePopup() => Close(doneSave);

    public override void LanguageSetting()
    {
        Write(titletext, 24);
        Write(ADPopuptext, 7);
        Write(saveCompleteText, 9);
        Write(saveConfirmText, 31);
    }

    protected override void OnCreate()
    {
        this.EventStartListening<MailEvent>();
        this.EventStartListening<ShopUIEvent>();
    }

    protected override void OnFirstFrame()
    {
        InitUI();
        savedSound.SetSound();
        saveListObject?.Init();
    }

    protected override void OnDestroy()
    {
        // The base removes the language listener that InitUI added; the two calls below undo
        // OnCreate.
        base.OnDestroy();
        this.EventStopListening<MailEvent>();
        this.EventStopListening<ShopUIEvent>();
    }

    private void Open(SceneObject panel, Action hide)
    {
        ShowPanel(panel, hide);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(UISave));
        GameData.GameStateChange(eGameState.Save);
    }

    // The last pause lock to go brings Play back, so a dialogue that began meanwhile keeps its hold.
    private void Close(SceneObject panel)
    {
        HidePanel(panel);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(UISave));
    }
}
