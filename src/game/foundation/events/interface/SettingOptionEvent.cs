/*
 * Carries requests to open, close or fill the settings panel. Each method copies Last, sets Event
 * and raises the copy, so opening and closing pass along the language and volume found in Record,
 * while ApplySettingData replaces all of them.
 */
namespace QuorvaneNetwork;

/// <summary>Opens, closes or fills the settings panel.</summary>
public struct SettingOptionEvent
{
    public enum QVSettingOptionEventEnum { OpenUI, CloseUI, ApplyData }

    public QVSettingOptionEventEnum Event;
    public int LanguageIndex;
    public string LanguageName;
    public float Volume;

    private static SettingOptionEvent Last => LastRaised<SettingOptionEvent>.Record;

    public static void OpenSettingUI() => Raise(Last with { Event = QVSettingOptionEventEnum.OpenUI });

    public static void CloseSettingUI() => Raise(Last with { Event = QVSettingOptionEventEnum.CloseUI });

    /// <summary>
    /// The whole-number volume is widened to the float field without scaling: 70 arrives as 70.0.
    /// </summary>
    public static void ApplySettingData(int languageIndex, string languageName, int volume) => Raise(Last with
    {
        Event = QVSettingOptionEventEnum.ApplyData,
        LanguageIndex = languageIndex,
        LanguageName = languageName,
        Volume = volume,
    });

    private static void Raise(SettingOptionEvent record) => LastRaised<SettingOptionEvent>.Raise(record);
}
