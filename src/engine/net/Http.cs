using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Form posts with a text reply. Cookies last for the run. Plain HTTP goes to this machine only, no redirect is
/// followed, and a request fails after 15 seconds.
/// </summary>
public static class Http
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    private static readonly PerRun<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(15),
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    internal static HttpClient Client => client.Value;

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
        var over = Client;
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
