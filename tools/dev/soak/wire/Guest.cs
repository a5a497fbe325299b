using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Dev;

/// <summary>
/// One device of the crowd. A process holds one game, so it speaks the protocol itself, from an address of this
/// machine of its own, as the server counts the connections of each client.
/// </summary>
internal sealed class Guest(int number) : IDisposable
{
    private readonly string device = Guid.NewGuid().ToString();

    // It gives up when the game would.
    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = (context, end) => ConnectFrom(new([127, 1, (byte)(number >> 8), (byte)number]), context, end),
    })
    {
        Timeout = TimeSpan.FromSeconds(15),
    };

    private string server = "";
    private int requests;

    public string Account { get; private set; } = "";

    public int Requests => requests;

    /// <summary>How long each request that was answered took.</summary>
    public List<TimeSpan> Times { get; } = [];

    /// <summary>Returns the login's row.</summary>
    public async Task<JsonNode> LogIn(string address)
    {
        server = address;
        var guest = await Post("sdk2/guest", ("pid", "night-rounds"), ("device", device));
        Account = (string)guest["ano"]!;
        var token = await Post("sdk2/jwt", ("pid", "night-rounds"), ("ano", Account), ("tok", guest["tok"]!));
        return await Call("login.php", ("jwt", token["jwt"]!));
    }

    /// <summary>A record that no other account or slot has.</summary>
    public string Record(int slot) => Convert.ToBase64String(Encoding.UTF8.GetBytes(
        new JsonObject { ["device"] = device, ["slot"] = slot, ["bulk"] = new string('x', 6000) }.ToJsonString()));

    public async Task<bool> Save(string endpoint, int slot) =>
        (bool)(await Call(endpoint, ("save_slot", slot), ("save_data", Record(slot))))["success"]!;

    public async Task<JsonNode> Call(string endpoint, params (string, object)[] fields)
    {
        var reply = await Post(endpoint, [.. fields, ("account_no", Account)]);
        Trial.Require((int)reply["rs"]! == 0, $"{endpoint} answered code {reply["rs"]}.");
        return reply["api"]![0]!;
    }

    public void Dispose() => http.Dispose();

    private static async ValueTask<Stream> ConnectFrom(
        IPAddress address, SocketsHttpConnectionContext context, CancellationToken end)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(address, 0));
            await socket.ConnectAsync(context.DnsEndPoint, end);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task<JsonNode> Post(string path, params (string Name, object Value)[] fields)
    {
        Interlocked.Increment(ref requests);
        var clock = Stopwatch.StartNew();
        using var form = new FormUrlEncodedContent(fields.ToDictionary(field => field.Name, field => $"{field.Value}"));
        using var response = await http.PostAsync(server + path, form);
        var reply = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
        lock (Times)
            Times.Add(clock.Elapsed);
        return reply;
    }
}
