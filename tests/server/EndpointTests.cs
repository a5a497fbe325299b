/*
 * Plays a client against the real server over HTTP and checks what each endpoint stores, refuses
 * and answers. xUnit makes a new instance for each test, so each has its own server and database
 * folder, removed by Dispose. Most tests begin with SignedInPlayer and speak through Player, whose
 * Row demands an answer code of 0 while Code returns whatever code came. What was stored is read
 * back by logging in again, through Saves and Items. The tests of paths and body length use a bare
 * HttpClient, because only the HTTP status and headers matter there.
 */
using System.Net;
using System.Text;
using CsCheck;

namespace Quorvane.Server.Tests;

public sealed class EndpointTests : IDisposable
{
    /// <summary>
    /// A save through this endpoint spends one time machine: five accepted saves take an account
    /// from five to none.
    /// </summary>
    private const string ByTimeMachine = "save_data_useitem.php";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Slot 10 is written twice and only the second text may remain. The orders arrive as 1200 and
    /// then 1100, and login must still report 1200, so a lower order does not replace a higher one.
    /// </summary>
    [Fact]
    public async Task Saves_progress_and_the_cookie_outlive_a_restart()
    {
        var player = await server.SignedInPlayer();
        await player.Save(10, """{"room":"old"}""");
        await player.Save(10, """{"room":"간호사실"}""");
        foreach (var order in new[] { 1200, 1100 })
            await player.Row("last_order.php", $"quest_no=9&quest_order={order}&quest_start_order=1100&play_time=61");

        server.Restart();

        // This call must come before Saves and LogIn. It rests on the cookie from before the
        // restart alone, whereas a login could bring a new one and hide that the old one was lost.
        Assert.Equal(0, await player.Code("mail_count.php"));
        Assert.Equal(new() { [10] = """{"room":"간호사실"}""" }, await player.Saves());
        Assert.Equal(1200, (int)(await player.LogIn())["last_quest_order"]!);
    }

    /// <summary>
    /// The two mails of a new account bring three drinks and five time machines, so of ten saves
    /// sent together five must succeed and five be turned down. Checking the balance and taking
    /// from it must therefore be one step in the server.
    /// </summary>
    [Fact]
    public async Task Ten_time_machine_saves_at_once_store_exactly_the_five_that_are_paid_for()
    {
        var player = await server.SignedInPlayer();
        // Without this the account has no time machines to pay with, as the items come only with
        // the mails.
        await player.Receive(await player.MailIndexes());

        var slots = Enumerable.Range(1, 10).ToList();
        var rows = await Task.WhenAll(slots.Select(slot => player.Save(slot, "{}", ByTimeMachine)));

        // A save that is not paid for still answers with code 0 and has success set to false, so
        // Row lets it through. Slots count from 1 and rows from 0, hence the subtraction.
        var accepted = slots.Where(slot => (bool)rows[slot - 1]["success"]!).ToList();
        Assert.Equal(5, accepted.Count);
        // The slots are compared in order as well, so login has to list the saves by rising slot.
        Assert.Equal(accepted, (await player.Saves()).Keys);
        Assert.Equal((3, 0), await player.Items());
    }

