namespace Quorvane.Engine;

/// <summary>
/// Whose a thing is: the scheme, host and port of the address that gave it. What a server gave, the game keeps for that
/// server alone, and sends to no other.
/// </summary>
public static class Origin
{
    /// <summary>
    /// The run's own server, which listens on another port each time and is the same server all the same. No host
    /// has this name.
    /// </summary>
    public const string Own = "own server";

    public static string Of(Uri address) =>
        Runtime.Current.Options.OwnServer is { } own && Uri.TryCreate(own, UriKind.Absolute, out var ownAddress) &&
        Exact(ownAddress) == Exact(address)
            ? Own
            : Exact(address);

    /// <summary>Null for what is not an absolute address.</summary>
    public static string? Of(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? Of(uri) : null;

    internal static string Exact(Uri address) => $"{address.Scheme}://{address.IdnHost}:{address.Port}";
}
