using System.Text.Json.Nodes;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>What befalls a call between the game and the server.</summary>
/// <param name="Spoil">What becomes of the reply; with none it is only late.</param>
/// <param name="Delay">In seconds of the game's time.</param>
internal sealed record Mishap(string Name, Func<HttpReply, Random, HttpReply>? Spoil, float Delay = 0)
{
    public static readonly Mishap Offline = new("offline", (reply, _) => reply);

    public static readonly Mishap[] All =
    [
        Offline,
        new("dropped", (_, _) => HttpReply.None),
        new("timed out", (_, _) => HttpReply.None, Delay: 15),
        new("late", null, Delay: 3),
        new("very late", null, Delay: 14),
        new("empty", (reply, _) => reply with { Body = "" }),
        new("cut", (reply, dice) => reply with { Body = reply.Body[..dice.Next(reply.Body.Length)] }),
        new("garbled", (reply, dice) => reply with { Body = reply.Body.Replace(dice.Pick([':', '"', '}']), '?') }),
        new("garbled within", (reply, _) => WithEnvelope(reply, GarbleRow)),
        new("proxy's page", (_, _) => new(200, "<html><body>Sign in to the guest network</body></html>")),
        // A hostile server's: replies out of all reason, which the game must take for failures.
        new("150,000 rows within", (reply, _) => WithEnvelope(reply, Crowd)),
        new("wrong kinds within", (reply, _) => WithEnvelope(reply, root => SpoilRow(root, _ => new JsonArray(1)))),
        new("broken after a good row within", (reply, _) => WithEnvelope(reply, Wedge)),
        new("a screenful of popup within", (reply, _) => WithEnvelope(reply, root => root["api"]![0]!["error_info"] =
            new JsonObject { ["type"] = 2, ["btntype"] = 0, ["bgequal"] = false, ["xbtn"] = true, ["desc"] = Screenful })),
        new("status 403", (reply, _) => reply with { Status = 403 }),
        new("status 503", (reply, _) => reply with { Status = 503 }),
        .. Enum.GetValues<eResponseCode>().Where(code => code != eResponseCode.OK).Select(code => (int)code).Append(99)
            .Select(code => new Mishap($"code {code}", (reply, _) => WithEnvelope(reply, root => root["rs"] = code))),
    ];

    /// <summary>What the good row of a partly broken reply would make of the drinks, were it applied.</summary>
    public const int WedgedDrinks = 50;

    /// <summary>The launcher's two calls have no envelope.</summary>
    public bool CanBefall(Call call) =>
        call.Endpoint.EndsWith(".php") || !(Name.StartsWith("code") || Name.EndsWith("within"));

    private static HttpReply WithEnvelope(HttpReply reply, Action<JsonNode> change)
    {
        var root = JsonNode.Parse(reply.Body)!;
        change(root);
        return reply with { Body = root.ToJsonString() };
    }

    private static readonly string Screenful = new('x', 1 << 20);

    private static void GarbleRow(JsonNode root) => SpoilRow(root, _ => "?");

    private static void SpoilRow(JsonNode root, Func<JsonNode?, JsonNode> value)
    {
        var row = root["api"]![0]!.AsObject();
        foreach (var key in row.Select(entry => entry.Key).Where(key => key != "uri").ToList())
            row[key] = value(row[key]);
    }

    // A good row first, then the reply's own, then one that is broken: none of them may count.
    private static void Wedge(JsonNode root)
    {
        var rows = root["api"]!.AsArray();
        rows.Insert(0, new JsonObject
        {
            ["uri"] = Endpoints.ItemUse, ["item_no"] = 100001, ["item_count"] = WedgedDrinks, ["success"] = true,
        });
        rows.Add(new JsonObject { ["uri"] = Endpoints.ItemUse, ["item_no"] = "?" });
    }

    // Rows that name only their endpoint, lest the trial itself run out of memory on a login's saves.
    private static void Crowd(JsonNode root)
    {
        var rows = root["api"]!.AsArray();
        var uri = (string?)rows[0]!["uri"];
        for (var i = 1; i < 150_000; i++)
            rows.Add(new JsonObject { ["uri"] = uri });
    }
}
