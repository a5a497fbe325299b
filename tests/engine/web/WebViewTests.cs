/*
 * Loads a page full of bad scripts and markup into a WebView and checks that the game's run
 * carries on. ServeOnce answers a single request from a loopback socket, and what the page posts
 * back shows how far it got.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Engine.Tests;

public class WebViewTests
{
    [Fact]
    public async Task A_hostile_page_reaches_no_other_origin_and_cannot_hang_or_break_the_game()
    {
        using var site = new TcpListener(IPAddress.Loopback, 0);
        site.Start();
        // The script that posts comes last, so its messages arrive only if the endless loop, the
        // endless recursion and the broken scripts before it were each cut short.
        var served = ServeOnce(site, """
            <script src="http://127.0.0.1:1/elsewhere.js"></script>
            <script>while (true) {}</script>
            <script>(function deeper() { deeper(); })()</script>
            <script>this is not script</script>
            <script>document.querySelectorAll('[[')</script>
            <svg><a:b/></svg><svg></svg><iframe src="http://127.0.0.1:1/"></iframe>
            <script>
              fetch('//127.0.0.1:1/steal').catch(() => external.postMessage('refused'));
              setTimeout(() => external.postMessage('a second later'), 1000);
            </script>
            """);
        using (var run = new HeadlessRun())
        {
            List<string> messages = [];
            var view = WebView.Create("view");
            view.MessageReceived.Add(messages.Add);
            view.Visible = true;
            view.Load($"http://{site.LocalEndpoint}/");

            run.Pass(0.9f);
            Assert.Equal(["refused"], messages);
            // 0.9 and 0.2 seconds add up to 1.1, so the timer of 1000 ms falls between the two
            // checks.
            run.Pass(0.2f);
            Assert.Equal(["refused", "a second later"], messages);
            Assert.Empty(run.Network.Sent);
        }

        await served;
    }

    private static Task ServeOnce(TcpListener site, string html) => Task.Run(async () =>
    {
        using var visitor = await site.AcceptSocketAsync();
        await visitor.ReceiveAsync(new byte[4096]);
        // The length counts characters, which equals the bytes sent only while the page is plain
        // ASCII.
        var reply = $"HTTP/1.1 200 OK\r\nContent-Length: {html.Length}\r\n\r\n{html}";
        await visitor.SendAsync(Encoding.ASCII.GetBytes(reply));
    });
}
