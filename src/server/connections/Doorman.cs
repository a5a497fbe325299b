using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Quorvane.Server;

/// <summary>Closes a connection at once when its client, or everybody together, holds as many as the limits allow.</summary>
internal sealed class Doorman(ConnectionLimits limits, Complaint complaint)
{
    private readonly int most = Descriptors.Bound(limits.Total);
    private readonly Dictionary<IPAddress, int> held = [];
    private readonly Lock turn = new();
    private int total;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var client = ClientOf(connection.RemoteEndPoint);
        if (!Admit(client))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Release(client);
        }
    };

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

    private bool Admit(IPAddress client)
    {
        lock (turn)
        {
            var own = held.GetValueOrDefault(client);
            if (own >= limits.PerClient || total >= most)
            {
                complaint.Say(own >= limits.PerClient
                    ? $"A client holds {own} connections: more are closed at once."
                    : $"{total} connections are open: more are closed at once.");
                return false;
            }

            held[client] = own + 1;
            total++;
            return true;
        }
    }

    private void Release(IPAddress client)
    {
        lock (turn)
        {
            total--;
            if (--held[client] == 0)
                held.Remove(client);
        }
    }
}
