/*
 * Passes achievements and leaderboard scores on to GamesService, and turns one quest event into an
 * award. OnCreate activates the service with a description of each award and starts listening;
 * OnEvent then reports the first award by itself, while the others wait for a call to their own
 * method. Award reports go through Report, and the list of achievements comes in through Load,
 * which keeps the latest answer in loaded.
 */
namespace QuorvaneNetwork;

/// <summary>Reports the six achievements to the games service, and signs the player in and out of it.</summary>
public class QVGoogleAchievementManager
    : QVPersistentSingleton<QVGoogleAchievementManager>, EventListener<QVQuestConditionEvent>
{
    /// <summary>Each has its id in the settings, its icon in art/achievements and two texts, in this order.</summary>
    private enum Award { WelcomeToClinicalTrial, HideAndSeek, HeresTavi, Surprise, ISeeYou, ReportToThePolice }

    private const int FirstAwardText = 360;
    private const int SignedInText = 47;
    private const int SignInFailedText = 49;
    private const int TutorialQuest = 1;

    private IReadOnlyList<Achievement> loaded = [];

    public void OnLogin()
    {
        // A player who is signed in already causes no second request and sees no toast.
        if (!GamesService.IsSignedIn)
            GamesService.SignIn(isIn => Handset.ShowToast(Text(isIn ? SignedInText : SignInFailedText)));
    }

    public void OnLogOut()
    {
        if (GamesService.IsActive)
            GamesService.SignOut();
    }

    /// <summary>When the player is not signed in, this also asks for a sign-in, whose answer comes later.</summary>
    public bool IsLogin()
    {
        OnLogin();
        return GamesService.IsSignedIn;
    }

    public void OnShowAchievementUI() => GamesService.ShowAchievements();

    public void OnShowAchievement() => OnShowAchievementUI();

    public void OnShowLeaderBoard()
    {
        var board = App.Settings["gamesService.leaderboard"] ?? "";
        GamesService.ReportScore(1000, board, isDone => LogAnswer("ReportLeaderBoard", isDone));
        GamesService.ShowLeaderboard(board);
    }

    public void OnAddWelcomeToClinicalTrial() => Report(Award.WelcomeToClinicalTrial);

    public void OnAddHideAndSeek() => Report(Award.HideAndSeek);

    public void OnAddHeresTavi() => Report(Award.HeresTavi);

    public void OnAddSurprise() => Report(Award.Surprise);

    public void OnAddISeeYou() => Report(Award.ISeeYou);

    public void OnAddReportToThePolice() => Report(Award.ReportToThePolice);

    public void OnAddAchievement() => OnAddHeresTavi();

    /// <summary>
    /// The callback runs after loaded has been replaced, so it logs the new list; an empty answer
    /// skips it.
    /// </summary>
    public void LoadAchievementState() => Load(() =>
    {
        Log.Info($"Got {loaded.Count} achievement instances");
        Log.Info("My achievements:\n" + string.Concat(
            loaded.Select(each => $"\t{each.Id} {each.Percent} {each.IsCompleted} {each.LastReported}\n")));
    });

    /// <summary>Answers from the list that was loaded last, and has the list loaded again.</summary>
    public bool IsCompleteAchievement(string id)
    {
        // Until a first list has arrived loaded is empty, and an id counts as not completed.
        Load(null);
        return loaded.Any(each => each.Id == id && each.IsCompleted);
    }

    public void OnEvent(QVQuestConditionEvent condition)
    {
        // Type and value must both match: clearing quest 2 does nothing here.
        if (condition is not { Type: QVQuestConditionType.QuestClear, Type_Value: TutorialQuest })
            return;
        OnAddWelcomeToClinicalTrial();
        QVGameDataManager.Instance.SaveUserTutorialClear(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that is not the singleton's instance must neither activate the service again
        // nor listen a second time, which would report the award twice.
        if (!IsInstance)
            return;
        GamesService.Activate([.. Enum.GetValues<Award>().Select(Describe)]);
        this.EventStartListening();
    }

    protected override void OnDestroy() => this.EventStopListening();

    private static string Text(int id) => QVTextManager.Instance.GetUIText(id);

    private static string IdOf(Award award) => App.Settings[$"gamesService.achievements.{award}"] ?? "";

    private static AchievementInfo Describe(Award award)
    {
        // Two texts for each award, counted from 360: HideAndSeek has the value 1, so it uses 362
        // and 363. Reordering the enum would shift the texts.
        var name = FirstAwardText + 2 * (int)award;
        return new(IdOf(award), Assets.Load<Sprite>($"achievements/{award}"), () => Text(name), () => Text(name + 1));
    }

    /// <summary>
    /// Reports the whole progress in one step. The answer is only logged, so a failed report is not
    /// repeated here.
    /// </summary>
    private static void Report(Award award) =>
        GamesService.ReportProgress(IdOf(award), 100, isDone => LogAnswer("AddAchievement", isDone));

    private static void LogAnswer(string request, bool isDone) =>
        Log.Info($"{request} {(isDone ? "Success" : "Fall")}");

    /// <summary>
    /// An empty answer also replaces the old list.
    /// </summary>
    private void Load(Action? unlessEmpty) => GamesService.LoadAchievements(achievements =>
    {
        loaded = achievements;
        if (loaded.Count == 0)
            Log.Info("No achievements returned");
        else
            unlessEmpty?.Invoke();
    });
}