    [Fact]
    public async Task A_mail_is_delivered_once_however_often_it_is_asked_for()
    {
        var player = await server.SignedInPlayer();
        var mails = await player.MailIndexes();

        // Each of twenty simultaneous requests names both mails twice, which asks for 80
        // deliveries. Only 2 may be counted over all the answers together.
        var delivered = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => player.Receive($"{mails},{mails}")));

        Assert.Equal(2, delivered.Sum());
        Assert.Equal((3, 5), await player.Items());
        Assert.Equal("", await player.MailIndexes());
    }

    /// <summary>
    /// Of three drinks the first request takes two and leaves one. The second asks for two again
    /// and must be refused whole: the count stays at 1 and does not fall to 0 or -1.
    /// </summary>
    [Fact]
    public async Task No_more_drinks_are_spent_than_the_account_has()
    {
        var player = await server.SignedInPlayer();
        await player.Receive(await player.MailIndexes());

        var first = await player.Row("item_use.php", "item_no=100001&item_count=2");
        var second = await player.Row("item_use.php", "item_no=100001&item_count=2");

        Assert.Equal((true, 1), ((bool)first["success"]!, (int)first["item_count"]!));
        Assert.Equal((false, 1), ((bool)second["success"]!, (int)second["item_count"]!));
    }

    /// <summary>
    /// Slots 0 and 11 lie just outside the range of 1 to 10, "[1]" is JSON but not an object, the
    /// text after it breaks off in the middle, and 99999999999 does not fit in 32 bits. Each must
    /// be refused before anything is written.
    /// </summary>
    [Fact]
    public async Task Bad_fields_get_code_11_and_change_nothing()
    {
        var player = await server.SignedInPlayer();
        // The account needs something to lose: with no drinks in stock, a wrong item count could
        // be turned down for that reason alone.
        await player.Receive(await player.MailIndexes());
        (string Endpoint, string Fields)[] requests =
        [
            ("save_data.php", "save_slot=0&save_data=e30%3D"),
            ("save_data.php", "save_slot=11&save_data=e30%3D"),
            ("save_data.php", "save_slot=1"),
            (ByTimeMachine, "save_slot=1&save_data=not*base64"),
            (ByTimeMachine, $"save_slot=1&save_data={Player.Encode("[1]")}"),
            (ByTimeMachine, $"save_slot=1&save_data={Player.Encode("{\"cut\":")}"),
            ("item_use.php", "item_no=100001&item_count=0"),
            ("item_use.php", "item_no=100001&item_count=-1"),
            ("item_use.php", "item_no=5&item_count=1"),
            ("mail_update.php", "mail_list=1) OR (1=1&active=2"),
            ("mail_update.php", "mail_list=1&active=1"),
            ("last_order.php", "quest_no=1&quest_order=99999999999&quest_start_order=1&play_time=1"),
        ];

        // The fields stand on both sides of the comparison so that a failure shows which request
        // caused it.
        foreach (var (endpoint, fields) in requests)
            Assert.Equal((fields, 11), (fields, await player.Code(endpoint, fields)));

        Assert.Empty(await player.Saves());
        Assert.Equal((3, 5), await player.Items());
    }

    /// <summary>
    /// Case and a single slash at the end are ignored, but a second slash makes another path and
    /// gives 404. A known path with the wrong method gives 405 and names the right one; HEAD passes
    /// where GET does and is refused where only POST is served.
    /// </summary>
    [Theory]
    [InlineData("GET", "sdk2/index", HttpStatusCode.OK, null)]
    [InlineData("GET", "SDK2/Index/", HttpStatusCode.OK, null)]
    [InlineData("POST", "sdk2/index", HttpStatusCode.MethodNotAllowed, "GET")]
    [InlineData("HEAD", "policy/withdraw_kr.php", HttpStatusCode.OK, null)]
    [InlineData("HEAD", "login.php", HttpStatusCode.MethodNotAllowed, "POST")]
    [InlineData("GET", "Login.php/", HttpStatusCode.MethodNotAllowed, "POST")]
    [InlineData("GET", "sdk2/index//", HttpStatusCode.NotFound, null)]
    [InlineData("POST", "sdk2", HttpStatusCode.NotFound, null)]
    public async Task A_page_is_found_in_any_case_and_a_wrong_method_is_told_the_right_one(
        string method, string path, HttpStatusCode status, string? allowed)
    {
        using var client = new HttpClient();
        using var response = await client.SendAsync(new(new(method), server.Address + path));
        Assert.Equal(status, response.StatusCode);
        // .NET files Allow under the headers of the content, not of the response. Null means that
        // the header is absent.
        Assert.Equal(allowed, response.Content.Headers.Allow.FirstOrDefault());
        if (method == "HEAD")
            Assert.Empty(await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The limit is 1,048,576 bytes of content, inclusive. In chunks that is 1,048 pieces of 1,000
    /// bytes and one of 576, so with the framing more than the limit crosses the wire, and it must
    /// still be accepted.
    /// </summary>
    [Theory]
    [InlineData(1024 * 1024, false, HttpStatusCode.OK)]
    [InlineData(1024 * 1024, true, HttpStatusCode.OK)]
    [InlineData(1024 * 1024 + 1, false, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData(1024 * 1024 + 1, true, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_body_has_one_limit_whether_its_length_is_told_or_it_comes_in_chunks(
        int length, bool isChunked, HttpStatusCode status)
    {
        using var client = new HttpClient();
        var body = new MemoryStream(Encoding.ASCII.GetBytes(new string('a', length)));
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "mail_count.php")
        {
            // Chunks of a thousand bytes, each with its framing.
            Content = isChunked ? new StreamContent(body, 1000) : new ByteArrayContent(body.ToArray()),
        };
        request.Headers.TransferEncodingChunked = isChunked;
        // The client waits for the server's consent before it sends the body, so a refusal can be
        // read while the connection is still whole.
        request.Headers.ExpectContinue = true;
        using var response = await client.SendAsync(request);
        Assert.Equal(status, response.StatusCode);
    }

    [Fact, Trait("Category", Searches.Category)]
    public async Task A_body_over_a_megabyte_is_refused_and_no_rubbish_causes_a_server_error()
    {
        var player = await server.SignedInPlayer();
        var huge = await player.Send("save_data.php", new string('a', 1024 * 1024 + 1));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.StatusCode);

        var path = Gen.OneOf(
            "login.php", "save_data.php", "mail_list.php", "mail_update.php", "item_use.php", "sdk2/guest", "sdk2/jwt");
        // The values go into the body unescaped, so broken percent signs and stray separators
        // reach the server's own parser. The fixed ones are mixed in because random text would
        // seldom get past the first check of a field.
        var value = Gen.OneOf(Gen.String, Gen.OneOf("1", "2", "100001", "%00", "%", "e30%3D", "a.b.c", ",,"));
        string[] names =
            ["jwt", "save_slot", "save_data", "lang", "mail_list", "active", "item_no", "item_count", "device", "ano"];
        await Gen.Select(path, value.Array[names.Length]).SearchAsync(8000, async request =>
        {
            var (path, values) = request;
            var fields = string.Join('&', names.Zip(values, (name, text) => $"{name}={text}"));
            var response = await player.Send(path, $"pid=night-rounds&tok=x&account_no={player.AccountNo}&{fields}");
            // Any refusal will do; only a status of 500 or above counts as a failure.
            Assert.True(response.StatusCode < HttpStatusCode.InternalServerError, $"{path} answered {response.StatusCode}.");
        });
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("header garbled")]
    [InlineData("save garbled")]
    public async Task A_damaged_database_stops_the_login_and_is_kept(string damage)
    {
        var player = await server.SignedInPlayer();
        await player.Save(1, """{"room":"Room301"}""");
        var bytes = File.ReadAllBytes(server.DatabasePath);
        // Flipping the lowest bit turns the 3 of "Room301" into a 2. The save remains valid JSON,
        // so the damage cannot be noticed by parsing it.
        if (damage.EndsWith("garbled"))
            bytes[damage == "save garbled" ? bytes.AsSpan().IndexOf("301"u8) : 0] ^= 1;
        else
            bytes = bytes[..(damage == "cut" ? bytes.Length / 2 : 0)];

        // The bytes are written between stop and start, when no server has the file open.
        server.Restart(() => File.WriteAllBytes(server.DatabasePath, bytes));

        // The login must fail with the file left exactly as it was, neither mended nor replaced by
        // a new one, and with one line in the log that names it.
        Assert.Equal(24, await player.Code("login.php", $"jwt={player.Jwt}"));
        Assert.Equal(bytes, File.ReadAllBytes(server.DatabasePath));
        Assert.Contains("server.db", Assert.Single(server.Log));
    }
}
