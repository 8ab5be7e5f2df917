/*
 * Checks what a client can rely on from the running server: the same identity after the host has
 * slept, one server to a folder, and which data each port gives out. The tests use the host and
 * the signed-in player of the base class and compare raw HTTP answers with the addresses in
 * Connection.
 */
using System.IO.Compression;
using System.Net;

namespace Lapmoor.Server.Tests;

public sealed class HostingTests : ServerTest
{
    ServerConnection Connection => Host.Server.Connection;

    [Fact]
    public void ARestartKeepsThePinTheKeysAndTheAccount()
    {
        var (before, id) = (Connection, Me.Id);
        Host.Sleep(Period.Day);
        Me.SignIn("CreateAnonymous");

        var after = Connection;
        // The three addresses are copied from the later connection, so the comparison ignores them
        // and demands that all other values are unchanged.
        Assert.Equal(after, before with { GameUrl = after.GameUrl, TournamentUrl = after.TournamentUrl, PlainUrl = after.PlainUrl });
        Assert.Equal(id, Me.Id);
        Assert.Single(Me.Do("UserBikes").Rows());
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderSaysSo() => Assert.Equal(
        DataFolderProblem.InUse,
        (await Assert.ThrowsAsync<DataFolderException>(() => GameServer.StartAsync(new ServerOptions { DataDirectory = Host.Folder }))).Problem);

    [Fact]
    public async Task TheApiIsNeverReachedInTheClear()
    {
        var request = "UserProfile?access_token=" + Me.Client.Token;
        Assert.Contains("coins", await Me.Client.Http.GetStringAsync(Connection.GameUrl + request));
        // The same port asked without encryption answers a bare OK instead of the profile, and the
        // plain port does not know the path at all.
        Assert.Equal("OK", await Me.Client.Http.GetStringAsync(Connection.GameUrl.Replace("https", "http") + request));
        Assert.Equal(HttpStatusCode.NotFound, (await Me.Client.Http.GetAsync(Connection.PlainUrl + request)).StatusCode);
    }

    [Fact]
    public async Task ThePlainPortServesTheCountryAndAvatars()
    {
        var country = await Me.Client.Http.GetStringAsync(Connection.PlainUrl + "geoip");
        Assert.Matches("""^\{"countryCode":"[A-Z]{2}","longitude":"\S+",""", country);

        var png = await Me.Client.Http.GetByteArrayAsync(Me.Do("UserFriendList")[0]!.Text("profile_picture"));
        using var pixels = new MemoryStream();
        // Skips 41 bytes: 8 of signature, 25 of IHDR chunk, and 8 for the length and type of IDAT.
        // The last 16 are the IDAT checksum and the 12-byte IEND chunk. This holds only while the
        // picture has a single IDAT straight after its header.
        await new ZLibStream(new MemoryStream(png[41..^16]), CompressionMode.Decompress).CopyToAsync(pixels);
        // Each of the 160 rows is one filter byte and 160 pixels of three bytes, 76,960 bytes in
        // all.
        Assert.Equal(160 * (1 + 160 * 3), pixels.Length);
        Assert.Equal("0000000049454E44AE426082", Convert.ToHexString(png[^12..]));
    }
}
