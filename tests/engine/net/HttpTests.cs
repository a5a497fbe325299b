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
        silent.Start();
        using var run = new HeadlessRun();
        HttpReply? answer = null;

        Http.Post($"http://{silent.LocalEndpoint}/login.php", new WebForm().Add("a", 1), reply => answer = reply);
        run.Step(2);

        Assert.Equal(HttpReply.None, answer);
    }

    [Fact]
    public void A_body_larger_than_any_reply_fails_the_request_while_play_goes_on()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await stream.ReadAtLeastAsync(new byte[4096], 1);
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
}
