namespace Quorvane.Server;

/// <summary>
/// What one client, and all of them together, may hold of the server. An honest game holds two or three connections
/// and sends its request at once.
/// </summary>
public sealed record ConnectionLimits
{
    public int Total { get; init; } = 2000;

    public int PerClient { get; init; } = 32;

    /// <summary>How long a connection may take to send the head of a request, the first one or the next.</summary>
    public TimeSpan RequestTime { get; init; } = TimeSpan.FromSeconds(10);
}
