namespace QuorvaneNetwork;

/// <summary>A panel: it rewrites its texts when the language changes, and has sounds for opening and closing.</summary>
public class UIBase : Component, EventListener<QVLanguageEvent>, IUIBase
{
    public List<QVSoundData> openSound = [];
    public List<QVSoundData> closeSound = [];

    /// <summary>Left empty, texts get the usual font of their language.</summary>
    public Font? defaultFont, japanFont;

    public virtual void OnAwake()
    {
    }

    /// <summary>A panel calls this once, from its first frame.</summary>
    public virtual void InitUI()
    {
        this.EventStartListening<QVLanguageEvent>();
        openSound.SetSounds();
        closeSound.SetSounds();
        LanguageSetting();
    }

    /// <summary>Where a panel writes its texts.</summary>
    public virtual void LanguageSetting()
    {
    }

    public virtual void RefreshFontByLanguage(Label? text) => text.SetFontByLanguage(defaultFont, japanFont);

    public virtual void OpenEvent() => openSound.ForEach(static sound => sound.PlaySound());

    public virtual void CloseEvent() => closeSound.ForEach(static sound => sound.PlaySound());

    public virtual void OnEvent(QVLanguageEvent change)
    {
        if (change.Event == QVLanguageEvent.QVLanguageEnum.Refresh)
            LanguageSetting();
    }

    /// <summary>Writes a text in the font of the language, if the scene has set the label.</summary>
    protected void Write(Label? label, string? text)
    {
        label?.Text = text;
        RefreshFontByLanguage(label);
    }

    /// <summary>Writes a text of the UI table.</summary>
    protected void Write(Label? label, int id) => Write(label, QVTextManager.Instance.GetUIText(id));

    /// <summary>Opens a panel in place of the one before it.</summary>
    protected void ShowPanel(SceneObject? panel, Action hide)
    {
        if (panel is not null)
            QVLayerEvent.OnShowUI(panel, QVLayerManager.LayerType.UI, hide);
        OpenEvent();
    }

    protected void HidePanel(SceneObject? panel)
    {
        if (panel is not null)
        {
            panel.SetActive(false);
            QVLayerEvent.OnEraseUI(panel);
        }

        CloseEvent();
    }

    /// <summary>Asks a question of the popup table, which the background and the cross both decline.</summary>
    protected void Ask(int popup, Action yes, Action? no = null) => QVPopupUIEvent.showPopup(
        Object, yes, no, QVTextManager.Instance.GetPoupInfo(popup), bgEqualNoBtn: true, xBtnVisible: true);

    /// <summary>Asks a question whose yes loses something, with the focus on No: a stray press keeps it.</summary>
    protected void AskBeforeLosing(int popup, Action yes)
    {
        Ask(popup, yes);
        QVPopupManager.Instance.FocusOnNo();
    }

    protected override void OnDestroy() => this.EventStopListening<QVLanguageEvent>();
}
