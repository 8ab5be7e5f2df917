/*
 * Uploads pictures through the same form as the game and checks which are kept, which are refused,
 * and which make way when room runs out. Picture builds PNG files from their chunks, with faults
 * on request, and Png uses it to reach a wanted size by filling rows with noise. UploadAsync sends
 * one and returns the answer, whose link is then fetched to see whether the picture is still
 * there. The tests about room start a server of their own with a small PhotoBytesKept, so that a
 * few uploads fill it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Net;
using Lapmoor.Server.Pictures;

namespace Lapmoor.Server.Tests;

/// <summary>
/// Shared pictures of results: one for each identity, whole pictures no larger than the game makes them, only a few at a time,
/// and room shared so that those who share most lose theirs first.
/// </summary>
public sealed class PhotoTests : ServerTest
{
    const int Kilobyte = 1024;

    /// <summary>
    /// The expected count comes from the defaults of the server, so the test follows a change to
    /// them.
    /// </summary>
    static readonly CallerLimits Limits = new();

    [Fact]
    public async Task ANewPictureTakesTheOldOnesPlace()
    {
        var token = Me.CreateIdentity("Ada").Text("token");
        var first = (await UploadAsync(Me, token, Png(1024, 576, 300 * Kilobyte))).Text("link");
        var latest = Png(1024, 576, 200 * Kilobyte);
        var second = (await UploadAsync(Me, token, latest)).Text("link");

        Assert.Equal(HttpStatusCode.NotFound, (await Me.Client.Http.GetAsync(first)).StatusCode);
        Assert.Equal(latest, await Me.Client.Http.GetByteArrayAsync(second));
        // The sum over the whole table equals the new picture alone, so the bytes of the old one
        // are gone and not merely its link.
        Assert.Equal(latest.Length, Host.Server.Arrange(call => call.Db.Number($"SELECT SUM(LENGTH(png)) FROM photos"), Me.Id));
    }

    /// <summary>
    /// The limit on bytes lies between 2,500 and 2,600 kilobytes. The picture of 2048 by 1152 is
    /// well below that and is refused for its dimensions, and the last has no rows at all.
    /// </summary>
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

    /// <summary>What is kept is a whole picture and nothing else, however its first bytes look.</summary>
    public static TheoryData<string, byte[], bool> Pictures => new()
    {
        { "the game's size", Png(1024, 576, 200 * Kilobyte), true },
        { "a palette and a line of text", Picture(64, 36, colour: 3, extra: [("tEXt", 1 * Kilobyte)]), true },
        { "interlaced", Picture(1000, 563, depth: 16, noiseRows: 563, interlaced: true), true },
        { "interlaced, in black and white, smaller than a pass", Picture(3, 2, colour: 0, depth: 1, interlaced: true), true },
        { "a header and then noise", [.. Png(1024, 576, 10 * Kilobyte).AsSpan(0, 33), .. Noise(2_621_440 - 33)], false },
        { "cut short", Png(1024, 576, 200 * Kilobyte)[..^100], false },
        { "bytes after its end", [.. Png(1024, 576, 200 * Kilobyte), .. Noise(4 * Kilobyte)], false },
        { "fewer rows than its header says", Picture(1024, 576, rows: 575), false },
        { "more rows than its header says", Picture(1024, 576, rows: 577), false },
        { "a wrong checksum", Flipped(Png(1024, 576, 200 * Kilobyte), at: 5000), false },
        { "a palette picture without its palette", Picture(64, 36, colour: 3, palette: false), false },
        { "a bulk that is not pixels", Picture(64, 36, extra: [("zzZz", 200 * Kilobyte)]), false },
        { "an unknown part it cannot do without", Picture(64, 36, extra: [("ZZZZ", 10)]), false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public async Task OnlyAWholePictureIsKept(string what, byte[] png, bool kept)
    {
        var answer = await UploadAsync(Me, Me.CreateIdentity("Ada").Text("token"), png);
        Assert.True(kept == (answer.Error() is null), $"{what}: {answer}");
        if (kept)
        {
            Assert.Equal(png, await Me.Client.Http.GetByteArrayAsync(answer.Text("link")));
        }
    }

    [Fact]
    public async Task OneAddressUploadsOnlyAsOftenAsAPlayerShares()
    {
        // Two identities take turns from one address, so the limit can only be reached if it
        // counts by address and not by identity.
        var tokens = Enumerable.Range(0, 2).Select(index => Me.CreateIdentity($"Snap {index}").Text("token")).ToList();
        var answers = new List<JsonNode>();
        var png = Png(1024, 576, 10 * Kilobyte);
        // Runs one past the limit, so the last answer alone is the refused one.
        for (var upload = 0; upload <= Limits.PhotosPerAddress; upload++)
        {
            answers.Add(await UploadAsync(Me, tokens[upload % 2], png));
        }

        Assert.All(answers[..^1], answer => Accepted(answer));
        Refused(answers[^1], "Too many");
        var elsewhere = Host.NewPlayer(from: IPAddress.Parse("127.0.0.2"));
        Accepted(await UploadAsync(elsewhere, elsewhere.CreateIdentity("Bea").Text("token"), png));
    }

    [Fact]
    public async Task TheOldestPicturesGoOnceTheyFillTheRoomForThem()
    {
        // Two pictures of about 100 kilobytes fit into 250; the third would make 300, so the first
        // has to go.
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

    /// <summary>
    /// Two addresses that share the most fill the room over and over. A player's one picture, shared first, stays; so do a family's
    /// two from one address; the flooders lose their own, the oldest first, and the one just shared always stays.
    /// </summary>
    [Fact]
    public async Task ThoseWhoShareMostLoseTheirsFirst()
    {
        // The honest three take about 320 of the 1,000 kilobytes, which leaves room for four
        // pictures of 150.
        using var host = new TestServer(tune: options => options with { PhotoBytesKept = 1000 * Kilobyte });
        var (one, family) = (host.NewPlayer(from: IPAddress.Parse("127.0.0.21")), host.NewPlayer(from: IPAddress.Parse("127.0.0.22")));
        var honest = new List<string>
        {
            (await UploadAsync(one, one.CreateIdentity("Ada").Text("token"), Png(1024, 576, 120 * Kilobyte))).Text("link"),
        };
        foreach (var name in new[] { "Bea", "Cy" })
        {
            honest.Add((await UploadAsync(family, family.CreateIdentity(name).Text("token"), Png(1024, 576, 100 * Kilobyte))).Text("link"));
        }

        var flooders = new[] { "127.0.0.23", "127.0.0.24" }.Select(address => host.NewPlayer(from: IPAddress.Parse(address))).ToList();
        var flood = new List<string>();
        // The fifth upload brings the total to about 1,070. Its sender then holds three pictures,
        // about 450 kilobytes and more than anyone else, and loses the oldest, number 0. The sixth
        // pushes out number 1 in the same way, and so on, until 4 to 7 remain.
        for (var each = 0; each < 8; each++)
        {
            var flooder = flooders[each % 2];
            var link = (await UploadAsync(flooder, flooder.CreateIdentity($"Flood {each}").Text("token"), Png(1024, 576, 150 * Kilobyte))).Text("link");
            flood.Add(link);
            // Checked after each upload, as the one just shared must not be chosen to make room
            // for itself.
            Assert.Equal(HttpStatusCode.OK, (await one.Client.Http.GetAsync(link)).StatusCode);
        }

        async Task<bool> KeptAsync(string link) => (await one.Client.Http.GetAsync(link)).StatusCode == HttpStatusCode.OK;
        var (honestKept, floodKept) = (await Task.WhenAll(honest.Select(KeptAsync)), await Task.WhenAll(flood.Select(KeptAsync)));
        Assert.Equal([true, true, true], honestKept);
        Assert.Equal([false, false, false, false, true, true, true, true], floodKept);
    }

    static async Task<JsonNode> UploadAsync(TestPlayer player, string token, byte[] png)
    {
        using var form = new MultipartFormDataContent();
        form.Add(new StringContent(token), "access_token");
        form.Add(new ByteArrayContent(png), "file", "screenshot.png");
        try
        {
            // The address comes from the player's own client, because some tests run a second
            // server beside the shared one.
            using var response = await player.Client.Http.PostAsync(player.Client.Server().GameUrl + "graph/me/photos", form);
            return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        }
        catch (HttpRequestException)
        {
            // A body past the cap is refused as soon as its length is read, and may be cut off before it is all sent.
            return JsonNode.Parse("""{"error":"cut off"}""")!;
        }
    }

    /// <summary>A whole 16-bit picture whose first rows are noise, so that it comes to about the size asked for.</summary>
    static byte[] Png(int width, int height, int bytes) =>
        Picture(width, height, depth: 16, noiseRows: Math.Min(height, bytes / (1 + width * 8)));

    /// <summary>A PNG as the game or any tool writes one; the named parts may be left out, miscounted or added to.</summary>
    static byte[] Picture(
        int width,
        int height,
        int colour = 6,
        int depth = 8,
        int noiseRows = 0,
        int? rows = null,
        bool palette = true,
        bool interlaced = false,
        (string Type, int Bytes)[]? extra = null)
    {
        // The PNG header: width and height in four bytes each, then depth, colour type,
        // compression, filter and interlacing in one byte each. Compression and filter stay 0, the
        // only values defined.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colour, (byte)(interlaced ? 1 : 0));
        // The switch binds before the multiplication and gives the samples in a pixel: one for
        // grey or palette, two for grey with alpha, three for RGB, four for RGBA. At depth 16,
        // RGBA takes 64 bits, the eight bytes a pixel that Png reckons with.
        var bits = depth * colour switch { 0 or 3 => 1, 4 => 2, 2 => 3, _ => 4 };

        // An interlaced picture is seven smaller ones, each of every so many pixels across and down, the empty ones left out.
        (int X, int Y, int Step, int StepDown)[] passes = interlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        // Lists the length of each row, rounding pixels and bytes up. For 3 by 2 at one bit,
        // interlaced, the second pass has (3 - 4 + 7) / 8 = 0 columns and is dropped; four passes
        // remain with one row of two bytes each. The rows argument changes only this data, so the
        // header can be made to disagree.
        var rowsOf = passes
            .Select(pass => (Across: (width - pass.X + pass.Step - 1) / pass.Step, Down: ((rows ?? height) - pass.Y + pass.StepDown - 1) / pass.StepDown))
            .Where(pass => pass.Across > 0 && pass.Down > 0)
            .SelectMany(pass => Enumerable.Repeat(1 + (pass.Across * bits + 7) / 8, pass.Down))
            .ToList();
        using var raw = new MemoryStream();
        foreach (var (row, index) in rowsOf.Select((row, index) => (row, index)))
        {
            // Rows past the noisy ones stay zero and compress to almost nothing, so the noisy rows
            // decide the file size. In a palette picture, zeros also keep each pixel within the 16
            // colours.
            var line = new byte[row];
            if (index < noiseRows)
            {
                Random.Shared.NextBytes(line);
                // The first byte of a row names its filter, and only 0 to 4 are defined.
                line[0] %= 5;
            }

            raw.Write(line);
        }

        var pixels = raw.ToArray();

        using var packed = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, since only then are its last
        // block and checksum written.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            deflate.Write(pixels);
        }

        // The order matters in a PNG: the header first, a palette before the pixels, and IEND
        // last. Extra chunks go just before the pixels.
        return
        [
            .. PngWriter.Signature,
            .. Chunk("IHDR", header),
            .. colour == 3 && palette ? Chunk("PLTE", Noise(16 * 3)) : [],
            .. (extra ?? []).SelectMany(part => Chunk(part.Type, Noise(part.Bytes))),
            .. Chunk("IDAT", packed.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    /// <summary>
    /// The checksum covers the type and the data but not the length, and the length counts the data
    /// alone.
    /// </summary>
    static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, PngCheck.Checksum(typed));
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        return [.. length, .. typed, .. crc];
    }

    /// <summary>
    /// Random bytes hardly compress, so a noisy picture keeps about the size it was built for.
    /// </summary>
    static byte[] Noise(int bytes)
    {
        var noise = new byte[bytes];
        Random.Shared.NextBytes(noise);
        return noise;
    }

    /// <summary>
    /// Changes the given array itself and returns it. Byte 5000 of a 200-kilobyte picture lies in
    /// its pixel data, so the checksum of that chunk no longer matches.
    /// </summary>
    static byte[] Flipped(byte[] png, int at)
    {
        png[at] ^= 0xFF;
        return png;
    }
}
