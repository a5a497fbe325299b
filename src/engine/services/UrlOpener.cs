namespace Quorvane.Engine;

/// <summary>Opens web and store addresses in the browser. A server may name them, so nothing else opens.</summary>
public static class UrlOpener
{
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
            Http.Network.OpenInBrowser(uri);
        else
            Log.Warning("An address that is not http, https or market was not opened.");
    }
}
