/*
 * Signs the player in and out through the launcher's page, and keeps the account's values in an
 * AccountStore. Requests are static and act on the Current launcher, where they leave a callback;
 * the instance methods take in the answers, store them and run what was waiting. cur_state decides
 * whether the title may pass at once or has to sign in first. Logging out empties the store and
 * sets that state back to NEED_LOGIN.
 */
using System.Text.Json;

namespace QuorvaneNetwork;

// The account, and the steps of signing in and out. The two tokens never touch the preferences or the log.
public sealed partial class LumethLauncher
{
    private const string TokenKey = "account_token";
    private const string NumberKey = "account_no";
    private const string NickKey = "account_nick";
    private const string JwtKey = "json_web_token";
    /// <summary>
    /// Stands for a missing token, number or nickname. A missing web token reads as an empty string
    /// instead, so callers have to test the two differently.
    /// </summary>
    private const string NoValue = "-";

    /// <summary>
    /// An address from which no origin can be made serves as the key itself.
    /// </summary>
    private static readonly PerRun<AccountStore> account =
        new(() => new(Origin.Of(OnlineSettings.LauncherAddress) ?? OnlineSettings.LauncherAddress));

    private List<int> AccountLinks = [];

    private static string SignInPackage => App.Settings["launcher.signInPackage"] ?? "";

    public static string GetAccountToken() => account.Value.Get(TokenKey) ?? NoValue;

    public static string GetAccountNo() => account.Value.Get(NumberKey) ?? NoValue;

    public static string GetAccountNickName() => account.Value.Get(NickKey) ?? NoValue;

    public static string GetJsonWebToken() => account.Value.Get(JwtKey) ?? "";

    /// <summary>The kinds of account, as <see cref="Auth_Type"/> numbers.</summary>
    public static IReadOnlyList<int> GetAccountLinks() => Current?.AccountLinks ?? [];

    public static void ClearAccountToken()
    {
        foreach (var key in (string[])[TokenKey, NumberKey, NickKey, JwtKey])
            account.Value.Delete(key);
    }

    /// <summary>The title's gate: passes at once with an account, else after signing in on the page.</summary>
    public static void OnAccountCheckAndPlay(Callback? pass, Callback? logout)
    {
        if (Current is not { } launcher)
            return;

        Log.Info($"[LUMETH] OnAccountCheckAndPlay : {launcher.cur_state}");
        if (launcher.cur_state == Lumeth_State.NEED_LOGIN)
        {
            // Clears all preferences, not just the launcher's, before another player may sign in.
            Preferences.DeleteAll();
            ClearAccountToken();
            launcher.callbackLogInPass = pass;
            OnFullScreen();
            SendLumethCommand("window.Lumeth.onTryLogin()");
        }
        else
        {
            pass?.Invoke();
        }

        // Kept on both paths, since a logout can come long after the title has passed. A null
        // leaves the earlier callback in place.
        launcher.callbackLogOut = logout ?? launcher.callbackLogOut;
    }

    /// <summary>Asks the page for a fresh token for the game server's login.</summary>
    public static void OnJWTCheck(Callback? callback)
    {
        if (Current is not { } launcher)
            return;
        // Deleted before asking, so that GetJsonWebToken gives an empty string and not the old
        // token until the answer comes.
        account.Value.Delete(JwtKey);
        launcher.callbackJWT = callback;
        // A stopped page cannot answer. Closing its error screen hands "error" to OnJWT, which
        // runs the callback kept above.
        if (launcher.isPageStopped)
            launcher.ShowPageError();
        else
            SendLumethCommand("window.Lumeth.RequestJWT()");
    }

    /// <summary>Shows the page for its notices; the callback runs when the page has finished with them.</summary>
    public static void OnGamePlayBeforeBannerAndNotice(Callback? callback)
    {
        if (Current is not { } launcher)
            return;
        Log.Info("ButtonLumeth Init #0");
        launcher.makeLumethButtonFunction?.Invoke();
        launcher.callbackPrepareDone = callback;
        OnFullScreen();
    }

    /// <summary>
    /// Does not run callbackLogOut, so the caller sees to what follows; OnLogoutCall does both.
    /// </summary>
    public static void OnLogout()
    {
        if (Current is not { } launcher)
            return;
        ClearAccountToken();
        DestroyButton();
        launcher.cur_state = Lumeth_State.NEED_LOGIN;
        SignOutOfGoogle();
    }

    public void SetAccountToken(string token) => account.Value.Set(TokenKey, token);

    public void SetAccountNo(string number) => account.Value.Set(NumberKey, number);

    public void SetAccountNickName(string nickname) => account.Value.Set(NickKey, nickname);

    public void OnJWT(string value)
    {
        if (value == "error")
            account.Value.Delete(JwtKey);
        else
            account.Value.Set(JwtKey, value);
        // Runs after a failure too, so the callback has to check for an empty web token. It is
        // cleared first and may therefore ask for another.
        OneShot.Take(ref callbackJWT)?.Invoke();
    }

    public void OnLinks(string value)
    {
        try
        {
            // Expects an array of numbers such as [1,2]. The JSON text null, like malformed text,
            // leaves the present list as it was.
            AccountLinks = JsonSerializer.Deserialize<List<int>>(value) ?? AccountLinks;
        }
        catch (JsonException)
        {
            Log.Warning("The launcher's list of linked accounts cannot be read.");
        }
    }

    public void OnLogoutCall()
    {
        SetLumethState(Lumeth_State.NEED_LOGIN);
        OnLogout();
        // Not cleared after use, unlike the callbacks that run once, so it serves a second logout
        // as well.
        callbackLogOut?.Invoke();
    }

    /// <summary>
    /// GG alone goes to the handset's sign-in, with no reply to the page from here. AP, other
    /// numbers and unreadable text fall through to the reply at the end.
    /// </summary>
    public void OnReqOAuth(string value)
    {
        Log.Info("OnReqOAuth");
        if (!int.TryParse(value, out var type))
        {
            Log.Info($"Cannot parse oAuth type from string {value}");
        }
        else if (type == (int)Auth_Type.GG)
        {
            Log.Info("Calling onReqoAuth");
            Handset.RequestSignIn(SignInPackage);
            return;
        }
        else if (type != (int)Auth_Type.AP)
        {
            Log.Info($"Unswitched oAuth type: {type}");
        }

        SendLumethCommand("""window.Lumeth.onOAuthJavaResponse('{"rs":1}')""");
    }

    public void OnAuthCommand(string value)
    {
        if (value == "cleargoogle")
            SignOutOfGoogle();
    }

    private static void SignOutOfGoogle()
    {
        Log.Info("Calling onReqSignOut");
        Handset.RequestSignOut(SignInPackage);
    }
}
