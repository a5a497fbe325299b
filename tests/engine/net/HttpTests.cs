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
}
