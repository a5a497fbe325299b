/*
 * Sends Http.Post requests to small TCP listeners on loopback and checks which HttpReply, or which
 * cookie, comes of it. Each listener binds to port 0, so the system picks a free port, and
 * LocalEndpoint then supplies the host and port for the URL. Where a server has to answer, it does
 * so on the thread pool, while the test's own thread steps a HeadlessRun until the reply callback
 * has changed a local variable. CookieServer is the listener for the cookie test and records what
 * each request carried.
 */
using System.Net;
using System.Net.Sockets;

namespace Quorvane.Engine.Tests;

public class HttpTests
{
    [Fact]
    public void A_server_that_takes_the_request_and_never_answers_fails_it_in_the_end()
    {
        // The port's queue takes the connection, and nobody ever reads from it.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Must come before LocalEndpoint is read: until the listener starts, that still shows port
        // 0.
        silent.Start();
        using var run = new HeadlessRun();
        HttpReply? answer = null;

        Http.Post($"http://{silent.LocalEndpoint}/login.php", new WebForm().Add("a", 1), reply => answer = reply);
        run.Step(2);

        // None is not null, so this also proves that the callback ran.
        Assert.Equal(HttpReply.None, answer);
    }

    [Fact]
    public void A_body_larger_than_any_reply_fails_the_request_while_play_goes_on()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Runs beside the test, whose own thread is busy stepping the frames below.
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            // Waits for the first bytes of the request only; the rest of it does not matter here.
            await stream.ReadAtLeastAsync(new byte[4096], 1);
            // 20 << 20 is 20,971,520 bytes, and the header below announces that full length.
            var body = new byte[20 << 20];
            Array.Fill(body, (byte)' ');
            await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n"));
            // The game hangs up before the end.
            await stream.WriteAsync(body).AsTask().ContinueWith(_ => { });
        });
        using var run = new HeadlessRun();
        HttpReply? answer = null;

        Http.Post($"http://{server.LocalEndpoint}/mail_list.php", new WebForm(), reply => answer = reply);
        while (answer == null)
            run.Step();

        Assert.Equal(HttpReply.None, answer);
    }

    [Fact]
    public void A_cookie_goes_back_to_the_origin_that_set_it_and_to_no_other_port_of_its_host()
    {
        using var first = new CookieServer();
        using var second = new CookieServer();
        using var run = new HeadlessRun();
        var answers = 0;

        // The first server is asked twice: its first request has no cookie yet, its second brings
        // back the one just set. The second server differs only in its port and must see none.
        foreach (var server in (CookieServer[])[first, first, second])
        {
            Http.Post(server.Address, new WebForm(), _ => answers++);
            // Waits for this answer before the next request, so its cookie is known by then. The
            // target is read after Post, which relies on the callback coming in a later Step and
            // not within Post.
            for (var sent = answers + 1; answers < sent;)
                run.Step();
        }

        Assert.Equal([false, true], first.Cookies);
        Assert.Equal([false], second.Cookies);
    }

    /// <summary>Sets a cookie in every answer, and notes whether each request came with one.</summary>
    private sealed class CookieServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public CookieServer()
        {
            listener.Start();
            _ = Task.Run(AnswerAsync);
        }

        public string Address => $"http://{listener.LocalEndpoint}/login.php";

        public List<bool> Cookies { get; } = [];

        public void Dispose() => listener.Dispose();

        /// <summary>
        /// Serves one request per connection, one connection after another, until disposing the
        /// listener makes the pending accept throw and so ends the task.
        /// </summary>
        private async Task AnswerAsync()
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                var request = "";
                var buffer = new byte[4096];
                // Headers may arrive in several reads; the blank line marks their end.
                while (!request.Contains("\r\n\r\n"))
                    request += System.Text.Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer));
                // Noted before the answer is sent, so the entry is in the list once the test has
                // counted that answer.
                lock (Cookies)
                    Cookies.Add(request.Contains("\r\nCookie:", StringComparison.OrdinalIgnoreCase));
                // Closing the connection makes the client open a new one for its next request,
                // which the loop above depends on.
                await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(
                    "HTTP/1.1 200 OK\r\nSet-Cookie: login=signed; Path=/; HttpOnly\r\nContent-Length: 2\r\n" +
                    "Connection: close\r\n\r\n{}"));
            }
        }
    }
}
