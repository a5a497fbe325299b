using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Server;

/// <summary>
/// Takes connections from a listening socket, no more at once than <paramref name="most"/>: those closed at once hold
/// a descriptor until they are gone, and a flood of them would leave none for the database. When the process has no
/// descriptor left for one, it waits a moment and tries again, leaving the connection in the port's queue, instead of
/// giving up or spinning.
/// </summary>
internal sealed class PatientListener(Socket socket, Complaint complaint, int most) : IConnectionListener
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    private readonly SocketConnectionContextFactory connections = new(new(), NullLogger.Instance);
    private readonly SemaphoreSlim open = new(most);
    private readonly CancellationTokenSource closing = new();

    public EndPoint EndPoint => socket.LocalEndPoint!;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, closing.Token);
            await open.WaitAsync(either.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }

        if (await TakeAsync(cancellationToken) is not { } connection)
        {
            open.Release();
            return null;
        }

        var isGone = 0;
        connection.ConnectionClosed.Register(() =>
        {
            if (Interlocked.Exchange(ref isGone, 1) == 0)
                open.Release();
        });
        return connection;
    }

    private async ValueTask<ConnectionContext?> TakeAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            try
            {
                var accepted = await socket.AcceptAsync(cancellationToken);
                accepted.NoDelay = true;
                return connections.Create(accepted);
            }
            catch (Exception fault) when (fault is ObjectDisposedException or OperationCanceledException ||
                fault is SocketException { SocketErrorCode: SocketError.OperationAborted })
            {
                return null;
            }
            catch (SocketException fault) when (fault.SocketErrorCode is
                SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
            {
                complaint.Say($"The server has run short of descriptors, and takes no connection for now: {fault.Message}");
                try
                {
                    await Task.Delay(Pause, cancellationToken);
                }
                catch (OperationCanceledException)
                {
                    return null;
                }
            }
            catch (SocketException)
            {
                // The connection was reset while it waited in the queue.
            }
        }
    }

    public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        closing.Cancel();
        socket.Dispose();
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        closing.Cancel();
        socket.Dispose();
        connections.Dispose();
        return ValueTask.CompletedTask;
    }

    /// <summary>Binds the address that Kestrel asks for, or hands over a socket that already listens.</summary>
    public sealed class Factory(Func<EndPoint, Socket> bind, Complaint complaint, int most) : IConnectionListenerFactory
    {
        private const int Queue = 512;

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
        {
            var socket = bind(endpoint);
            socket.Listen(Queue);
            return ValueTask.FromResult<IConnectionListener>(new PatientListener(socket, complaint, most));
        }
    }
}
