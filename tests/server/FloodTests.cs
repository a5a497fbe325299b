/*
 * Opens many connections to a server with small limits and checks which ones it closes. Each
 * client is an address of the form 127.0.0.x, bound before connecting, since the server counts
 * connections by address. Flood opens connections that stay silent and Asked makes one send a
 * request and read its answer, which are the two kinds the server tells apart when it needs room.
 * The server closes connections in its own time, so Holds, Closed and Eventually wait for the
 * outcome. A request time of an hour keeps slowness from closing anything where only the counts
 * are tested.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Server.Tests;

public sealed class FloodTests
{
    /// <summary>
    /// Bounds each wait. Only a failing test uses it up, so it can be generous to a slow machine.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The honest player's open connection and four of the first flood make five of six places. The
    /// second flood takes the free one and then two from the first, which ends at one, two and
    /// three.
    /// </summary>
    [Fact]
    public async Task A_full_server_makes_room_for_a_newcomer_at_the_cost_of_the_client_that_holds_most()
    {
        using var server = new TestServer(new() { PerClient = 4, Total = 6, RequestTime = TimeSpan.FromHours(1) });
        var honest = new Player(server);
        await honest.SignInAsGuest();

        using var first = await Flood(server, Address(2), 20);
        await Holds(first, 4);
        // The first flood already holds the four places of this address, so a fifth connection is
        // closed and the request fails.
        await Assert.ThrowsAsync<HttpRequestException>(new Player(server, Address(2)).SignInAsGuest);
        // Full at six: the second flood takes from the first until it holds more, as a newcomer would.
        using var second = await Flood(server, Address(3), 20);
        await Holds(second, 3);
        await Holds(first, 2);
        await new Player(server, Address(4)).SignInAsGuest();
        await honest.LogIn();

        first.Dispose();
        second.Dispose();
        await Eventually(new Player(server, Address(2)).SignInAsGuest);
        // Dozens of connections were turned away, yet the log has two lines, one for each limit,
        // so a flood cannot fill it.
        Assert.Equal(2, server.Log.Count);
        Assert.Single(server.Log, line => line.StartsWith("A client holds 4 connections"));
        Assert.Single(server.Log, line => line.StartsWith("6 connections are open"));
    }

    /// <summary>
    /// All four places belong to one client. The newcomers bring the balance from 4 and 0 to 3 and
    /// 1, then to 2 and 2, where the third gains nothing. Both connections that are given up must
    /// be silent ones.
    /// </summary>
    [Fact]
    public async Task Room_is_made_first_of_connections_that_have_sent_nothing_though_an_idle_one_is_older()
    {
        using var server = new TestServer(new() { PerClient = 4, Total = 4, RequestTime = TimeSpan.FromHours(1) });
        // Waiting for the answer makes sure that the server knows this connection before the flood
        // arrives, so it really is the oldest.
        var idle = await Asked(await Connect(server, Address(2)));
        using var silent = await Flood(server, Address(2), 3);
        silent.Add(idle);

        using var newcomers = await Flood(server, Address(3), 3);

        await Holds(newcomers, 2);
        await Holds(silent, 2);
        Assert.False(IsClosed(idle));
    }

    /// <summary>
    /// Each client holds one connection, so none holds most. The first newcomer displaces the
    /// silent one; after that both places belong to clients that have asked, and the late one,
    /// itself silent, is the one to go.
    /// </summary>
    [Fact]
    public async Task Among_equals_only_a_connection_that_has_sent_nothing_gives_way()
    {
        using var server = new TestServer(new() { PerClient = 4, Total = 2, RequestTime = TimeSpan.FromHours(1) });
        using var silent = await Flood(server, Address(2), 1);
        var idle = await Asked(await Connect(server, Address(3)));

        var newcomer = await Asked(await Connect(server, Address(4)));
        using var late = await Flood(server, Address(5), 1);

        await Holds(silent, 0);
        await Holds(late, 0);
        Assert.False(IsClosed(idle) || IsClosed(newcomer));
        idle.Dispose();
        newcomer.Dispose();
    }

    [Fact]
    public async Task A_connection_that_is_slow_to_ask_is_closed_and_a_prompt_one_is_answered()
    {
        using var server = new TestServer(new() { RequestTime = TimeSpan.FromSeconds(1) });
        using var silent = await Connect(server, Address(2));
        using var halting = await Connect(server, Address(2));
        // The empty line that ends the headers is missing. Sending a part of a request must not
        // win more time than sending nothing.
        await halting.SendAsync(Encoding.ASCII.GetBytes("POST /sdk2/guest HTTP/1.1\r\nHost: x\r\n"));

        await Task.WhenAll(Closed(silent), Closed(halting));
        await new Player(server, Address(2)).SignInAsGuest();
    }

    /// <summary>Until the server has seen that the flood has gone.</summary>
    private static async Task Eventually(Func<Task> request)
    {
        // Tries again every 20 milliseconds. Once the patience is spent the filter no longer
        // matches, and the last failure reaches the test.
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

    /// <summary>Connections that send nothing.</summary>
    private static async Task<Crowd> Flood(TestServer server, IPAddress from, int count)
    {
        var crowd = new Crowd();
        for (var i = 0; i < count; i++)
            crowd.Add(await Connect(server, from));
        return crowd;
    }

    /// <summary>Returns once the server has closed all but so many of the crowd's connections.</summary>
    private static async Task Holds(Crowd crowd, int held)
    {
        // A connection is complete for the client before the server has decided about it, so the
        // count can start too high and has to be polled.
        for (var waited = Stopwatch.StartNew(); crowd.Count(socket => !IsClosed(socket)) > held; await Task.Delay(20))
            Assert.True(waited.Elapsed < Patience, $"The server kept more than {held} of {crowd.Count} connections.");
        // The loop also ends when too few are left; this catches a server that closed more than it
        // should.
        Assert.Equal(held, crowd.Count(socket => !IsClosed(socket)));
    }

    /// <summary>Once it has been answered, the connection waits for its next request.</summary>
    private static async Task<Socket> Asked(Socket socket)
    {
        // The page answers only GET, so a POST gets a short 405, and HTTP/1.1 keeps the connection
        // open afterwards.
        await socket.SendAsync("POST /sdk2/index HTTP/1.1\r\nHost: x\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        var answer = new byte[1024];
        Assert.StartsWith("HTTP/1.1 405", Encoding.ASCII.GetString(answer, 0, await socket.ReceiveAsync(answer)));
        return socket;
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

    /// <summary>
    /// An orderly end, read as zero bytes, and a reset both count as closed. If neither comes in
    /// time, the cancelled read throws and fails the test.
    /// </summary>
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
        /// <summary>
        /// Sockets may be disposed of twice, so a test can drop a crowd early although its using
        /// declaration does so again.
        /// </summary>
        public void Dispose() => ForEach(socket => socket.Dispose());
    }
}
