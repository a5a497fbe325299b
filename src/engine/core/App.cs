using System.Globalization;

namespace Quorvane.Engine;

/// <summary>The running program, as game code sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Settings Settings => Runtime.Current.Options.Settings;
    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static CultureInfo SystemLanguage => Runtime.Current.Options.SystemLanguage;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime Now => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
