/*
 * Shows the mails as rows, asks the server to hand them over and sums up what was received. Show
 * leads to Init, which listens to the mail box and requests the list; the success signal then
 * draws the rows, shows the panel and pauses the game. Close takes all of that back. Receiving
 * goes out through OnReceive, and the refresh and popup signals of QVMail bring the results to the
 * panel.
 */
namespace QuorvaneNetwork;

/// <summary>The mailbox panel. It opens, and pauses play, only when the server's list has arrived.</summary>
public class UIMail : UIBase
{
    /// <summary>
    /// Each value is both a position in the label list and an offset from FirstText, so emptyMail
    /// is label 1 with text number 41.
    /// </summary>
    public enum eText { title, emptyMail, AllReceive }

    private const int FirstText = 40;
    private const int Receive = 2;

    public SceneObject rootObject = null!;
    public ScrollView scrollviewObject = null!;
    public Template mailItemObject = null!;
    public Button receiveAll = null!;
    public UIMailReceivePopup? mailReceivePopup;

    /// <summary>In the order of <see cref="eText"/>.</summary>
    public List<Label> text = [];

    /// <summary>The stamina drink, then the time machine.</summary>
    public List<Sprite> sprites = [];

    /// <summary>
    /// One row for each mail drawn by RefreshUI, in the same order. A row from AddItemTest is not
    /// entered here, so a refresh does not remove it.
    /// </summary>
    private readonly List<SceneObject> mailItems = [];
    private QVMail? mail;

    private SceneObject Content => scrollviewObject.Content!.Object;

    public void Show()
    {
        Init();
        LanguageSetting();
        OpenEvent();
    }

    public void Init()
    {
        // After a request that failed the listeners are still there, and twice would take two pause locks.
        StopListening();
        // Changed only after StopListening, which has to take the listeners off the mail box held
        // until now.
        mail = QVGameDataManager.Instance.Mail;
        mail.AddListener_RequestMailListSuccess(RequestMailListSuccess);
        mail.AddListener_RefreshUI(RefreshUI);
        mail.AddListener_ShowReceivePopup(ShowReceivePopup);
        // Comes after the listeners, so that even an immediate answer is heard.
        mail.requestMailData();
    }

    public void Close()
    {
        StopListening();
        rootObject.SetActive(false);
        QVLayerEvent.OnEraseUI(rootObject);
        CloseEvent();
        // Uses the same type as the Pause in RequestMailListSuccess, so that both name the same
        // holder of the pause.
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.UnPause, typeof(UIMail));
    }

    /// <summary>Receives the mails whose indexes the text lists, joined by commas.</summary>
    public void OnReceive(string item) => NetworkManager.KTZGameMailUpdateRequest(Receive, item, null, null);

    public void OnAllReceive()
    {
        // Rows for mails 7 and 9 send "7,9". With no rows nothing is sent, rather than an empty
        // list.
        if (mailItems.Count > 0)
            OnReceive(string.Join(',', mailItems.Select(row => row.Require<UIMailSlot>().Data.index)));
    }

    public void RefreshUI()
    {
        // RemoveItem moves the later rows down, so taking row 0 until none is left clears them
        // all.
        while (mailItems.Count > 0)
            RemoveItem(0);
        var mails = mail?.GetItems() ?? [];
        foreach (var each in mails)
        {
            var row = mailItemObject.Create<UIMailSlot>(Content);
            row.SetData(each);
            mailItems.Add(row.Object);
        }

        // The label list needs at least two entries, or this throws. The event further down
        // carries the same answer to the badge on the mail button.
        text[(int)eText.emptyMail].Object.SetActive(mails.Count == 0);
        receiveAll.Interactable = mails.Count > 0;
        MailEvent.Trigger(MailEvent.eMailEvent.Refresh, mails.Count > 0);
    }

    public bool InitMailUI()
    {
        // Before the first Init there is no mail box to draw from, and the answer is false.
        if (mail != null)
            RefreshUI();
        return mail != null;
    }

    public void ShowReceivePopup(List<QVMail.sMailData> received)
    {
        if (mailReceivePopup is not { } popup)
            return;

        // The popup adds counts up, so without this the last receipt would be counted again.
        popup.ClearAll();
        received.ForEach(each => popup.AddCountAndSlot(QVMail.GetItemType(each.item), each.count));
        popup.CreateSlots();
        // A popup that is still open is refilled in place and not put on the layer a second time.
        if (!popup.Object.Active)
            QVLayerEvent.OnShowUI(popup.Object, QVLayerManager.LayerType.POPUP, OnCloseReceivePopup);
        OpenEvent();
    }

    public void OnCloseReceivePopup()
    {
        if (mailReceivePopup is not { } popup)
            return;
        popup.Object.SetActive(false);
        QVLayerEvent.OnEraseUI(popup.Object);
        CloseEvent();
    }

    /// <summary>
    /// A position outside the list, negative ones included, gives null.
    /// </summary>
    public Sprite? GetSprite(int index) => sprites.ElementAtOrDefault(index);

    /// <summary>Null for an item that has no picture.</summary>
    public Sprite? SpriteOf(QVMail.sItemType type) =>
        type == QVMail.sItemType.none ? null : GetSprite(type - QVMail.sItemType.stamina);

    public void RemoveItem(int index)
    {
        // Switched off first, or it would keep its place in the list until the end of the frame.
        mailItems[index].SetActive(false);
        mailItems[index].Destroy();
        mailItems.RemoveAt(index);
    }

    public void AddItemTest() => mailItemObject.Create(Content);

    public override void LanguageSetting()
    {
        foreach (var (index, label) in text.Index())
            Write(label, FirstText + index);
    }

    protected override void OnFirstFrame()
    {
        mailReceivePopup?.AddCloseEvent(OnCloseReceivePopup);
        InitUI();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The mail box belongs to the game's data manager, not to this panel, and would otherwise
        // go on calling a destroyed one.
        StopListening();
    }

    private void RequestMailListSuccess()
    {
        RefreshUI();
        // A list that arrives while the panel is open only redraws the rows; going on would take a
        // second pause.
        if (rootObject.Active)
            return;
        QVLayerEvent.OnShowUI(rootObject, QVLayerManager.LayerType.POPUP, Close);
        PauseEvent.Trigger(PauseEvent.PauseEventEnum.Pause, typeof(UIMail));
    }

    private void StopListening()
    {
        mail?.RemoveListener_RequestMailListSuccess(RequestMailListSuccess);
        mail?.RemoveListener_RefreshUI(RefreshUI);
        mail?.RemoveListener_ShowReceivePopup(ShowReceivePopup);
    }
}
