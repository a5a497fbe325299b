/*
 * Starts GameServer directly, without the embedding that the other tests use, and checks how it
 * treats the addresses it is given. The certificate reaches it through environment variables,
 * which belong to the whole process, so they are set before the start and cleared in Dispose.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Server.Tests;

/// <summary>The server on its own, as <c>./dev server</c> starts it, on the addresses it is given.</summary>
public sealed class HostingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("night-rounds-hosted-");

    public void Dispose()
    {
        // Left in place, these would point any server started later in this process at a file that
        // is deleted below.
        Environment.SetEnvironmentVariable("Kestrel__Certificates__Default__Path", null);
        Environment.SetEnvironmentVariable("Kestrel__Certificates__Default__Password", null);
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Serves_https_with_the_certificate_named_in_the_environment_and_plain_http_beside_it()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var file = Path.Combine(folder.FullName, "server.pfx");
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pfx, "secret"));
        // A double underscore in the name of a variable separates the levels of a .NET setting,
        // here Kestrel:Certificates:Default:Path.
        Environment.SetEnvironmentVariable("Kestrel__Certificates__Default__Path", file);
        Environment.SetEnvironmentVariable("Kestrel__Certificates__Default__Password", "secret");

        // Port 0 lets the system choose a free port, so the real addresses must be read from
        // server.Urls.
        await using var server = await GameServer.StartAsync(
            new(folder.FullName, _ => { }), "https://127.0.0.1:0;http://127.0.0.1:0");

        // The callback accepts whatever certificate is offered and notes it. The test of identity
        // is the comparison of thumbprints at the end.
        var seen = default(X509Certificate2);
        using var client = new HttpClient(new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, offered, _, _) => (seen = offered) is not null,
        });
        var urls = server.Urls.Order().ToList();
        Assert.Equal(["http", "https"], urls.Select(url => new Uri(url).Scheme));
        foreach (var url in urls)
        {
            using var page = await client.GetAsync(url + "/sdk2/index");
            Assert.Equal((url, HttpStatusCode.OK), (url, page.StatusCode));
        }

        Assert.Equal(certificate.Thumbprint, seen?.Thumbprint);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1:0")]
    [InlineData("no address")]
    public async Task Refuses_an_address_that_it_cannot_serve(string urls)
    {
        // These are among the kinds that the server command turns into a message and exit code 1;
        // another kind would escape it.
        var fault = await Record.ExceptionAsync(() => GameServer.StartAsync(new(folder.FullName, _ => { }), urls));
        Assert.True(fault is FormatException or InvalidOperationException, $"{fault}");
    }
}
