/*
 * Runs GameServer from the command line until it is cancelled. The log goes to the error stream
 * and the addresses to standard output.
 */
using System.CommandLine;
using Quorvane.Server;

namespace Quorvane.Dev;

/// <summary><c>./dev server</c>: the server that the game embeds, on its own until Ctrl+C.</summary>
internal sealed class ServerCommand : Command
{
    public ServerCommand() : base("server", "Runs the game server on its own.")
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; several addresses are separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        // Has no default, so the caller must always say which database is used.
        var data = new Option<string>("--data-dir") { Description = "The folder of server.db.", Required = true };
        Add(urls);
        Add(data);
        SetAction((line, stop) => ServeAsync(line.GetRequiredValue(urls), line.GetRequiredValue(data), stop));
    }

    private static async Task<int> ServeAsync(string urls, string data, CancellationToken stop)
    {
        try
        {
            await using var server = await GameServer.StartAsync(new(data, Console.Error.WriteLine), urls);
            // Read from the server and not from the option, as a port of 0 is known only after the
            // start.
            Console.WriteLine($"Listening on {string.Join(", ", server.Urls)}");
            // Cancelling ends the wait without an exception, so the server is disposed of in the
            // normal way and the result is 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            // Faults that a wrong address, a port in use or a bad folder can cause become one line
            // and exit code 1; others are let through.
            return 0;
        }
        catch (Exception fault) when (fault is IOException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server could not start: {fault.Message}");
            return 1;
        }
    }
}
