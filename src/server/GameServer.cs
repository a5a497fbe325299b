using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvane.Server;

/// <summary>The game's endpoints, the launcher and the refund page behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownTime = TimeSpan.FromSeconds(2);

    private readonly Func<ValueTask> stop;

    private GameServer(IEnumerable<string> urls, Func<ValueTask> stop) => (Urls, this.stop) = (urls, stop);

    public IEnumerable<string> Urls { get; }

    /// <summary>Serves the addresses in <paramref name="urls"/>, separated by semicolons.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options, string urls) =>
        StartAsync(options, urls, SocketTransportOptions.CreateDefaultBoundListenSocket, fromEnvironment: true);

    public ValueTask DisposeAsync() => stop();

    /// <summary>Serves a socket that already listens, on plain HTTP.</summary>
    internal static Task<GameServer> StartAsync(ServerOptions options, Socket listener) =>
        StartAsync(options, $"http://{listener.LocalEndPoint}", _ => listener, fromEnvironment: false);

    private static async Task<GameServer> StartAsync(
        ServerOptions options, string urls, Func<EndPoint, Socket> bind, bool fromEnvironment)
    {
        // The empty builder has no request log, which would show the account token in the launcher's address.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // An HTTPS address takes its certificate from the environment (see docs/protocol.md); the game's own server
        // takes nothing from it.
        if (fromEnvironment)
            builder.Configuration.AddEnvironmentVariables();
        var doorman = new Doorman(options.Limits, options);
        builder.WebHost.UseKestrelCore().UseUrls(urls).UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            Limit(kestrel, options.Limits, doorman);
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
        });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton<IConnectionListenerFactory>(new PatientListener.Factory(bind, new(options), doorman.Open));
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTime);

        var app = builder.Build();
        app.Use(doorman.Serve);
        app.Run(Answers(options).AnswerAsync);
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        return new(app.Urls, async () =>
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
        });
    }

    private static Routes Answers(ServerOptions options)
    {
        var routes = new Routes();
        var database = new Database(options);
        var tokens = new SignedTokens(database, options.Clock);
        new GameApi(database, tokens, options.Clock).Map(routes);
        new LauncherApi(database, tokens, options.ProductId).Map(routes);
        Pages.Map(routes);
        return routes;
    }

    // A flood of connections from one client, or from many, must not take the others' turn or the descriptors.
    private static void Limit(KestrelServerOptions kestrel, ConnectionLimits limits, Doorman doorman)
    {
        kestrel.Limits.MaxRequestBodySize = Form.MaxBodyBytes;
        kestrel.Limits.RequestHeadersTimeout = limits.RequestTime;
        // Before its first byte a connection is timed as one kept open for its next request.
        kestrel.Limits.KeepAliveTimeout = limits.RequestTime;
        kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(doorman.Guard));
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
