using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Lapmoor.Server.Tests;

public sealed class UpgradeTests : IDisposable
{
    // The guest of the earlier database, whose last race, 700 coins, may still be doubled.
    const string Installation = "a86070b9-17a4-4af1-9af5-704f29dda2df";
    const int BikeId = 961;
    const string DoublingNonce = "d41d8cd98f00b204e9800998ecf8427e";

    readonly string folder = Directory.CreateTempSubdirectory("lapmoor-upgrade-").FullName;

    [Fact]
    public async Task ADoublingNotYetTakenBeforeAnUpgradeIsPaidOnceAfterIt()
    {
        LoadEarlierDatabase(folder);

        // The fixture holds no keys, so the server is let make new ones; its players and their data are kept.
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataDirectory = folder,
            StartAfresh = true,
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 3, 10, 0, 0, TimeSpan.Zero)),
            LogFault = fault => Assert.Fail(fault),
        });
        using var client = new ApiClient(() => server.Connection);
        var signedIn = Parse(await client.PostAsync("CreateAnonymous", ("guid", Installation)));
        client.Token = signedIn.Text("access_token");
        client.UserId = 242;

        var doubling = client.Encipher([242, 1, BikeId, 0, 0, "2026-03-03 17:00:00", DoublingNonce, 1, 0, 50, 1, 0, 0, "", 0, 0]);
        var paid = Parse(await client.PostAsync("QuickRacePostRace", ("data", doubling)));
        Assert.Null(paid.Error());
        Assert.Equal(10_700 + 700, paid.Number("coins"));
        Assert.NotNull(Parse(await client.PostAsync("QuickRacePostRace", ("data", doubling))).Error());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static JsonNode Parse(byte[] answer) => JsonNode.Parse(answer)!;

    /// <summary>Writes the database of an earlier server, which knew none of the later migrations, into the folder.</summary>
    internal static void LoadEarlierDatabase(string folder)
    {
        using var script = new StreamReader(typeof(UpgradeTests).Assembly.GetManifestResourceStream("earlier-server.sql")!);
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(script.ReadToEnd(), connection);
        command.ExecuteNonQuery();
    }
}
