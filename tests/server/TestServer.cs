/*
 * Wraps the embedded server so that a test can restart it on the same data. The folder, the log
 * and the clock live here and not in the server, so they outlast Restart.
 */
namespace Quorvane.Server.Tests;

/// <summary>The real server on a loopback port, with a folder of its own and a clock that a test can move.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("night-rounds-server-");
    private readonly ConnectionLimits limits;
    private EmbeddedServer server;

    public TestServer(ConnectionLimits? limits = null)
    {
        // Must be set before Start, which reads it, and is kept because each restart needs the
        // same limits.
        this.limits = limits ?? new();
        server = Start();
    }

    public string Address => server.Address;

    public string DatabasePath => Path.Combine(folder.FullName, "server.db");

    public List<string> Log { get; } = [];

    /// <summary>
    /// Added to the real time whenever the server asks for it.
    /// </summary>
    public TimeSpan Skipped { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skipped;

    public async Task<Player> SignedInPlayer()
    {
        var player = new Player(this);
        await player.SignInAsGuest();
        await player.LogIn();
        return player;
    }

    public void Restart(Action? whileDown = null)
    {
        // The old server has to let go of the database before whileDown touches the file.
        server.Dispose();
        whileDown?.Invoke();
        server = Start();
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private EmbeddedServer Start() => new(new ServerOptions(folder.FullName, Log.Add) { Clock = this, Limits = limits });
}
