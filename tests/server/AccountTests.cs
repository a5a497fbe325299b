/*
 * Tests accounts and credentials against a server of its own for each test, with Player as the
 * client. A player signs in as guest, which gives an account number, a token and a login token
 * (Jwt), and then logs in, which gives the cookie that the game's pages ask for. The tests keep
 * old values, forge or swap them, or move the server's clock, and compare the answers. The
 * launcher's pages refuse with an HTTP status, the game's pages with code 4.
 */
using System.Runtime.Versioning;
using System.Net;
using System.Text;

namespace Quorvane.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_device_gets_its_own_account_back_and_its_earlier_token_ends()
    {
        var player = new Player(server);
        await player.SignInAsGuest();
        var (account, oldToken) = (player.AccountNo, player.Token);
        // is_new is true at the first login only; after the second sign-in the same account must
        // answer false.
        Assert.True((bool)(await player.LogIn())["is_new"]!);

        await player.SignInAsGuest();

        Assert.Equal(account, player.AccountNo);
        Assert.False((bool)(await player.LogIn())["is_new"]!);
        Assert.NotEqual(account, (await server.SignedInPlayer()).AccountNo);
        // The request is written out by hand, because the player object already holds the newer
        // token.
        var refused = await player.Send("sdk2/jwt", $"pid=night-rounds&ano={account}&tok={oldToken}");
        Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
    }

    [Fact]
    public async Task Signing_in_again_ends_the_login_token_and_the_cookie_signed_before()
    {
        var player = await server.SignedInPlayer();
        var (jwt, cookie) = (player.Jwt, player.Cookie);

        await player.SignInAsGuest();

        var fresh = player.Jwt;
        // The old cookie is put back by hand so that the server, and not the client, has to reject
        // it.
        player.Cookie = cookie;
        Assert.Equal(4, await player.Code("mail_count.php"));
        Assert.Equal(4, await player.Code("login.php", $"jwt={jwt}"));
        // A login with the fresh token also replaces the stale cookie, which is why the mail count
        // works again right after it.
        Assert.Equal(0, await player.Code("login.php", $"jwt={fresh}"));
        Assert.Equal(0, await player.Code("mail_count.php"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_folder_that_holds_the_signing_key_is_closed_to_other_users_even_when_found_open()
    {
        var folder = Path.GetDirectoryName(server.DatabasePath)!;
        // The bits read as 755 here and as 644 for the database below, so others may read both;
        // after the restart they must be 700 and 600.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);

        await server.SignedInPlayer();
        server.Restart(() => File.SetUnixFileMode(server.DatabasePath, (UnixFileMode)0b110_100_100));
        await server.SignedInPlayer();

        Assert.Equal(("700", "600"), (Mode(folder), Mode(server.DatabasePath)));

        static string Mode(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);
    }

    /// <summary>
    /// Each case is wrong in one field only, so the status shows which check refused it.
    /// </summary>
    [Theory]
    [InlineData("pid=night-rounds&device=guessable", HttpStatusCode.BadRequest)]
    [InlineData("pid=another-game&device=0123456789abcdef0123456789abcdef", HttpStatusCode.Forbidden)]
    public async Task The_launcher_refuses_a_weak_secret_and_a_foreign_product(string form, HttpStatusCode status) =>
        Assert.Equal(status, (await new Player(server).Send("sdk2/guest", form)).StatusCode);

    [Fact]
    public async Task Missing_forged_swapped_and_expired_credentials_get_code_4()
    {
        var player = await server.SignedInPlayer();
        var (cookie, parts) = (player.Cookie, player.Jwt.Split('.'));
        // Keeps the player's own payload but ends in an empty signature, so only a check of the
        // signature can refuse it.
        var unsigned = $"eyJhbGciOiJub25lIn0.{parts[1]}.";
        using var elsewhere = new TestServer();
        // A player of another server has tokens that are properly formed but signed elsewhere.
        var namesake = await elsewhere.SignedInPlayer();

        // The last entry is the cookie's token without its "login=" prefix, offered as a login
        // token; the loop below tries the reverse.
        foreach (var jwt in new[] { "", "rubbish", unsigned, namesake.Jwt, cookie["login=".Length..] })
            Assert.Equal(4, await player.Code("login.php", $"jwt={jwt}"));
        foreach (var forged in new[] { "", "login=rubbish", namesake.Cookie, $"login={player.Jwt}" })
        {
            player.Cookie = forged;
            Assert.Equal(4, await player.Code("mail_list.php"));
        }

        player.Cookie = cookie;
        // After two days the login token has expired while the cookie still works; at 31 days the
        // cookie is refused as well.
        server.Skipped = TimeSpan.FromDays(2);
        Assert.Equal(4, await player.Code("login.php", $"jwt={player.Jwt}"));
        Assert.Equal(0, await player.Code("mail_list.php"));
        server.Skipped = TimeSpan.FromDays(31);
        Assert.Equal(4, await player.Code("mail_list.php"));
    }

    [Fact]
    public async Task No_request_reaches_another_account()
    {
        var (victim, thief) = (await server.SignedInPlayer(), await server.SignedInPlayer());
        var save = $"save_slot=1&save_data={Player.Encode("{}")}";

        // Asking for another's mail gives code 0 like any request, but hands over nothing: the
        // victim's count is still 2 at the end.
        Assert.Equal(0, await thief.Receive(await victim.MailIndexes()));
        Assert.Equal(4, await thief.Code("save_data.php", $"account_no={victim.AccountNo}&{save}"));
        // First the form alone named the victim's account; now the thief's client claims it as its
        // own, with the thief's credentials.
        thief.AccountNo = victim.AccountNo;
        Assert.Equal(4, await thief.Code("save_data.php", save));
        Assert.Equal(4, await thief.Code("login.php", $"jwt={thief.Jwt}"));

        Assert.Empty(await victim.Saves());
        Assert.Equal(2, (int)(await victim.Row("mail_count.php"))["mail_count"]!);
    }

    [Fact]
    public async Task The_database_holds_no_secret_of_a_player()
    {
        var player = await server.SignedInPlayer();

        // Latin-1 turns each byte into one character, so the whole binary file can be searched as
        // text without losing any of it.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(server.DatabasePath));

        Assert.All([player.Device, player.Token, player.Jwt], secret => Assert.DoesNotContain(secret, stored));
    }
}
