using System.Net;
using System.Net.Sockets;

namespace Quorvane.Server;

/// <summary>
/// A server inside the game's own process. Its loopback port listens at once and the rest starts in the background,
/// so nobody waits for it: an early request stays in the port's queue until the server takes it.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ServerOptions options;
    private Task<GameServer?>? server;

    /// <param name="waits">Whether the rest is left for <see cref="Start"/>.</param>
    public EmbeddedServer(ServerOptions options, bool waits = false)
    {
        this.options = options;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}/";
        if (!waits)
            Start();
    }

    public string Address { get; }

    public void Start() => server ??= Task.Run(StartAsync);

    public void Dispose() => Task.Run(async () =>
    {
        if (server is not null && await server is { } started)
            await started.DisposeAsync();
        listener.Dispose();
    }).Wait();

    private async Task<GameServer?> StartAsync()
    {
        try
        {
            return await GameServer.StartAsync(options, listener);
        }
        catch (Exception fault)
        {
            // With the port closed the game shows its network-error screen instead of waiting.
            options.Log($"The game server could not start: {fault.Message}");
            listener.Dispose();
            return null;
        }
    }
}
