/*
 * Starts a real server on a temporary folder, harms the database file there, and checks what the
 * server reports and what it leaves untouched. The harm comes either between two runs, where the
 * next start must refuse, or under a running server, where requests must be answered with a
 * problem. Damage and Overwrite do the harm, while Count, Run and Snapshot look at the file
 * without going through the server. Whatever the database has to hold must be written by a server
 * first, so each case of harm begins with a successful start.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lapmoor.Server.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every row of a theory works in a folder of its
    /// own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("lapmoor-folder-").FullName;

    string DatabasePath => Path.Combine(folder, "server.db");

    [Theory]
    [InlineData("damaged", DataFolderProblem.Damaged)]
    [InlineData("damaged far in", DataFolderProblem.Damaged)]
    [InlineData("damaged halfway", DataFolderProblem.Damaged)]
    [InlineData("emptied", DataFolderProblem.Emptied)]
    [InlineData("deleted", DataFolderProblem.Missing)]
    [InlineData("without its certificate", DataFolderProblem.KeysLost)]
    public async Task ADatabaseThatLostItsServerIsLeftAsItIsUntilANewServerIsAskedFor(string damage, DataFolderProblem problem)
    {
        // The server is disposed at the end of the block, before its file is harmed; its
        // connection details are kept to compare with those of the later server.
        ServerConnection first;
        await using (var server = await StartAsync())
        {
            first = server.Connection;
        }

        // Counted before the harm, since afterwards the table may be unreadable or gone.
        var players = Count("users");
        Damage(damage);
        // Taken after the harm, so the later comparison shows that the refused start repaired
        // nothing, wrote nothing and added no file, not even a new server.db where it was deleted.
        var found = Snapshot();
        var refused = await Assert.ThrowsAsync<DataFolderException>(() => StartAsync());
        Assert.Equal((problem, DatabasePath), (refused.Problem, refused.Path));
        Assert.Contains(DatabasePath, refused.Message);
        Assert.Equal(found, Snapshot());

        await using var afresh = await StartAsync(afresh: true);
        // The pin changes in every case, even where the rest of the database is kept.
        Assert.NotEqual(first.Pin, afresh.Connection.Pin);
        if (problem == DataFolderProblem.Damaged)
        {
            // The damaged database is set aside byte for byte under a new name, not overwritten by
            // the fresh one.
            Assert.Equal(found["server.db"], File.ReadAllBytes(DatabasePath + ".kept1"));
        }

        if (problem == DataFolderProblem.KeysLost)
        {
            // Only the certificate was removed, so the server's id and its players have to survive
            // the fresh start.
            Assert.Equal((first.ServerId, players), (afresh.Connection.ServerId, Count("users")));
        }
    }

    [Fact]
    public async Task AFolderThatNeverHeldAServerStartsAsANewOne()
    {
        Directory.CreateDirectory(folder);
        await using var server = await StartAsync();
        // Read through a second connection while the server is still running.
        Assert.True(Count("secrets") >= 5);
    }

    [Fact]
    public async Task APageFoundDamagedWhilePlayingIsToldOnceInItsSentenceAndTheRequestMayBeTriedAgain()
    {
        // The same guid signs in before and after the restart, so the id read from the first
        // server also holds for the client of the second.
        var installation = ("guid", Guid.NewGuid().ToString());
        int userId;
        await using (var first = await StartAsync())
        {
            using var newcomer = new ApiClient(() => first.Connection);
            newcomer.Token = JsonNode.Parse(await newcomer.PostAsync("CreateAnonymous", installation))!.Text("access_token");
            userId = (int)JsonNode.Parse(await newcomer.PostAsync("UserProfile"))!["data"]!.Number("id");
        }

        // A fault throws through Assert.Fail while problems are collected, so the damage has to
        // arrive as a problem and not as a fault.
        var told = new List<DataFolderException>();
        await using var server = await GameServer.StartAsync(
            new ServerOptions { DataDirectory = folder, LogFault = fault => Assert.Fail(fault), LogProblem = told.Add });
        using var client = new ApiClient(() => server.Connection);
        var signedIn = JsonNode.Parse(await client.PostAsync("CreateAnonymous", installation))!;
        (client.Token, client.UserId) = (signedIn.Text("access_token"), userId);

        // The start-up check has passed; then everything behind the first page is overwritten under the running server, which is
        // made to forget the pages it holds, as a larger database would have to.
        Overwrite(4096, (int)new FileInfo(DatabasePath).Length - 4096);
        server.Transact(call => call.Db.Run($"PRAGMA shrink_memory"));
        var answers = new List<JsonNode>();
        // Three requests, one path twice, all meet the damage: each must be answered, yet only one
        // report may reach the log.
        foreach (var path in new[] { "UserProfile", "SeasonLeaderboard", "UserProfile" })
        {
            answers.Add(JsonNode.Parse(await client.PostAsync(path))!);
        }

        Assert.All(answers, answer =>
        {
            // The expected words are taken from the exception class, so rewording them there does
            // not break this test.
            var words = new DataFolderException(DataFolderProblem.Damaged, "").ForCallers;
            Assert.Equal(("Damaged", words), (answer.Text("problem"), answer.Error()));
            Assert.DoesNotContain(folder, answer.ToJsonString());
            Assert.NotNull(answer["retry"]);
        });
        Assert.Equal((DataFolderProblem.Damaged, DatabasePath), (Assert.Single(told).Problem, told[0].Path));
        Assert.Contains(DatabasePath, told[0].Message);
        Assert.Equal((DataFolderProblem.Damaged, DatabasePath), (server.Problem!.Problem, server.Problem.Path));
    }

    /// <summary>
    /// Every problem that a request can meet in the database is told to the caller in words, with nothing of the server's machine:
    /// not its file, its folder or the program that holds it. Its log and its own game's window keep them.
    /// </summary>
    [Fact]
    public async Task NoRefusalForTheDatabaseNamesTheServersFilesOrProgramsToTheCaller()
    {
        var told = new List<DataFolderException>();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataDirectory = folder, LogProblem = told.Add });
        const string Holder = "sqlite3 (pid 4242)";
        // Runs over the enum itself, so a problem added later is covered without a change here.
        foreach (var problem in Enum.GetValues<DataFolderProblem>())
        {
            // The holder is given for every problem, not only InUse, so that each answer has a
            // program name it could leak.
            var unusable = new DataFolderException(problem, DatabasePath, holder: Holder);
            // Told is expected to log the problem and set it on the server as well as to supply
            // what Refused turns into the answer; the checks below look at all three.
            var answer = Wire.Json(Dispatcher.Refused(server.Dispatcher.Told(unusable), caller: null));
            var text = Encoding.UTF8.GetString(answer);
            Assert.DoesNotContain(folder, text);
            Assert.DoesNotContain("4242", text);
            var node = JsonNode.Parse(text)!;
            Assert.Equal((problem.ToString(), unusable.ForCallers, 1), (node.Text("problem"), node.Error(), (int)node.Number("retry")));
            Assert.Contains(DatabasePath, told[^1].Message);
            Assert.Equal(unusable, server.Problem);
        }

        Assert.Equal(Enum.GetValues<DataFolderProblem>().Length, told.Count);
    }

    /// <summary>Writes into a file that is no longer the database's would be lost at the next start, so none is answered as done.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by a copy")]
    public async Task ADatabaseTakenAwayUnderTheServerRefusesEveryWriteAndSaysSo(string change)
    {
        var told = new List<DataFolderException>();
        await using var server = await GameServer.StartAsync(
            new ServerOptions { DataDirectory = folder, LogFault = fault => Assert.Fail(fault), LogProblem = told.Add });
        using var client = new ApiClient(() => server.Connection);
        client.Token = JsonNode.Parse(await client.PostAsync("CreateAnonymous", ("guid", Guid.NewGuid().ToString())))!.Text("access_token");
        var copy = DatabasePath + ".copy";
        // Copied before the deletion, because the second case needs it afterwards.
        File.Copy(DatabasePath, copy);
        File.Delete(DatabasePath);
        if (change == "replaced by a copy")
        {
            // Same path and same bytes but a different file, so looking only at whether the path
            // exists would not notice the change.
            File.Move(copy, DatabasePath);
        }

        var answer = JsonNode.Parse(await client.PostAsync("SetLanguage", ("language_id", 4)))!;
        Assert.Equal("Missing", answer.Text("problem"));
        Assert.Null(answer["file"]);
        Assert.NotNull(answer["retry"]);
        Assert.Equal((DataFolderProblem.Missing, DatabasePath), (Assert.Single(told).Problem, told[0].Path));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    Task<GameServer> StartAsync(bool afresh = false) =>
        GameServer.StartAsync(new ServerOptions { DataDirectory = folder, StartAfresh = afresh, LogFault = fault => Assert.Fail(fault) });

    /// <summary>
    /// A name without a case of its own falls to the default, which removes the certificate, so a
    /// new kind of damage needs its own case.
    /// </summary>
    void Damage(string damage)
    {
        switch (damage)
        {
            case "damaged":
                // Replaces the whole file, header included, with 29 × 200 = 5,800 bytes of text.
                File.WriteAllText(DatabasePath, string.Concat(Enumerable.Repeat("Not the pages of a database. ", 200)));
                break;
            case "damaged far in":
                // With pages of 4,096 bytes this skips fifty pages and spoils the next two.
                Overwrite(204_800, 8 * 1024);
                break;
            case "damaged halfway":
                Overwrite(new FileInfo(DatabasePath).Length / 2, 32 * 1024);
                break;
            case "emptied":
                // The file stays with no bytes in it, which must be told apart from a file that is
                // gone.
                File.WriteAllBytes(DatabasePath, []);
                break;
            case "deleted":
                File.Delete(DatabasePath);
                break;
            default:
                Run("DELETE FROM secrets WHERE name = 'certificate'");
                break;
        }
    }

    // The header stays sound, so only a look at the pages themselves finds this.
    void Overwrite(long offset, int length)
    {
        // OpenWrite does not truncate, so the bytes before and after the overwritten stretch stay
        // as they were.
        using var file = File.OpenWrite(DatabasePath);
        file.Position = offset;
        // A fixed pattern (0, 37, 74 and so on, repeating every 251 bytes) makes the damage the
        // same on every run.
        file.Write(Enumerable.Range(0, length).Select(n => (byte)(n * 37 % 251)).ToArray());
    }

    /// <summary>
    /// SQLite returns a count as a 64-bit integer, so the boxed value must be unboxed as long. The
    /// table name goes into the SQL as it is.
    /// </summary>
    long Count(string table) => (long)Run($"SELECT COUNT(*) FROM {table}")!;

    object? Run(string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the test overwrites or deletes it.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    Dictionary<string, byte[]> Snapshot() => Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
