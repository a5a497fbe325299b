namespace QuorvaneNetwork;

/// <summary>The choice between the two fonts that everything which writes texts can be given.</summary>
public static class LanguageFonts
{
    public static void SetFontByLanguage(this Label? text, Font? defaultFont, Font? japanFont) =>
        text?.Font = QVGameDataManager.Instance.GameLanguage is QVLanguage.japanese or QVLanguage.chinese
            ? japanFont
            : defaultFont;
}
