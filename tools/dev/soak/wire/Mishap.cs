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
        new("status 403", (reply, _) => reply with { Status = 403 }),
        new("status 503", (reply, _) => reply with { Status = 503 }),
        .. Enum.GetValues<eResponseCode>().Where(code => code != eResponseCode.OK).Select(code => (int)code).Append(99)
            .Select(code => new Mishap($"code {code}", (reply, _) => WithEnvelope(reply, root => root["rs"] = code))),
    ];

    /// <summary>The launcher's two calls have no envelope.</summary>
    public bool CanBefall(Call call) =>
        call.Endpoint.EndsWith(".php") || !(Name.StartsWith("code") || Name.EndsWith("within"));

    private static HttpReply WithEnvelope(HttpReply reply, Action<JsonNode> change)
    {
        var root = JsonNode.Parse(reply.Body)!;
        change(root);
        return reply with { Body = root.ToJsonString() };
    }

    private static void GarbleRow(JsonNode root)
    {
        var row = root["api"]![0]!.AsObject();
        foreach (var key in row.Select(entry => entry.Key).Where(key => key != "uri").ToList())
            row[key] = "?";
    }
}
