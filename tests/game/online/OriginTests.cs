/*
 * Follows one data folder through three runs: the game's own server, a different one, then its own
 * again. Secrets gathered in the first run must not appear in anything sent during the second, and
 * the third must still find the same account. The older-game case rearranges the stored files
 * between the first two runs, so the same checks cover data kept without a server's name.
 */
using System.Web;
using Quorvane.Server;

namespace QuorvaneNetwork.Tests;

public class OriginTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_games_own_server_gave_goes_to_no_other_and_it_still_knows_the_player(bool byAnOlderGame)
    {
        using var data = new TemporaryFolder();
        string account;
        List<string> secrets;
        using (var first = TestRun.WithServer(new RunSetup { DataFolder = data.Path }))
        {
            Assert.True(first.SignIn());
            account = LumethLauncher.GetAccountNo();
            // Both the stored tokens and the values that went out in forms count as secrets, since
            // either could be sent on to another server.
            secrets =
            [
                LumethLauncher.GetAccountToken(), LumethLauncher.GetJsonWebToken(),
                .. first.Network.Sent.SelectMany(request => FormValues(request.Form, "device", "tok", "jwt")),
            ];
        }

        if (byAnOlderGame)
            KeepAsAnOlderGameDid(data.Path);

        using (var elsewhere = new TemporaryFolder())
        using (var other = new EmbeddedServer(new ServerOptions(elsewhere.Path, Console.Error.WriteLine)))
        using (var second = new TestRun(new RunSetup { DataFolder = data.Path, Settings = { ["server"] = other.Address } }))
        {
            Assert.True(second.SignIn());
            var sent = second.Network.Sent.Select(request => request.Form ?? "").ToList();
            // Forms carry values URL-encoded, so a secret has to be encoded the same way or the
            // search would miss it.
            Assert.All(secrets, secret => Assert.DoesNotContain(sent, form => form.Contains(HttpUtility.UrlEncode(secret))));
            Assert.DoesNotContain(LumethLauncher.GetAccountToken(), secrets);
        }

        using var third = TestRun.WithServer(new RunSetup { DataFolder = data.Path });
        Assert.True(third.SignIn());

        // No guest request means that the stored tokens were enough to sign in.
        Assert.Equal((account, 0), (LumethLauncher.GetAccountNo(), third.CountOf("guest")));
        // The page's device secret is its own server's too, which gives the guest the same account back.
        LumethLauncher.OnLogout();
        Assert.True(third.SignIn());
        Assert.Equal((account, 1), (LumethLauncher.GetAccountNo(), third.CountOf("guest")));
    }

    private static IEnumerable<string> FormValues(string? form, params string[] keys)
    {
        var values = HttpUtility.ParseQueryString(form ?? "");
        // OfType drops the keys that a form lacks, so no null gets among the secrets.
        return keys.Select(key => values[key]).OfType<string>();
    }

    // One account and one storage for the page's host, whatever the server.
    private static void KeepAsAnOlderGameDid(string folder)
    {
        // The stores and preferences work on the folder of the current run, so one is opened here
        // without signing in.
        using var run = new HeadlessRun(new() { DataFolder = folder });
        var (tokens, site) = (new ProtectedStore("tokens.dat"), new ProtectedStore("site-data.dat"));
        foreach (var key in (string[])["account_token", "json_web_token", "account_no", "account_nick"])
        {
            // The first run must have stored all four values under its server's name, or this null
            // reaches the calls below.
            var value = tokens.Get($"{Origin.Own} {key}")!;
            tokens.Delete($"{Origin.Own} {key}");
            // Matches account_no and account_nick but not account_token, so the two tokens stay in
            // the protected store.
            if (key.StartsWith("account_n"))
                Preferences.SetString(key, value);
            else
                tokens.Set(key, value);
        }

        site.Set("127.0.0.1", site.Get(Origin.Own)!);
        site.Delete(Origin.Own);
        Preferences.Save();
    }
}
