using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Form posts with a text reply. Cookies last for the run, each kept for its own origin alone. Plain HTTP goes to this
/// machine only, no redirect is followed, and a request fails after 15 seconds.
/// </summary>
public static class Http
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    // One client for each origin: a client's cookies go to every port of their host.
    private static readonly PerRun<Dictionary<string, HttpClient>> clients = new(() => []);

    /// <summary>Called on the main thread only.</summary>
    internal static HttpClient ClientFor(Uri address)
    {
        var origin = Origin.Exact(address);
        if (!clients.Value.TryGetValue(origin, out var client))
        {
            client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
            {
                Timeout = TimeSpan.FromSeconds(15),
                MaxResponseContentBufferSize = MaxReplyBytes,
            };
            clients.Value[origin] = client;
            Runtime.Current.WhenEnded(client.Dispose);
        }

        return client;
    }

    internal static Network Network => Runtime.Current.Options.Network;

    public static bool IsAllowed(string? address) => Allowed(address) != null;

    public static bool IsReachable(string? address) => Allowed(address) is { } target && Network.IsReachable(target);

    /// <summary>The reply comes in a later frame, even when the address is refused.</summary>
    public static void Post(string address, WebForm form, Action<HttpReply> then)
    {
        if (Allowed(address) is { } target)
            Network.Send(target, form.Encode(), then);
        else
            Background.Later(() => then(HttpReply.None));
    }

    internal static Uri? Allowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)
            ? uri
            : null;

    /// <summary>Sends a request whose answer is dropped, since the first is slow for all the code it wakes.</summary>
    public static void WarmUp(Uri address)
    {
        var over = ClientFor(address);
        Background.Run(ending => SendAsync(over, address, form: null, ending), then: _ => { });
    }

    internal static async Task<HttpReply> SendAsync(HttpClient over, Uri address, string? form, CancellationToken end)
    {
        using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form != null)
            request.Content = new StringContent(form, Encoding.UTF8, WebForm.MediaType);
        try
        {
            using var response = await over.SendAsync(request, end);
            var body = await response.Content.ReadAsByteArrayAsync(end);
            return new((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpReply.None;
        }
    }
}
