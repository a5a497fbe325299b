using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Quorvane.Server;

/// <summary>
/// Closes a connection at once when its client holds as many as the limits allow. When all of them together do, it
/// makes room for the newcomer first: it closes a connection of the client that holds most, one that has sent nothing
/// or else the one idle longest, as long as that client holds more than the newcomer would; failing that, the oldest
/// connection that has sent nothing of a client that holds more than the newcomer. So a crowd shares what is left
/// among its addresses, and does not shut out a client that holds few.
/// </summary>
internal sealed class Doorman(ConnectionLimits limits, ServerOptions options)
{
    private readonly int most = Descriptors.Bound(limits.Total);
    private readonly Dictionary<IPAddress, Client> clients = [];
    private readonly Complaint clientFull = new(options);
    private readonly Complaint serverFull = new(options);
    private readonly Lock turn = new();
    private int total;

    /// <summary>How many connections may be open at once, counting those about to be closed.</summary>
    public int Open => 2 * most;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        if (Admit(connection) is not { } seat)
            return;
        connection.Items[typeof(Seat)] = seat;
        try
        {
            await next(connection);
        }
        finally
        {
            Release(seat);
        }
    };

    /// <summary>A connection is not closed for room while it is being answered.</summary>
    public async Task Serve(HttpContext context, RequestDelegate next)
    {
        var items = context.Features.Get<IConnectionItemsFeature>()?.Items;
        var seat = items?.TryGetValue(typeof(Seat), out var found) == true ? found as Seat : null;
        Wait(seat, isWaiting: false);
        try
        {
            await next(context);
        }
        finally
        {
            Wait(seat, isWaiting: true);
        }
    }

    // A client on IPv6 has a whole network of addresses to itself.
    private static IPAddress ClientOf(EndPoint? endPoint)
    {
        if (endPoint is not IPEndPoint { Address: var address })
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new(bytes);
    }

    private Seat? Admit(ConnectionContext connection)
    {
        var address = ClientOf(connection.RemoteEndPoint);
        Seat? closed = null;
        try
        {
            lock (turn)
            {
                var client = clients.GetValueOrDefault(address) ?? new(address);
                if (client.Count >= limits.PerClient)
                {
                    clientFull.Say($"A client holds {client.Count} connections: more are closed at once.");
                    return null;
                }

                if (total >= most)
                {
                    serverFull.Say($"{total} connections are open: a client that holds more than another makes " +
                        "room for it, or the other's connection is closed at once.");
                    if ((closed = RoomFor(client)) is null)
                        return null;
                    Remove(closed);
                }

                var seat = new Seat(connection, client);
                clients[address] = client;
                client.Count++;
                total++;
                seat.Place = client.Silent.AddLast(seat);
                return seat;
            }
        }
        finally
        {
            closed?.Connection.Abort(new("Closed to make room for another client."));
        }
    }

    private Seat? RoomFor(Client newcomer)
    {
        // A client beyond the newcomer's share gives the connection that costs it least.
        var richer = clients.Values
            .Where(client => client.Count > newcomer.Count + 1 && client.Silent.Count + client.Idle.Count > 0)
            .MaxBy(client => client.Count);
        if (richer is not null)
            return (richer.Silent.First ?? richer.Idle.First)!.Value;
        // Among equals only a connection that has sent nothing gives way, the oldest: so the crowd takes turns, and a
        // player who asks at once keeps what it has.
        return clients.Values.Where(client => client.Count > newcomer.Count)
            .Select(client => client.Silent.First?.Value).OfType<Seat>().MinBy(seat => seat.Since);
    }

    private void Wait(Seat? seat, bool isWaiting)
    {
        if (seat is null)
            return;
        lock (turn)
        {
            if (seat.IsClosed)
                return;
            seat.Place?.List?.Remove(seat.Place);
            seat.Place = isWaiting ? seat.Client.Idle.AddLast(seat) : null;
        }
    }

    private void Release(Seat seat)
    {
        lock (turn)
        {
            if (!seat.IsClosed)
                Remove(seat);
        }
    }

    private void Remove(Seat seat)
    {
        seat.IsClosed = true;
        seat.Place?.List?.Remove(seat.Place);
        seat.Place = null;
        total--;
        if (--seat.Client.Count == 0)
            clients.Remove(seat.Client.Address);
    }

    /// <summary>One address's connections; those waiting for a request in the order in which they began to wait.</summary>
    private sealed class Client(IPAddress address)
    {
        public IPAddress Address => address;

        public int Count { get; set; }

        public LinkedList<Seat> Silent { get; } = [];

        public LinkedList<Seat> Idle { get; } = [];
    }

    private sealed class Seat(ConnectionContext connection, Client client)
    {
        public ConnectionContext Connection => connection;

        public Client Client => client;

        public long Since { get; } = Stopwatch.GetTimestamp();

        /// <summary>Where it waits; null while a request is answered.</summary>
        public LinkedListNode<Seat>? Place { get; set; }

        public bool IsClosed { get; set; }
    }
}
