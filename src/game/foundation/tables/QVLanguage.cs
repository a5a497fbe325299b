namespace QuorvaneNetwork;

/// <summary>The languages of the game. The preferences hold these numbers.</summary>
public enum QVLanguage { kor, eng, vietnamese, chinese, indonesia, japanese }

public static class QVLanguageExtensions
{
    /// <summary>What the name of a table in this language ends with.</summary>
    public static string FileSuffix(this QVLanguage language) => language switch
    {
        QVLanguage.eng => "_en",
        QVLanguage.vietnamese => "_viet",
        QVLanguage.chinese => "_ch",
        QVLanguage.indonesia => "_indo",
        QVLanguage.japanese => "_jp",
        _ => "_ko",
    };

    /// <summary>The two-letter code by which the engine chooses fonts.</summary>
    public static string Code(this QVLanguage language) => language switch
    {
        QVLanguage.eng => "en",
        QVLanguage.vietnamese => "vi",
        QVLanguage.chinese => "zh",
        QVLanguage.indonesia => "id",
        QVLanguage.japanese => "ja",
        _ => "ko",
    };
}
