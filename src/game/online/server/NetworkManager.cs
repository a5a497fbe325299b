using System.Runtime.InteropServices;
using System.Text.Json;

namespace QuorvaneNetwork;

/// <summary>
/// The client of the game server. An endpoint has one pair of callbacks at a time: a new request takes the place of
/// an earlier one that is still unanswered.
/// </summary>
public sealed partial class NetworkManager
{
    public delegate void Callback();

    /// <summary>Reads one row of a reply, throwing when it is broken, and answers what applying the row does.</summary>
    public delegate Action ApiStandardCallback(JsonElement row);

    private delegate void GameFailCallback(string uri);

    private static readonly PerRun<NetworkManager> instance = new(() => new());

    private readonly Dictionary<string, Request> pending = [];

    private NetworkManager()
    {
    }

    public PopupControl? popupControl { get => field.Alive(); set; }

    /// <summary>False until a login has been answered, as when a developer starts straight in a room.</summary>
    public bool HasLoggedIn { get; private set; }

    private static QVGameDataManager GameData => QVGameDataManager.Instance;

    public static NetworkManager GetInstance() => instance.Value;

    /// <summary>When the server cannot be reached, play stops for a popup and the failure follows that.</summary>
    public static void SendGameServer(string uri, WebForm? data, Callback? success, Callback? fail, bool isLoading) =>
        GetInstance().Send(uri, data, new(success, fail), isLoading, ResponseMessageFail);

    /// <summary>When the server cannot be reached, the failure follows at once and nothing is shown.</summary>
    public static void SendGameServerFailCancle(
        string uri, WebForm? data, Callback? success, Callback? fail, bool isLoading) =>
        GetInstance().Send(uri, data, new(success, fail), isLoading, ResponseMessageFailPotion);

    /// <inheritdoc cref="SendGameServerFailCancle"/>
    public static void SendGameServerPotion(
        string uri, WebForm? data, Callback? success, Callback? fail, bool isLoading) =>
        SendGameServerFailCancle(uri, data, success, fail, isLoading);

    public static void GenericFail() => Log.Info("NetworkManager Response Failed!");

    public static void RequestDebug()
    {
    }

    public void SetPopupControl(PopupControl popup) => popupControl = popup;

    private static void HideIndicator() => QVNetworkIndicatorEvent.OnHideUI(typeof(NetworkManager));

    private void Send(string uri, WebForm? data, Request request, bool isLoading, GameFailCallback unreachable)
    {
        var form = (data ?? new())
            .Add("account_no", LumethLauncher.GetAccountNo())
            .Add("account_nick", LumethLauncher.GetAccountNickName())
            .Add("user_no", GameData.GetUserNo())
            .Add("lang", GameData.GameLanguage.ToString())
            .Add("ver", App.Version)
            .Add("platform", RuntimeInformation.RuntimeIdentifier)
            .Add("type", "ANDROID");
        pending[uri] = request;
        if (isLoading)
            QVNetworkIndicatorEvent.OnShowUI(typeof(NetworkManager));
        popupControl?.OnShowServerWait();

        Http.Post(OnlineSettings.ServerAddress + uri, form, reply =>
        {
            popupControl?.OnServerWaitDone();
            if (!reply.IsOk)
            {
                unreachable(uri);
                GenericFail();
                return;
            }

            ResponseMessageSuccess(reply.Body);
            // A reply that names no endpoint, or another one, must not leave this caller waiting for ever.
            if (pending.GetValueOrDefault(uri) == request)
                Fail(uri);
        });
    }

    private void Succeed(string? uri) => Take(uri)?.Success?.Invoke();

    private void Fail(string? uri) => Take(uri)?.Failure?.Invoke();

    private Request? Take(string? uri) => uri != null && pending.Remove(uri, out var request) ? request : null;

    private sealed class Request(Callback? success, Callback? failure)
    {
        public Callback? Success => success;

        public Callback? Failure => failure;
    }
}
