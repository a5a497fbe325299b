namespace QuorvaneNetwork;

/// <summary>The addresses in settings.json. The launcher shares the server's unless it has its own.</summary>
public static class OnlineSettings
{
    /// <summary>While this is empty the host starts its own server, and fills in that one's address.</summary>
    public const string ServerKey = "server";

    /// <summary>Ends in a slash.</summary>
    public static string ServerAddress => App.Settings[ServerKey]?.TrimEnd('/') + "/";

    /// <summary>Does not end in a slash.</summary>
    public static string LauncherAddress =>
        (App.Settings["launcher.address"] is { Length: > 0 } own ? own : ServerAddress).TrimEnd('/');
}
