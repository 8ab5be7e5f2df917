/*
 * Tests how requests are built and sent and how answers are read, without a network. Stub handlers
 * take the place of the server, and a fake clock makes the time limits pass at once. An exchange
 * that fails still returns a JSON answer with an error flag, and the tests turn that answer into a
 * kind of failure. The rest covers certificate checks, URLs and forms, deciphering and table
 * conversion.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Time.Testing;

namespace Lapmoor.Tests.Backend;

public sealed class TransportTests
{
    [Theory]
    [InlineData("ours", true, SslPolicyErrors.RemoteCertificateChainErrors, true)]
    [InlineData("ours", false, SslPolicyErrors.None, false)]
    [InlineData("other", false, SslPolicyErrors.None, true)]
    [InlineData("other", true, SslPolicyErrors.RemoteCertificateChainErrors, false)]
    public void ThePinDecidesInOurNameAndThePlatformInAnyOther(string name, bool isPinned, SslPolicyErrors errors, bool accepted)
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=" + name, key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(1));
        // In the pinned name the thumbprint alone decides, even against a chain error; in any
        // other name the pin is ignored and the platform's errors decide.
        Assert.Equal(accepted, new CertificatePinning("ours", ["", isPinned ? certificate.Thumbprint : ""]).Accepts(certificate, errors));
    }

    [Fact]
    public async Task APostHasAMinuteForItsBodyAndAnotherForTheAnswer()
    {
        var clock = new FakeTimeProvider();
        var server = new SilentServer(clock);
        using var client = new HttpClient(server);
        var exchange = new SecureExchange(client, clock).Run("https://localhost/", new StringContent("a=1"), []);
        // The clock may move on only once the body is taken, or these seconds would count against
        // the first limit.
        var waiting = await server.Waiting.Task;
        clock.Advance(TimeSpan.FromSeconds(59));
        // By now 59 + 59 = 118 seconds have passed, so a single minute for the whole exchange
        // would have run out.
        Assert.False(waiting.IsCancellationRequested);
        clock.Advance(TimeSpan.FromSeconds(1));
        var (answer, isError) = await exchange;
        Assert.True(isError);
        Assert.Equal(TransportFailure.TimedOut, TransportFailures.Of(WwwHandler.ConvertJsonToDict(answer)));
    }

    [Theory]
    [InlineData(HttpRequestError.ConnectionError, true, TransportFailure.Unsent)]
    [InlineData(HttpRequestError.Unknown, false, TransportFailure.Unsent)]
    [InlineData(HttpRequestError.Unknown, true, TransportFailure.Lost)]
    [InlineData(HttpRequestError.ResponseEnded, true, TransportFailure.Lost)]
    public async Task AFailureTellsWhetherTheRequestCanHaveReachedTheServer(HttpRequestError error, bool bodySent, TransportFailure expected)
    {
        // The same unknown error means unsent or lost depending on whether the handler read the
        // body; a connection error means unsent even if it did.
        using var client = new HttpClient(new BrokenLine(error, bodySent));
        var (answer, isError) = await new SecureExchange(client, new FakeTimeProvider()).Run("https://localhost/", new StringContent("a=1"), []);
        Assert.True(isError);
        Assert.Equal(expected, TransportFailures.Of(WwwHandler.ConvertJsonToDict(answer)));
    }

    [Fact]
    public void AGetEscapesItsFieldsInOrderAndAPostMakesAFormOfThem()
    {
        var settings = new EndpointSettings(
        [
            new("get", "g", Endpoint.HttpVerb.GET, [new("b", ""), new("a", "")]),
            new("bare", "b", Endpoint.HttpVerb.GET, []),
            new("post", "p", Endpoint.HttpVerb.POST, [new("a", "x y")]),
        ]);
        settings.EditFieldValue("get", "b", "x y&admin=1");
        // Fields keep their declared order, and the & inside a value is escaped so that it does
        // not start another field.
        Assert.Equal(["/g?b=x%20y%26admin%3D1&a=", "/b?", "/p"], settings.endpoints.Select(endpoint => settings.GetUrl(endpoint.id, "/")));
        Assert.Null(settings.GetPostFields("get"));
        Assert.Equal("x y", settings.GetPostFields("post")!["a"]);
        Assert.Throws<InvalidOperationException>(() => settings.EditFieldValue("post", "unknown", ""));
    }

    [Fact]
    public void AResourceIsDecipheredOnlyWhenItIsWhole()
    {
        var cipher = new DESEncryption();
        var secret = cipher.Encrypt("[\"größe\"]", "apex12");
        Assert.True(cipher.TryDecrypt(secret, "apex12", out var plain));
        Assert.Equal("[\"größe\"]", plain);
        // Damaged text gives false, not an exception: AAAA is valid Base64 but decodes to only
        // three bytes, and the third text has lost its last four characters.
        Assert.All(["not Base64!", "AAAA", secret[..^4], ""], text => Assert.False(cipher.TryDecrypt(text, "apex12", out _)));
    }

    [Fact]
    public void ADelimitedTableBecomesValidJson()
    {
        var json = CSV2Json.CsvToJson(string.Join(Environment.NewLine, "a#b", "say \"hi\"#2#extra", "3"));
        var rows = WwwHandler.ConvertJsonToList(json).Objects().ToList();
        // The first line names the columns. The cell beyond them is dropped, leaving 2, and the
        // short row has 1 field instead of an empty second.
        Assert.Equal(("say \"hi\"", 2, 1), (rows[0].Text("a"), rows[0].Count, rows[1].Count));
    }

    sealed class BrokenLine(HttpRequestError error, bool bodySent) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (bodySent)
            {
                // Reading the content is what lets the sender see that the body went out.
                await request.Content!.CopyToAsync(Stream.Null, cancellation);
            }

            throw new HttpRequestException(error, "The line is down.");
        }
    }

    // Takes 59 seconds to accept the body, and then never answers.
    sealed class SilentServer(FakeTimeProvider clock) : HttpMessageHandler
    {
        public TaskCompletionSource<CancellationToken> Waiting { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            clock.Advance(TimeSpan.FromSeconds(59));
            await request.Content!.CopyToAsync(Stream.Null, cancellation);
            Waiting.SetResult(cancellation);
            // This ends only by cancellation, which throws, so the return is never reached.
            await Task.Delay(Timeout.Infinite, cancellation);
            return new();
        }
    }
}
