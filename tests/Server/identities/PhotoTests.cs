using System.Buffers.Binary;
using System.Net;

namespace Lapmoor.Server.Tests;

/// <summary>Shared pictures of results: one for each identity, no larger than the game makes them, and only a few at a time.</summary>
public sealed class PhotoTests : ServerTest
{
    const int Kilobyte = 1024;

    static readonly CallerLimits Limits = new();

    [Fact]
    public async Task ANewPictureTakesTheOldOnesPlace()
    {
        var token = Me.CreateIdentity("Ada").Text("token");
        var first = (await UploadAsync(Me, token, Png(1024, 576, 300 * Kilobyte))).Text("link");
        var second = (await UploadAsync(Me, token, Png(1024, 576, 200 * Kilobyte))).Text("link");

        Assert.Equal(HttpStatusCode.NotFound, (await Me.Client.Http.GetAsync(first)).StatusCode);
        Assert.Equal(200 * Kilobyte, (await Me.Client.Http.GetByteArrayAsync(second)).Length);
        Assert.Equal(200 * Kilobyte, Host.Server.Arrange(call => call.Db.Number($"SELECT SUM(LENGTH(png)) FROM photos"), Me.Id));
    }

    [Theory]
    [InlineData(1024, 576, 1024, true)]
    [InlineData(1024, 576, 2_500, true)]
    [InlineData(1024, 576, 2_600, false)]
    [InlineData(1024, 576, 4_000, false)]
    [InlineData(2048, 1152, 500, false)]
    [InlineData(1024, 0, 100, false)]
    public async Task APictureIsNoLargerThanTheGameShares(int width, int height, int kilobytes, bool kept)
    {
        var answer = await UploadAsync(Me, Me.CreateIdentity("Ada").Text("token"), Png(width, height, kilobytes * Kilobyte));
        Assert.Equal(kept, answer.Error() is null);
    }

    [Fact]
    public async Task OneAddressUploadsOnlyAsOftenAsAPlayerShares()
    {
        var tokens = Enumerable.Range(0, 2).Select(index => Me.CreateIdentity($"Snap {index}").Text("token")).ToList();
        var answers = new List<JsonNode>();
        for (var upload = 0; upload <= Limits.PhotosPerAddress; upload++)
        {
            answers.Add(await UploadAsync(Me, tokens[upload % 2], Png(1024, 576, 10 * Kilobyte)));
        }

        Assert.All(answers[..^1], answer => Accepted(answer));
        Refused(answers[^1], "Too many");
        var elsewhere = Host.NewPlayer(from: IPAddress.Parse("127.0.0.2"));
        Accepted(await UploadAsync(elsewhere, elsewhere.CreateIdentity("Bea").Text("token"), Png(1024, 576, 10 * Kilobyte)));
    }

    [Fact]
    public async Task TheOldestPicturesGoOnceTheyFillTheRoomForThem()
    {
        using var host = new TestServer(tune: options => options with { PhotoBytesKept = 250 * Kilobyte });
        var player = host.NewPlayer();
        var links = new List<string>();
        foreach (var name in new[] { "Ada", "Bea", "Cy" })
        {
            links.Add((await UploadAsync(player, player.CreateIdentity(name).Text("token"), Png(1024, 576, 100 * Kilobyte))).Text("link"));
        }

        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.OK],
            await Task.WhenAll(links.Select(async link => (await player.Client.Http.GetAsync(link)).StatusCode)));
    }

    static async Task<JsonNode> UploadAsync(TestPlayer player, string token, byte[] png)
    {
        using var form = new MultipartFormDataContent();
        form.Add(new StringContent(token), "access_token");
        form.Add(new ByteArrayContent(png), "file", "screenshot.png");
        try
        {
            using var response = await player.Client.Http.PostAsync(player.Client.Server().GameUrl + "graph/me/photos", form);
            return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        }
        catch (HttpRequestException)
        {
            // A body past the cap is refused as soon as its length is read, and may be cut off before it is all sent.
            return JsonNode.Parse("""{"error":"cut off"}""")!;
        }
    }

    /// <summary>A PNG's signature and header, filled up to the size asked for; the server reads no further than the header.</summary>
    static byte[] Png(int width, int height, int bytes)
    {
        var png = new byte[bytes];
        Pictures.PngWriter.Signature.CopyTo(png);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(8), 13);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        Random.Shared.NextBytes(png.AsSpan(33));
        return png;
    }
}
