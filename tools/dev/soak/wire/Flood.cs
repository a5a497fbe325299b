using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quorvane.Harness;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>
/// A crowd of addresses of this machine against <c>./dev server</c>, each holding all the connections that a client
/// may, sending nothing and opening another as soon as one is closed; beside it, honest players who sign in, save and
/// log in, one after another.
/// </summary>
internal sealed record Flood(int Addresses, int Descriptors)
{
    public const int Tries = 20;

    private const int PerAddress = 32;

    private static readonly TimeSpan Head = TimeSpan.FromSeconds(3);

    // Seventy addresses at 512 descriptors, more addresses than the server's 64 connections, shut out one honest try
    // in twenty or so: see docs/soak.md.
    public static readonly Flood[] All = [new(70, 20_000), new(600, 20_000), new(2, 512)];

    public string Name => $"{Addresses} addresses at {Descriptors} descriptors";

    /// <summary>The honest players' tries that failed, and how long each answered request took.</summary>
    public async Task<(int Refused, List<TimeSpan> Times)> Run(int tries)
    {
        using var folder = new TemporaryFolder();
        using var server = Child.WithDescriptors(
            Descriptors, "server", "--urls", "http://127.0.0.1:0", "--data-dir", folder.Path);
        var address = server.ReadLine()?.Split(' ')[^1] ?? throw new RunFailedException("The server did not start.");
        var port = new Uri(address).Port;

        using var end = new CancellationTokenSource();
        var crowd = Enumerable.Range(0, Addresses * PerAddress)
            .Select(index => Task.Run(() => Hold(Crowd(index / PerAddress), port, end.Token)))
            .ToList();
        await Task.Delay(Head);

        var (refused, times) = (0, new List<TimeSpan>());
        for (var number = 1; number <= tries; number++)
        {
            using var guest = new Guest(number);
            try
            {
                await guest.LogIn(address + "/");
                Trial.Require(await guest.Save(Endpoints.Save, 1), "The save was refused.");
            }
            catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException or RunFailedException)
            {
                refused++;
            }

            times.AddRange(guest.Times);
        }

        await end.CancelAsync();
        await Task.WhenAll(crowd);
        return (refused, times);
    }

    private static IPAddress Crowd(int index) => new([127, 2, (byte)(index >> 8), (byte)index]);

    private static async Task Hold(IPAddress from, int port, CancellationToken end)
    {
        var nothing = new byte[1];
        while (!end.IsCancellationRequested)
        {
            try
            {
                using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), end);
                // Until the server closes it.
                await socket.ReceiveAsync(nothing, end);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException)
            {
                // Refused in the queue, or this process is short of descriptors itself.
                await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.Next(1, 20)), CancellationToken.None);
            }
        }
    }
}
