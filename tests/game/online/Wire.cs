using System.Text;
using System.Text.Json.Nodes;

namespace QuorvaneNetwork.Tests;

/// <summary>What the online tests do to replies, and ask of the screen.</summary>
internal static class Wire
{
    public const string Ward = "Room301";

    public static QVGameDataManager GameData => QVGameDataManager.Instance;

    /// <summary>The popup on top, by its text; null without one.</summary>
    public static string? Popup =>
        QVLayerManager.Instance.GetLastUI()?.Child("frame/desc")?.Require<Label>().Text;

    public static string? PopupText(int id) => QVTextManager.Instance.GetPoupInfo(id).desc;

    public static bool Shows(string text) => Widgets.ShownLabels().Any(label => label.Text == text);

    public static bool Shows(int uiText) => Shows(QVTextManager.Instance.GetUIText(uiText));

    public static Func<HttpReply, HttpReply> Body(string body) => _ => new(200, body);

    /// <summary>Changes the first row of the server's real reply.</summary>
    public static Func<HttpReply, HttpReply> Row(Action<JsonObject> change) => reply =>
    {
        var envelope = JsonNode.Parse(reply.Body)!;
        change(envelope["api"]![0]!.AsObject());
        return reply with { Body = envelope.ToJsonString() };
    };

    public static int CountOf(this TestRun run, string endpoint) =>
        run.Network.Sent.Count(request => request.Name == endpoint);

    public static string Record(string room) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"room":"{{room}}","version":3}"""));

    /// <summary>Sends a save, and returns the list to which its callbacks add "saved" or "failed".</summary>
    public static List<string> Save(int slot, string room, string endpoint = Endpoints.Save)
    {
        List<string> outcomes = [];
        NetworkManager.SendGameServer(
            endpoint, new WebForm().Add("save_slot", slot).Add("save_data", Record(room)),
            () => outcomes.Add("saved"), () => outcomes.Add("failed"), isLoading: false);
        return outcomes;
    }
}
