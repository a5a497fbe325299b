using System.Text.Json;
using System.Text.RegularExpressions;

namespace QuorvaneNetwork;

// From a reply, or the lack of one, to the row handlers and the caller's callbacks.
public sealed partial class NetworkManager
{
    private static readonly IReadOnlyDictionary<string, ApiStandardCallback> _gameApiHandlers =
        new Dictionary<string, ApiStandardCallback>
        {
            [Endpoints.Login] = KTZGameLoginResponse,
            [Endpoints.Save] = KTZGameSaveResponse,
            [Endpoints.SaveUseItem] = KTZGameSaveUseItemResponse,
            [Endpoints.MailList] = KTZGameMailListResponse,
            [Endpoints.MailUpdate] = KTZGameMailUpdateResponse,
            [Endpoints.ItemUse] = KTZGameItemUseResponse,
            [Endpoints.MailCount] = KTZGameMailCountResponse,
            [Endpoints.LastOrder] = KTZLastOrderResponse,
        };

    private const int LoggedReply = 2000;

    [GeneratedRegex("""
        "(jwt|tok|tk|\w*token)"|eyJ[\w-]+\.[\w-]+\.
        """, RegexOptions.IgnoreCase)]
    private static partial Regex Token { get; }

    public static void ResponseMessageSuccess(string body)
    {
        if (!Token.IsMatch(body))
            Log.Info(body.Length <= LoggedReply ? body : $"{body[..LoggedReply]}... ({body.Length} characters)");

        var client = GetInstance();
        switch (ResponseRoot.Read(body))
        {
            case null:
                client.DropEveryRequest();
                break;
            case { rs: eResponseCode.OK } reply:
                HideIndicator();
                if (HandleRows(reply))
                {
                    client.Succeed(reply.uri);
                }
                else
                {
                    // The server answered, but with nothing that can be used: to the player, an error of the server.
                    GenericApiFail(eResponseCode.SERVER_ERROR);
                    client.Fail(reply.uri);
                }

                break;
            case var refusal:
                GenericApiFail(refusal.rs);
                client.Fail(refusal.uri);
                HideIndicator();
                break;
        }
    }

    public static void ResponseMessageFail(string uri)
    {
        HideIndicator();
        if (Find.First<NetworkIndicatorUIController>() is not { } indicator)
        {
            ResponseMessageFailPotion(uri);
            return;
        }

        indicator.GameSceneBlockProcess();
        ServerPopup.Tell(ServerPopup.Unreachable, indicator.Object, Confirmed, dismissed: Confirmed);

        void Confirmed()
        {
            GetInstance().Fail(uri);
            indicator.GameSceneReleaseProcess();
        }
    }

    public static void ResponseMessageFailPotion(string uri) => GetInstance().Fail(uri);

    /// <summary>Hands each row of a reply to its handler. False when a row is broken: then none is applied.</summary>
    public static bool KTZGameHandleApiList(string body) => ResponseRoot.Read(body) is { } reply && HandleRows(reply);

    public static bool GameHandleApiRow(string uri, JsonElement row)
    {
        if (!_gameApiHandlers.TryGetValue(uri, out var read))
            return false;
        read(row)();
        return true;
    }

    private static bool HandleRows(ResponseRoot reply)
    {
        List<Action> changes = [];
        try
        {
            // Every row is read before any is applied: a reply that is broken anywhere changes nothing.
            var rows = reply.Rows();
            foreach (var row in rows)
            {
                if (row.TryGetProperty("error_info", out var popup) && popup.GetPropertyCount() > 0)
                    changes.Add(ReadServerPopup(popup));
                if (_gameApiHandlers.TryGetValue(row.Text("uri"), out var read))
                    changes.Add(read(row));
            }

            // Only its own row says that a login or a save took place.
            if (reply.uri is Endpoints.Login or Endpoints.Save or Endpoints.SaveUseItem &&
                !rows.Any(row => row.Text("uri") == reply.uri))
                return false;
        }
        catch (Exception fault) when (ReplyRow.IsFormatFault(fault))
        {
            Log.Warning($"A reply of the server has a broken row: {fault.Message}");
            return false;
        }

        changes.ForEach(change => change());
        return true;
    }

    private void DropEveryRequest()
    {
        var dropped = pending.Values.ToList();
        pending.Clear();
        // A player who stays instead of going to the title must not be left with a save that never ends.
        ServerPopup.Tell(
            ServerPopup.ConnectionTrouble, Find.First<NetworkIndicatorUIController>()?.Object, GotoMenu,
            dismissed: () => dropped.ForEach(request => request.Failure?.Invoke()), closable: true);
        HideIndicator();
    }
}
