using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Server.Tests;

public sealed class FloodTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task A_flood_of_silent_connections_costs_the_flooder_its_turn_not_the_others_and_passes_by_itself()
    {
        using var server = new TestServer(new() { PerClient = 4, Total = 7, RequestTime = TimeSpan.FromHours(1) });
        var honest = new Player(server);
        await honest.SignInAsGuest();

        using var first = await Flood(server, Address(2), 20, held: 4);
        await Assert.ThrowsAsync<HttpRequestException>(new Player(server, Address(2)).SignInAsGuest);
        await honest.LogIn();
        using var second = await Flood(server, Address(3), 20, held: 2);
        await Assert.ThrowsAsync<HttpRequestException>(new Player(server, Address(4)).SignInAsGuest);

        first.Dispose();
        second.Dispose();
        await Eventually(new Player(server, Address(2)).SignInAsGuest);
        await Eventually(new Player(server, Address(4)).SignInAsGuest);
        await honest.LogIn();
        Assert.Single(server.Log);
    }

    [Fact]
    public async Task A_connection_that_is_slow_to_ask_is_closed_and_a_prompt_one_is_answered()
    {
        using var server = new TestServer(new() { RequestTime = TimeSpan.FromSeconds(1) });
        using var silent = await Connect(server, Address(2));
        using var halting = await Connect(server, Address(2));
        await halting.SendAsync(Encoding.ASCII.GetBytes("POST /sdk2/guest HTTP/1.1\r\nHost: x\r\n"));

        await Task.WhenAll(Closed(silent), Closed(halting));
        await new Player(server, Address(2)).SignInAsGuest();
    }

    /// <summary>Until the server has seen that the flood has gone.</summary>
    private static async Task Eventually(Func<Task> request)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(20))
        {
            try
            {
                await request();
                return;
            }
            catch (HttpRequestException) when (waited.Elapsed < Patience)
            {
            }
        }
    }

    private static IPAddress Address(byte last) => new([127, 0, 0, last]);

    /// <summary>Connections that send nothing. Returns once the server has closed all but the ones it holds.</summary>
    private static async Task<Crowd> Flood(TestServer server, IPAddress from, int count, int held)
    {
        var crowd = new Crowd();
        for (var i = 0; i < count; i++)
            crowd.Add(await Connect(server, from));
        for (var waited = Stopwatch.StartNew(); crowd.Count(IsClosed) < count - held; await Task.Delay(20))
            Assert.True(waited.Elapsed < Patience, $"The server kept more than {held} of {count} connections.");
        return crowd;
    }

    // Readable with nothing to read: the other end has gone.
    private static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;

    private static async Task<Socket> Connect(TestServer server, IPAddress from)
    {
        var address = new Uri(server.Address);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, address.Port);
        return socket;
    }

    private static async Task Closed(Socket socket)
    {
        using var end = new CancellationTokenSource(Patience);
        try
        {
            // At most a refusal of the request comes first.
            while (await socket.ReceiveAsync(new byte[1024], end.Token) > 0)
            {
            }
        }
        catch (SocketException fault) when (fault.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
    }

    private sealed class Crowd : List<Socket>, IDisposable
    {
        public void Dispose() => ForEach(socket => socket.Dispose());
    }
}
