namespace Quorvane.Server;

/// <summary>Where a server keeps its database, and where it reports a fault of it.</summary>
public sealed record ServerOptions(string DataDirectory, Action<string> Log)
{
    /// <summary>The one product that the launcher signs players in to.</summary>
    public string ProductId { get; init; } = "night-rounds";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ConnectionLimits Limits { get; init; } = new();
}
