using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Quorvane.Server;

/// <summary>The game's endpoints, the launcher and the refund page behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 1024 * 1024;
    private static readonly TimeSpan ShutdownTime = TimeSpan.FromSeconds(2);

    private readonly Func<ValueTask> stop;

    private GameServer(IEnumerable<string> urls, Func<ValueTask> stop) => (Urls, this.stop) = (urls, stop);

    public IEnumerable<string> Urls { get; }

    /// <summary>Serves the addresses in <paramref name="urls"/>, separated by semicolons.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options, string urls)
    {
        // The empty builder has no request log, which would show the account token in the launcher's address.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // An HTTPS address takes its certificate from the environment: see docs/protocol.md.
        builder.Configuration.AddEnvironmentVariables();
        builder.WebHost.UseKestrelCore().UseUrls(urls).UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            Limit(kestrel, options);
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
        });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>().AddSingleton<IConnectionListenerFactory>(
            new PatientListener.Factory(SocketTransportOptions.CreateDefaultBoundListenSocket, new(options)));
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTime);

        var app = builder.Build();
        app.Run(Answers(options).AnswerAsync);
        await app.StartAsync().ConfigureAwait(false);
        return new(app.Urls, async () =>
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
        });
    }

    public ValueTask DisposeAsync() => stop();

    /// <summary>Serves a socket that already listens, with Kestrel alone: no host, no container, no configuration.</summary>
    internal static async Task<GameServer> StartAsync(ServerOptions options, Socket listener)
    {
        var kestrel = new KestrelServerOptions();
        Limit(kestrel, options);
        kestrel.Listen((IPEndPoint)listener.LocalEndPoint!);
        var server = new KestrelServer(
            Options.Create(kestrel), new PatientListener.Factory(_ => listener, new(options)), NullLoggerFactory.Instance);
        await server.StartAsync(new Application(Answers(options)), CancellationToken.None).ConfigureAwait(false);
        return new(server.Features.Get<IServerAddressesFeature>()?.Addresses ?? [], async () =>
        {
            using var late = new CancellationTokenSource(ShutdownTime);
            await server.StopAsync(late.Token).ConfigureAwait(false);
            server.Dispose();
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

    /// <summary>Each request in a context of its own, answered by the routes.</summary>
    private sealed class Application(Routes routes) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => routes.AnswerAsync(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
