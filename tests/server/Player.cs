/*
 * Speaks the server's protocol for the tests and keeps one player's credentials. SignInAsGuest
 * fetches the account number, token and JWT, LogIn then presents the JWT, and Send keeps any
 * cookie that comes back for later requests. Calls build on each other: Send returns the bare
 * response, Reply adds the account number and parses the JSON, Code takes only the result code,
 * and Row insists on success and returns the single row.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Server.Tests;

/// <summary>A client written from docs/protocol.md alone, with every credential open to tampering.</summary>
internal sealed class Player(TestServer server, IPAddress? from = null)
{
    /// <summary>
    /// Shared by all players at an address, so that they reuse connections. Nothing that belongs to
    /// one player may be kept in these clients, which is why their cookies are switched off.
    /// </summary>
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> Clients = [];

    private HttpClient Http => Clients.GetOrAdd(from ?? IPAddress.Loopback, address => new(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = false,
        ConnectCallback = (context, end) => ConnectFrom(address, context.DnsEndPoint, end),
    }));

    /// <summary>
    /// New for each player, so two players never sign in as the same device.
    /// </summary>
    public string Device { get; } = Guid.NewGuid().ToString();

    /// <summary>
    /// Can be set, so a test may claim another account. Until sign-in the dash is sent as it
    /// stands.
    /// </summary>
    public string AccountNo { get; set; } = "-";

    public string Token { get; private set; } = "-";

    public string Jwt { get; set; } = "";

    public string Cookie { get; set; } = "";

    /// <summary>
    /// Base64 can contain +, / and =, and a form would read a bare + as a space, so the text is
    /// escaped as well.
    /// </summary>
    public static string Encode(string json) =>
        Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    public async Task SignInAsGuest()
    {
        var guest = await Json(await Send("sdk2/guest", $"pid=night-rounds&device={Device}"));
        (AccountNo, Token) = ((string)guest["ano"]!, (string)guest["tok"]!);
        Jwt = (string)(await Json(await Send("sdk2/jwt", $"pid=night-rounds&ano={AccountNo}&tok={Token}")))["jwt"]!;
    }

    public Task<JsonNode> LogIn() => Row("login.php", $"jwt={Jwt}");

    /// <summary>
    /// Logs in anew each time, so it shows what the server has stored and not what was sent. A slot
    /// listed twice would throw here.
    /// </summary>
    public async Task<Dictionary<int, string>> Saves() => (await LogIn())["save_data"]!.AsArray().ToDictionary(
        save => (int)save!["slot"]!,
        save => Encoding.UTF8.GetString(Convert.FromBase64String((string)save!["data"]!)));

    public Task<JsonNode> Save(int slot, string json, string endpoint = "save_data.php") =>
        Row(endpoint, $"account_no={AccountNo}&save_slot={slot}&save_data={Encode(json)}");

    /// <summary>
    /// Gives an empty string when no mail is waiting.
    /// </summary>
    public async Task<string> MailIndexes() =>
        string.Join(',', (await Row("mail_list.php"))["mail_list"]!.AsArray().Select(mail => mail!["mail_index"]));

    /// <summary>
    /// Returns how many mails this request delivered, which is less than it named when some were
    /// delivered before.
    /// </summary>
    public async Task<int> Receive(string indexes) =>
        (await Row("mail_update.php", $"mail_list={indexes}&active=2"))["success_list"]!.AsArray().Count;

    public async Task<(int Drinks, int TimeMachines)> Items()
    {
        var row = await LogIn();
        return ((int)row["drink"]!, (int)row["timemachine"]!);
    }

    /// <summary>
    /// For refusals: the code is returned unchecked, though the HTTP status must still be 200.
    /// </summary>
    public async Task<int> Code(string endpoint, string fields = "") => (int)(await Reply(endpoint, fields))["rs"]!;

    /// <summary>
    /// A code of 0 does not mean that the wish was granted; the row may still have success set to
    /// false, which is for the caller to check.
    /// </summary>
    public async Task<JsonNode> Row(string endpoint, string fields = "")
    {
        var reply = await Reply(endpoint, fields);
        Assert.Equal((0, endpoint), ((int)reply["rs"]!, (string?)reply["uri"]));
        var row = Assert.Single(reply["api"]!.AsArray())!;
        Assert.Equal(endpoint, (string?)row["uri"]);
        return row;
    }

    public async Task<HttpResponseMessage> Send(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + path);
        request.Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        request.Headers.TryAddWithoutValidation("Cookie", Cookie);
        // A refusal of a large body must be read before the body is sent, or the connection breaks first.
        request.Headers.ExpectContinue = body.Length > 100_000;
        var response = await Http.SendAsync(request);
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            // Single fails if the server sets two cookies at once. Only the part before the first
            // semicolon, name and value, is sent back.
            Assert.Contains("httponly", cookies.Single());
            Cookie = cookies.Single().Split(';')[0];
        }
        return response;
    }

    /// <summary>A connection from another address of this machine, which the server takes for another client.</summary>
    public static async ValueTask<Stream> ConnectFrom(IPAddress address, DnsEndPoint server, CancellationToken end)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Binding to port 0 fixes the source address and leaves the port to the system.
            socket.Bind(new IPEndPoint(address, 0));
            await socket.ConnectAsync(server, end);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // Until the stream owns the socket nothing else would close it, so a failed connection
            // has to do so here.
            socket.Dispose();
            throw;
        }
    }

    private static async Task<JsonNode> Json(HttpResponseMessage response)
    {
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return (await response.Content.ReadFromJsonAsync<JsonNode>())!;
    }

    private async Task<JsonNode> Reply(string endpoint, string fields) =>
        await Json(await Send(endpoint, $"{fields}&account_no={AccountNo}"));
}
