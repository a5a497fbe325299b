/*
 * Takes the player from the title into a game. Showing and hiding the list of saves both go
 * through ChangeList, which waits briefly and keeps a single pending change in listChange.
 * OnStartGame cancels that change, stores the slot in GameData and triggers the Load state, at
 * once for a saved game or after the opening video for a new one. The back key's fallback offers
 * to skip a running video, and otherwise asks about quitting.
 */
namespace QuorvaneNetwork;

/// <summary>The title's menu: it begins a new game, with the opening video, or continues a saved one.</summary>
public partial class UIMenu : UIBase, IBackKeyFallback
{
    private const int NewGame = 0;
    private const int QuitPopup = 5;
    private const float ListSeconds = 0.1f;

    public SceneObject? initFocusObject;

    /// <summary>Has the focus in place of <see cref="initFocusObject"/> while there is a save to continue.</summary>
    public SceneObject? continueObject;

    public UISaveList? saveListObject;
    public Label? titletext, newGameText, loadText, settingText;
    public SceneObject? titleKo, titleEng, titleCn;

    /// <summary>Shown only in Korean.</summary>
    public SceneObject? ktzMark, GradeImage;

    public MenuSceneTouch? menuTouch;

    private Sequence? listChange;

    private static QVGameDataManager GameData => QVGameDataManager.Instance;

    /// <summary>Slot 0 is a new game. A slot that cannot be loaded does nothing.</summary>
    public void OnStartGame(int slot)
    {
        // Checked before anything changes: if slot 3 is empty or unreadable, the list stays open
        // and the keys keep working.
        if (slot != NewGame && SaveSlots.ReadLoadable(slot) is null)
            return;

        // A pending show would otherwise fire up to 0.1 seconds later, put the list over the
        // starting game and turn navigation back on.
        listChange?.Stop();
        Focus.NavigationEnabled = false;
        saveListObject?.Hide(navigation: false);
        // Stored ahead of both branches, so it is in place whenever Load is triggered, even after
        // a long video.
        GameData.GameDataSlot = (QVGameDataManager.eGameDataSlot)slot;
        if (slot == NewGame)
            StartSequence(PlayOpening());
        else
            GameStateEvent.Trigger(eGameState.Load);
    }

    public void OnShowSaveList() => ChangeList(list =>
    {
        list.Show();
        ShowPanel(list.Object, OnHideSaveList);
    });

    public void OnHideSaveList() => ChangeList(list =>
    {
        list.Hide(navigation: true);
        HidePanel(list.Object);
    });

    public void EmptyLayerListBackButtonPopup()
    {
        // The video is tested first, so that back during the opening does not lead to the quit
        // question.
        if (Find.First<QVVideoManager>() is { IsPlaying: true } video)
            video.AskToSkip();
        else
            AskBeforeLosing(QuitPopup, ExitGame);
    }

    public void OnExit() => ExitGame();

    public void ExitGame() => App.Quit();

    public void StopAnimation() => Object.Get<Animator>()?.Frozen = true;

    public void PlayAnimation() => Object.Get<Animator>()?.Frozen = false;

    public void SetLanguageUI()
    {
        var language = GameData.GameLanguage;
        foreach (var korean in (SceneObject?[])[ktzMark, GradeImage, titleKo])
            korean?.SetActive(language == QVLanguage.kor);
        titleCn?.SetActive(language == QVLanguage.chinese);
        // The three title tests exclude one another, so one title shows: Japanese, for example,
        // gets titleEng.
        titleEng?.SetActive(language is not (QVLanguage.kor or QVLanguage.chinese));
    }

    public override void LanguageSetting()
    {
        Write(titletext, 4);
        Write(newGameText, 0);
        Write(loadText, 1);
        Write(settingText, 2);
    }

    protected override void OnFirstFrame()
    {
        InitUI();
        saveListObject?.Init();
        SetLanguageUI();
        // A value set in the scene wins; the search runs only when there is none.
        menuTouch ??= Find.First<MenuSceneTouch>();
    }

    private static IEnumerator<Wait> PlayOpening()
    {
        QVVideoEvent.PlayVideo(1);
        // Without a video manager there is nothing to wait for, and Load follows immediately.
        if (Find.First<QVVideoManager>() is { } video)
            yield return Wait.Until(video.OnVideoFinished);
        GameStateEvent.Trigger(eGameState.Load);
    }

    private void ChangeList(Action<UISaveList> change)
    {
        if (saveListObject is not { } list)
        {
            Log.Error("saveListObject is Null");
            return;
        }

        // The latest request wins: a show followed by a hide within 0.1 seconds runs only the
        // hide.
        listChange?.Stop();
        listChange = After(ListSeconds, () => change(list));
    }
}
