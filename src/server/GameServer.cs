using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvane.Server;

/// <summary>The game's endpoints, the launcher and the refund page behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 1024 * 1024;

    private readonly WebApplication app;

    private GameServer(WebApplication app) => this.app = app;

    public IEnumerable<string> Urls => app.Urls;

    /// <summary>Serves the addresses in <paramref name="urls"/>, separated by semicolons.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options, string urls) => StartAsync(options, builder =>
    {
        // An HTTPS address takes its certificate from the environment: see docs/protocol.md.
        builder.Configuration.AddEnvironmentVariables();
        builder.WebHost.UseUrls(urls).UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
    }, SocketTransportOptions.CreateDefaultBoundListenSocket);

    internal static Task<GameServer> StartAsync(ServerOptions options, Socket listener) => StartAsync(
        options, builder => builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen((IPEndPoint)listener.LocalEndPoint!)),
        _ => listener);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static async Task<GameServer> StartAsync(
        ServerOptions options, Action<WebApplicationBuilder> listen, Func<EndPoint, Socket> bind)
    {
        // The empty builder has no request log, which would show the account token in the launcher's address.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => Limit(kestrel, options));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton<IConnectionListenerFactory>(new PatientListener.Factory(bind, new(options)));
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        listen(builder);

        var app = builder.Build();
        var database = new Database(options);
        var tokens = new SignedTokens(database, options.Clock);
        new GameApi(database, tokens, options.Clock).Map(app);
        new LauncherApi(database, tokens, options.ProductId).Map(app);
        Pages.Map(app);
        await app.StartAsync().ConfigureAwait(false);
        return new GameServer(app);
    }

    // A flood of connections from one client, or from many, must not take the others' turn or the descriptors.
    private static void Limit(KestrelServerOptions kestrel, ServerOptions options)
    {
        var limits = options.Limits;
        kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        kestrel.Limits.RequestHeadersTimeout = limits.RequestTime;
        // Before its first byte a connection is timed as one kept open for its next request.
        kestrel.Limits.KeepAliveTimeout = limits.RequestTime;
        var doorman = new Doorman(limits, new(options));
        kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(doorman.Guard));
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
