/*
 * Runs the server program as a child process, kills it in the middle of purchases, and checks that
 * the restarted one has kept every answered purchase whole. StartAsync launches the process and
 * reads its address and keys from client.json; StopAsync kills it and gathers what it printed. The
 * clients ask for the connection through a closure, so they follow the restarted server without
 * being rebuilt. At the end the stored files and the collected output are searched for
 * credentials.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Lapmoor.Server.Tests;

/// <summary>The real program in a process of its own.</summary>
public sealed class StandAloneTests : IDisposable
{
    const int BoostId = 14;
    const int Price = 300;
    const int Buyers = 8;
    /// <summary>
    /// Counted over all buyers together, so the kill lands while the others may have purchases
    /// under way.
    /// </summary>
    const int AnswersBeforeTheKill = 80;

    static readonly (string, object?)[] Order = [("performance_boost_id", BoostId), ("currency_id_int", 1), ("amount", Price)];

    readonly string folder = Directory.CreateTempSubdirectory("lapmoor-alone-").FullName;
    readonly StringBuilder output = new();
    readonly List<ApiClient> clients = [];
    Process? process;
    ServerConnection connection = null!;
    /// <summary>
    /// Shared by the buyers, which run at the same time, so it is only changed through Interlocked.
    /// </summary>
    int answered;

    [Fact]
    public async Task AKillLosesNoAnsweredChangeAndLeavesNoneHalfDone()
    {
        await StartAsync();
        var guids = Enumerable.Range(0, Buyers).Select(_ => Guid.NewGuid().ToString()).ToList();
        foreach (var guid in guids)
        {
            var client = new ApiClient(() => connection);
            client.Token = (await AskAsync(client, "CreateAnonymous", ("guid", guid))).Text("access_token");
            clients.Add(client);
        }

        // The results come back in the order of the clients, which the Zip below relies on to pair
        // each client with its own count.
        var confirmed = await Task.WhenAll(clients.Select(BuyUntilKilledAsync));
        // The process is already being killed; this waits until it is gone, so that the next one
        // finds the folder free, and collects its output.
        await StopAsync();
        await StartAsync();

        foreach (var (client, bought) in clients.Zip(confirmed))
        {
            var boosts = (await AskAsync(client, "PerfBoostList")).Rows();
            var held = boosts.Single(row => row.Number("performance_boost_id") == BoostId).Number("count");
            // A purchase may have been stored while its answer was lost in the kill, so a buyer
            // told of 10 may hold 10 or 11, but never fewer.
            Assert.InRange(held, bought, bought + 1);
            // Coins must match the boosts really held: 11 held means 11 × 300 gone. A purchase
            // stored by half would break this.
            Assert.Equal(GuestAccounts.StartingCoins - held * Price, (await AskAsync(client, "UserProfile"))["data"]!.Number("coins"));
        }

        // Sends a token in the address itself, where a program that prints its requests would show
        // it in the output searched below.
        await clients[0].Http.GetStringAsync($"{connection.GameUrl}UserFriendList?access_token={clients[0].Token}");
        await StopAsync();
        AssertNothingGivesAway([.. guids, .. clients.Select(client => client.Token)]);
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        // The process must have ended before its folder is deleted.
        process?.Kill();
        process?.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    static async Task<JsonNode> AskAsync(ApiClient client, string path, params (string, object?)[] fields) =>
        JsonNode.Parse(await client.PostAsync(path, fields))!;

    async Task<int> BuyUntilKilledAsync(ApiClient client)
    {
        var bought = 0;
        try
        {
            while ((await AskAsync(client, "PurchasePerfBoost", Order)).Error() is null)
            {
                bought++;
                // Increment gives each number to one caller only, so exactly one buyer kills the
                // process.
                if (Interlocked.Increment(ref answered) == AnswersBeforeTheKill)
                {
                    process!.Kill();
                }
            }
        }
        catch (HttpRequestException)
        {
            // The kill has landed.
        }

        return bought;
    }

    void AssertNothingGivesAway(string[] credentials)
    {
        // Latin-1 turns each byte into one character, so binary files can be searched for text
        // without decoding errors.
        var stored = string.Concat(Directory.GetFiles(folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All(credentials, secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
        // The token and cipher values of the connection are looked for only in the output, since
        // client.json in the folder has to hold them.
        Assert.All(
            credentials.Concat([connection.TournamentToken, connection.CipherKey, connection.CipherVector]),
            secret => Assert.DoesNotContain(secret, output.ToString(), StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(folder))
        {
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }
    }

    async Task StartAsync()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, [typeof(GameServer).Assembly.Location, "--data-dir", folder, "--port", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Waits for the line that says the server is listening, and only then is client.json read.
        // A null line means the output has ended, and also stops the wait.
        while (await process.StandardOutput.ReadLineAsync() is { } line && !line.StartsWith("Listening", StringComparison.Ordinal))
        {
            output.AppendLine(line);
        }

        connection = JsonSerializer.Deserialize<ServerConnection>(await File.ReadAllTextAsync(Path.Combine(folder, "client.json")))!;
    }

    async Task StopAsync()
    {
        process!.Kill();
        await process.WaitForExitAsync();
        output.Append(await process.StandardOutput.ReadToEndAsync()).Append(await process.StandardError.ReadToEndAsync());
    }
}
