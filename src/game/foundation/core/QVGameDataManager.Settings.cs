/*
 * Holds the player's language and volume, the paid item counts, and the tutorial and sign-in
 * flags. When the surviving manager is created, ApplyStartUpSettings loads language and volume,
 * tells the launcher the language, restarts the play-time stopwatch and caches the tutorial flag.
 * The item counts go to the preferences on each access, whereas a new GameLanguage or GameVolume
 * is kept only in memory until SaveUserDefaultData runs. The stored flags are integers, converted
 * by the two switchBooltoInt overloads.
 */
namespace QuorvaneNetwork;

// The player's settings and the values that the account keeps in the preferences.
public partial class QVGameDataManager
{
    public const int PotionCode = 100001;
    public const int TimemachineCode = 100002;

    public float GameVolume { get; set; } = 1;

    public QVLanguage GameLanguage { get; set; }

    public bool GooglePlayGameQuestion { get; set; }

    /// <summary>
    /// A cached copy of the stored flag: false until LoadUserTuorialClear reads it, and kept in
    /// step by SaveUserTutorialClear.
    /// </summary>
    public bool IsTutorialClear { get; private set; }

    public bool AdsEnable { get; set; }

    public bool VideoAdsEnable { get; set; }

    public bool QuestTrackingEnable { get; set; }

    public bool IsFirstStart { get; set; } = true;

    public QVMail Mail { get; } = new();

    public int CashPotionCount
    {
        get => Preferences.GetInt(PreferenceKeys.Potion);
        set => Preferences.SetInt(PreferenceKeys.Potion, value);
    }

    public int CashTimemachinesCount
    {
        get => Preferences.GetInt(PreferenceKeys.Timemachines);
        set => Preferences.SetInt(PreferenceKeys.Timemachines, value);
    }

    /// <summary>The language as the launcher numbers it. The launcher knows Korean and English.</summary>
    public static int GetLanguage() =>
        Instance.GameLanguage == QVLanguage.kor ? LumethLauncher.Korean : LumethLauncher.English;

    public static bool IsMobile() => true;

    public static bool IsAndroid() => true;

    public static bool IsIOS() => false;

    /// <summary>
    /// Only 1 counts as true; 0, 2 and -1 all give false.
    /// </summary>
    public static bool switchBooltoInt(int value) => value == 1;

    public static int switchBooltoInt(bool flag) => flag ? 1 : 0;

    public bool InitMail() => Mail.Init();

    public void UsePotion()
    {
        // The new count is stored before the events go out, so a listener that reads it after a
        // use from 3 finds 2.
        CashPotionCount--;
        ItemUseEvent.UseStaminaItem();
        ItemUseEvent.RefreshUI();
    }

    public void UseTimemachines()
    {
        CashTimemachinesCount--;
        ItemUseEvent.UseTimemachineItem();
        ItemUseEvent.RefreshUI();
    }

    /// <summary>
    /// Replaces the count instead of adding to it; an index other than the two item codes changes
    /// nothing.
    /// </summary>
    public void SetCashItem(int itemIndex, int count)
    {
        if (itemIndex == TimemachineCode)
            CashTimemachinesCount = count;
        else if (itemIndex == PotionCode)
            CashPotionCount = count;
    }

    /// <summary>Reads the language and the volume; on a first run, chooses and stores them.</summary>
    public void LoadUserDefaultData()
    {
        // One missing key resets both counts: 5 potions with no time machine entry become 0 and 0.
        // The setters write both keys, so the next run skips this.
        if (!Preferences.Has(PreferenceKeys.Potion) || !Preferences.Has(PreferenceKeys.Timemachines))
            CashPotionCount = CashTimemachinesCount = 0;

        // Both entries are needed; if either is missing, the other is ignored and both are chosen
        // anew.
        if (Preferences.Has(PreferenceKeys.Language) && Preferences.Has(PreferenceKeys.Volume))
        {
            GameLanguage = (QVLanguage)Preferences.GetInt(PreferenceKeys.Language);
            GameVolume = Preferences.GetFloat(PreferenceKeys.Volume);
            return;
        }

        GameVolume = 1;
        // Any system language but Korean gives English. The choice is stored at once, so later
        // runs no longer follow the system.
        GameLanguage = App.SystemLanguage.TwoLetterISOLanguageName == "ko" ? QVLanguage.kor : QVLanguage.eng;
        SaveUserDefaultData();
    }

    public void SaveUserDefaultData()
    {
        Preferences.SetInt(PreferenceKeys.Language, (int)GameLanguage);
        Preferences.SetFloat(PreferenceKeys.Volume, GameVolume);
    }

    public string GetUserNo() => Preferences.GetString(PreferenceKeys.UserNo, "-1");

    public void SetUserNo(string userNo) => Preferences.SetString(PreferenceKeys.UserNo, userNo);

    public int GetLastQuestOrder() => Preferences.GetInt(PreferenceKeys.LastQuestOrder, -1);

    public void SetLastQuestOrder(int order) => Preferences.SetInt(PreferenceKeys.LastQuestOrder, order);

    public bool IsUserClearTutorial() => switchBooltoInt(Preferences.GetInt(PreferenceKeys.TutorialClear));

    public void LoadUserTuorialClear() => IsTutorialClear = IsUserClearTutorial();

    public void SaveUserTutorialClear(bool isClear)
    {
        Preferences.SetInt(PreferenceKeys.TutorialClear, switchBooltoInt(isClear));
        IsTutorialClear = isClear;
    }

    public bool isConnectingGooglePlayGame() => switchBooltoInt(Preferences.GetInt(PreferenceKeys.GamesServiceOffered));

    public void SaveUserGooglePlayGame() =>
        Preferences.SetInt(PreferenceKeys.GamesServiceOffered, switchBooltoInt(GooglePlayGameQuestion));

    /// <summary>Offers the games service's sign-in, unless it has been offered before.</summary>
    public void LoadUserGooglePlayGame()
    {
        if (!isConnectingGooglePlayGame())
            RequestGooglePlayGameLogin();
    }

    public void RequestGooglePlayGameLogin()
    {
        QVGoogleAchievementManager.Instance.OnLogin();
        // Records that the sign-in was offered, not that it succeeded.
        GooglePlayGameQuestion = true;
        SaveUserGooglePlayGame();
    }

    private void ApplyStartUpSettings()
    {
        // Must come before the launcher call, because GetLanguage reads the GameLanguage set here.
        LoadUserDefaultData();
        LumethLauncher.SetLanguage(GetLanguage());
        RePlayStopWatch();
        LoadUserTuorialClear();
        Log.Info("Version : " + App.Version);
    }
}
