/*
 * Shares the preference keys between the manager's settings accessors and its reset of the
 * account's data; changing a key's text leaves a value stored under the old text unread.
 */
namespace QuorvaneNetwork;

/// <summary>The keys under which the game manager keeps values in the preferences.</summary>
public static class PreferenceKeys
{
    public const string Potion = "Potion";
    public const string Timemachines = "Timemachines";
    public const string Language = "Language";
    public const string Volume = "Volume";
    public const string TutorialClear = "TutorialClear";
    public const string UserNo = "user_no";
    public const string LastQuestOrder = "last_quest_order";
    public const string GamesServiceOffered = "googlePlayGameQuestion";
    public const string DebugLogs = "DebugLogsEnabled";
    public const string DebugDraws = "DebugDrawsEnabled";
}
