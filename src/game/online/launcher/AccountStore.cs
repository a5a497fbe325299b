namespace QuorvaneNetwork;

/// <summary>
/// The launcher's account, kept for each server apart: the tokens that only that server gave, and only it may see, and
/// the number and nickname that go with them. A protected file of the data folder holds them all.
/// </summary>
internal sealed class AccountStore
{
    private static readonly string[] OlderTokens = ["account_token", "json_web_token"];
    private static readonly string[] OlderPreferences = ["account_no", "account_nick"];

    private readonly ProtectedStore file = new("tokens.dat");
    private readonly string origin;

    /// <param name="origin">The server's, as <see cref="Origin.Of(Uri)"/> names it.</param>
    public AccountStore(string origin)
    {
        this.origin = origin;
        TakeOverOlderAccount();
    }

    public string? Get(string key) => file.Get(KeyOf(origin, key));

    public void Set(string key, string value) => file.Set(KeyOf(origin, key), value);

    public void Delete(string key) => file.Delete(KeyOf(origin, key));

    private static string KeyOf(string origin, string key) => $"{origin} {key}";

    // An older game kept one account, and never said for which server. The game's own is the one that this data folder
    // was made with; it is on this machine, so sending it a token that another server gave tells nobody anything.
    private void TakeOverOlderAccount()
    {
        foreach (var key in OlderTokens)
        {
            if (file.Get(key) is not { } token)
                continue;
            file.Set(KeyOf(Origin.Own, key), token);
            file.Delete(key);
        }

        foreach (var key in OlderPreferences.Where(Preferences.Has))
        {
            file.Set(KeyOf(Origin.Own, key), Preferences.GetString(key));
            Preferences.Delete(key);
        }
    }
}
