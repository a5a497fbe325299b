/*
 * Shows the stored settings in a panel and writes them back once the player has agreed to a
 * question. An OpenUI event refills the slider and the dropdown from storage, and an ApplyData
 * event applies them without asking. ApplyData saves first and then passes the new volume and
 * language on to the sound managers, the texts and the launcher. The listening lasts from creation
 * to destruction, so events also arrive while the panel is closed.
 */
namespace QuorvaneNetwork;

/// <summary>The settings panel: volume, language, account and version. Nothing changes until it is applied.</summary>
public class SettingUIController : UIBase, EventListener<SettingOptionEvent>
{
    private const int ApplyInPlayPopup = 2;
    private const int ApplyPopup = 3;
    private const int NickLine = 252;
    private const int LoginTypeLine = 253;
    private const int GuestText = 254;

    public SceneObject? setting;
    public Slider soundSlider = null!;

    /// <summary>Its options are in the order of <see cref="QVLanguage"/>.</summary>
    public Dropdown languageDropdown = null!;

    public Label? titleText, soundText, languageText, buttonApplyText, AccountText;
    public Label? LoginTypeText, NickText, versionText;

    /// <summary>Set on the title only.</summary>
    public QVMenuSoundManager? qvMenuSoundManager;

    /// <inheritdoc cref="qvMenuSoundManager"/>
    public UIMenu? menu;

    private QVBGMManager? qvBGMManager;

    private static QVGameDataManager GameData => QVGameDataManager.Instance;

    public void OnShowSettingUI()
    {
        // Written on each opening, so a change of account since the last one is picked up.
        WriteAccount();
        ShowPanel(setting, OnHideSettingUI);
        SettingOptionEvent.OpenSettingUI();
    }

    public void OnHideSettingUI()
    {
        SettingOptionEvent.CloseSettingUI();
        HidePanel(setting);
    }

    /// <summary>
    /// Called by OptionUIController in the game scene. Until then the field is null, and ApplyData
    /// passes over the music there.
    /// </summary>
    public void SetBGMManager() => qvBGMManager = Find.First<QVBGMManager>();

    public void RefreshSettingOptionUI()
    {
        // Reading storage first drops slider and dropdown changes that were never applied.
        GameData.LoadUserDefaultData();
        soundSlider.Value = GameData.GameVolume;
        languageDropdown.Index = (int)GameData.GameLanguage;
    }

    /// <summary>
    /// The popup differs between a running game and the title, but ApplyData is the action handed
    /// over in both cases.
    /// </summary>
    public void ApplyClickButton() => Ask(isGameExist() ? ApplyInPlayPopup : ApplyPopup, ApplyData);

    /// <summary>
    /// False when there is no Game at all, since the pattern does not match null, and also while
    /// the game starts up or heads back to the menu.
    /// </summary>
    public bool isGameExist() => Find.First<Game>() is { curState: not (eGameState.Init or eGameState.GotoMenuScene) };

    public void ApplyData()
    {
        // GameData must hold the new values before it is saved and before the calls below, which
        // take volume and language from elsewhere than these controls.
        GameData.GameVolume = soundSlider.Value;
        GameData.GameLanguage = (QVLanguage)languageDropdown.Index;
        GameData.SaveUserDefaultData();
        Preferences.Save();
        qvMenuSoundManager?.SetVolume();
        qvBGMManager?.SetVolume();
        // Comes before the Refresh event, because labels rewritten in answer to that event take
        // their words from QVTextManager.
        QVTextManager.Instance.Init();
        QVLanguageEvent.Trigger(QVLanguageEvent.QVLanguageEnum.Refresh);
        LumethLauncher.SetLanguage(QVGameDataManager.GetLanguage());
        menu?.SetLanguageUI();
    }

    public virtual void OnEvent(SettingOptionEvent request)
    {
        if (request.Event == SettingOptionEvent.QVSettingOptionEventEnum.OpenUI)
            RefreshSettingOptionUI();
        else if (request.Event == SettingOptionEvent.QVSettingOptionEventEnum.ApplyData)
            ApplyData();
    }

    /// <summary>
    /// Run by OnCreate and undone in OnDestroy. An override that leaves out the base call would
    /// miss the events that refill and apply the settings.
    /// </summary>
    public override void OnAwake() => this.EventStartListening<SettingOptionEvent>();

    public override void LanguageSetting()
    {
        Write(titleText, 15);
        Write(soundText, 6);
        Write(languageText, 5);
        Write(buttonApplyText, 3);
        Write(AccountText, 32);
        Write(versionText, App.Version);
        WriteAccount();
    }

    protected override void OnCreate() => OnAwake();

    protected override void OnFirstFrame() => InitUI();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.EventStopListening<SettingOptionEvent>();
    }

    /// <summary>
    /// Replaces only the mark itself, so other braces in a translated text do no harm, as they
    /// could with string.Format. "Name: {0}" with "Ann" gives "Name: Ann".
    /// </summary>
    private static string Line(int id, string value) => QVTextManager.Instance.GetUIText(id).Replace("{0}", value);

    /// <summary>
    /// A kind not listed gives an empty name, so the line still appears with nothing in place of
    /// the mark.
    /// </summary>
    private static string NameOf(LumethLauncher.Auth_Type kind) => kind switch
    {
        LumethLauncher.Auth_Type.GE => QVTextManager.Instance.GetUIText(GuestText),
        LumethLauncher.Auth_Type.AP => "Apple",
        LumethLauncher.Auth_Type.GG => "Google",
        _ => "",
    };

    private void WriteAccount()
    {
        Write(NickText, Line(NickLine, LumethLauncher.GetAccountNickName()));
        // Only the first link is named. With no links the label keeps the text it had.
        if (LumethLauncher.GetAccountLinks() is [var kind, ..])
            Write(LoginTypeText, Line(LoginTypeLine, NameOf((LumethLauncher.Auth_Type)kind)));
    }
}
