/*
 * Starts the real program on data folders and client files that it cannot use, and checks the
 * sentence it gives, where it is written and how the program ends. Most cases let a server run
 * once in a fresh folder, spoil its database through Damage or an SQL statement, and then hand the
 * folder to RunningProgram. That class deletes the folder when disposed, so whatever blocks
 * writing there must be undone first. Snapshots taken before and after the run show whether the
 * program changed any file.
 */
using System.Diagnostics;
using System.Text.Json;
using Lapmoor.Server;
using Microsoft.Data.Sqlite;

namespace Lapmoor.Playthroughs;

/// <summary>A data folder or a client.json that the game cannot use is named in one sentence, and nothing in it is changed.</summary>
[Trait("Category", "Program")]
public sealed class StartUpFailureTests
{
    // Where the failure screen's one button lies on the canvas.
    public static readonly Vector2 QuitButton = new(0, -195);

    /// <summary>
    /// The words follow straight after the folder's path, so most begin with a slash, and the
    /// read-only case, which names the folder itself, begins with a space. The "held" words stop
    /// before the process number, which differs from run to run.
    /// </summary>
    [Theory]
    [InlineData("damaged", "/server/server.db is damaged and cannot be read")]
    [InlineData("damaged far in", "/server/server.db is damaged and cannot be read")]
    [InlineData("held", "/server/server.db is held by sqlite3 (pid ")]
    [InlineData("emptied", "/server/server.db is empty, though the game has saved there before")]
    [InlineData("deleted", "/server/server.db is missing, though the game has saved there before")]
    [InlineData("without its certificate", "/server/server.db has lost its certificate or keys")]
    [InlineData("read-only", " cannot be written to. Make it writable")]
    public async Task AFolderThatCannotBeUsedIsNamedInTheWindowTheLogAndTheTerminal(string damage, string words)
    {
        var folder = await FolderOfAServerThatRan();
        Damage(Path.Combine(folder, "server"), damage);
        // Taken after the damage, so that the comparison at the end shows the program's changes
        // and not the test's.
        var found = Snapshot(folder);

        using var readOnly = damage == "read-only" ? ReadOnlyFolder.Make(folder) : null;
        // The lock has to be held before the program starts; in the other cases both variables are
        // null, which using accepts.
        using var holder = damage == "held" ? Hold(Path.Combine(folder, "server", "server.db")) : null;
        using (var program = new RunningProgram(folder))
        {
            program.Insist(() => { }, _ => program.Terminal.Contains(folder + words), "sentence on the terminal");
            var sentence = program.Terminal.Trim();
            Assert.Single(sentence.Split('\n'));
            // A read-only folder cannot take a new game.log, so in that case the window and the
            // terminal are all there is. Contains on the list compares whole lines, so the log
            // must hold exactly the sentence after its tag.
            if (readOnly is null)
            {
                // The terminal can show the sentence a moment before the log has it written.
                program.Insist(() => { }, log => log.Contains("[Notice] " + sentence), "sentence in the log");
            }

            program.Insist(() => RunningProgram.Click(QuitButton), _ => program.HasExited, "quit");
            Assert.Equal(1, program.Exited());
            // This must come before the program is disposed, which deletes the folder. The using
            // above disposes a second time, and ReadOnlyFolder ignores that.
            readOnly?.Dispose();
            // The end of its input makes sqlite3 exit, which rolls back the open transaction.
            // Waiting for the exit means that the lock is gone before the files are read for the
            // snapshot.
            holder?.StandardInput.Close();
            holder?.WaitForExit();
            Assert.Equal(found, Snapshot(folder));
        }
    }

    /// <summary>
    /// A fault at start-up that has no sentence of its own ends in the same window, with one sentence that names the log, which
    /// alone holds the whole of the fault; the terminal has only the sentence.
    /// </summary>
    [Theory]
    [InlineData("a table gone", "SqliteException (0x80004005): SQLite Error 1: 'no such table: secrets'")]
    [InlineData("set back a version", "SqliteException (0x80004005): SQLite Error 1: ")]
    [InlineData("a garbled certificate", "CryptographicException")]
    [InlineData("a copy in the way of one set aside", "IOException")]
    public async Task AFaultWithoutASentenceOfItsOwnIsToldAsOneThatNamesTheLog(string damage, string fault)
    {
        var folder = await FolderOfAServerThatRan();
        var database = Path.Combine(folder, "server", "server.db");
        if (damage == "a copy in the way of one set aside")
        {
            // A damaged database is what the program is asked to set aside below, and a directory
            // already has the name server.db.kept1, so that setting aside runs into an
            // IOException.
            Damage(Path.Combine(folder, "server"), "damaged");
            Directory.CreateDirectory(database + ".kept1");
        }
        else
        {
            // Without pooling, the end of this block really closes the file, so no handle of the
            // test's is left on it when the program starts.
            using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(
                damage switch
                {
                    "a table gone" => "DROP TABLE secrets",
                    "set back a version" => "PRAGMA user_version = 1",
                    _ => "UPDATE secrets SET value = 'not a certificate' WHERE name = 'certificate'",
                },
                connection);
            command.ExecuteNonQuery();
        }

        // StartAfreshOption goes with this one case, as the others fail while opening the database
        // as it is.
        string[] arguments = damage == "a copy in the way of one set aside" ? [DataFolderException.StartAfreshOption] : [];
        using var program = new RunningProgram(folder, arguments);
        var sentence = $"The game could not start because of a fault it did not expect. The details are in {folder}/game.log.";
        program.Insist(() => { }, log => log.Contains("[Notice] " + sentence), "sentence in the log");
        // Equality, not Contains: a stack trace or a second line on the terminal fails the test.
        Assert.Equal(sentence, program.Terminal.Trim());
        Assert.Contains(program.Log, line => line.StartsWith("[Error] The game could not start: ", StringComparison.Ordinal) && line.Contains(fault));
        // Stack frames are indented in the log, hence TrimStart. One from Lapmoor.Server shows
        // that the trace was logged and not just the message.
        Assert.Contains(program.Log, line => line.TrimStart().StartsWith("at Lapmoor.Server.", StringComparison.Ordinal));
        // The damage becomes part of the picture's name: "a table gone" is saved as
        // start-fault-a-table-gone.
        program.Shot($"start-fault-{damage.Replace(' ', '-')}");
        program.Insist(() => RunningProgram.Click(QuitButton), _ => program.HasExited, "quit");
        Assert.Equal(1, program.Exited());
    }

    [Fact]
    public async Task AClientFileWithAnOldPinStopsTheLoadingBarAndSaysSo()
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        try
        {
            await using var server = await GameServer.StartAsync(new ServerOptions { DataDirectory = Path.Combine(folder, "server") });
            var clientFile = Path.Combine(folder, "client.json");
            // Only the pin is changed, so the rest of the connection still fits the running server
            // and the pin alone can be what fails.
            await File.WriteAllTextAsync(clientFile, JsonSerializer.Serialize(server.Connection with { Pin = new string('0', 40) }));

            using var program = new RunningProgram(Path.Combine(folder, "player"), "--server", clientFile);
            var sentence = clientFile + " no longer matches the server";
            program.Insist(() => { }, _ => program.Terminal.Contains(sentence), "sentence on the terminal");
            // The terminal is read afresh at each look. Its whole trimmed text must equal one log
            // line after the tag, so a second sentence there would never match.
            program.Insist(() => { }, log => log.Contains("[Notice] " + program.Terminal.Trim()), "sentence in the log");
            // This is not QuitButton: the game got as far as its loading bar, and the button lies
            // at (0, -110). Quitting from here gives exit code 0, not 1.
            program.Insist(() => RunningProgram.Click(new Vector2(0, -110)), _ => program.HasExited, "quit");
            Assert.Equal(0, program.Exited());
        }
        finally
        {
            // The program removes its own folder; the server's and the client file are this test's.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A returning guest whose server's folder has gone is told so, and no new guest is made in its place.</summary>
    [Fact]
    public void AGuestWhoseServerFolderIsGoneIsToldSoAtStart()
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        // The first run makes the guest and the server's folder. KeepsFolder leaves them on disk
        // when this block ends, and the second run, without it, deletes the folder.
        using (var first = new RunningProgram(folder) { KeepsFolder = true })
        {
            // Quitting before the login panel has come could leave the first start half done, with
            // no returning guest to test.
            first.Insist(() => { }, log => log.Exists(line => line.Contains("[TransitionKeys] TopHUDpopup")), "login panel");
            Assert.Equal(0, first.Quit());
        }

        // The game's own files stay, so the folder still looks like that of a player who has saved
        // before.
        Directory.Delete(Path.Combine(folder, "server"), recursive: true);
        using var program = new RunningProgram(folder);
        var sentence = $"{folder}/server/server.db is missing, though the game has saved there before.";
        // StartsWith, as the program may say more after this sentence, here and on the terminal.
        program.Insist(() => { }, log => log.Exists(line => line.StartsWith("[Notice] " + sentence, StringComparison.Ordinal)), "sentence");
        Assert.StartsWith(sentence, program.Terminal.Trim());
        program.Shot("start-server-missing");
        program.Insist(() => RunningProgram.Click(QuitButton), _ => program.HasExited, "quit");
    }

    // A data folder whose own server has started once and stopped, as a returning player's has.
    static async Task<string> FolderOfAServerThatRan()
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        // The server is disposed before the folder is handed on, so that it no longer holds the
        // database when a test damages it.
        await (await GameServer.StartAsync(new ServerOptions { DataDirectory = Path.Combine(folder, "server") })).DisposeAsync();
        return folder;
    }

    /// <summary>
    /// Spoils the database of a stopped server in the named way. "held" and "read-only" match no
    /// case and leave the files sound, since the test brings those about itself.
    /// </summary>
    static void Damage(string serverFolder, string damage)
    {
        var database = Path.Combine(serverFolder, "server.db");
        switch (damage)
        {
            case "damaged":
                // Replaces the whole file with 200 times 29 characters, 5,800 bytes of plain text,
                // so even the header is gone.
                File.WriteAllText(database, string.Concat(Enumerable.Repeat("Not the pages of a database. ", 200)));
                break;
            case "damaged far in":
                using (var file = File.OpenWrite(database))
                {
                    // The header stays sound; a page further in does not.
                    file.Position = 204_800;
                    // OpenWrite does not shorten the file, so just the 8,192 bytes from 204,800 up
                    // to 212,992 are overwritten. The pattern repeats after 251 bytes and stays
                    // below 256, so the cast loses nothing: 0, 37, 74 and so on, with 8 for n = 7.
                    file.Write(Enumerable.Range(0, 8 * 1024).Select(n => (byte)(n * 37 % 251)).ToArray());
                }

                break;
            case "emptied":
                // The file stays, with a length of zero, which the program must tell apart from
                // one that is missing.
                File.WriteAllBytes(database, []);
                break;
            case "deleted":
                File.Delete(database);
                break;
            case "without its certificate":
                // The table stays and loses one row, so the database itself is sound. Closing
                // without pooling frees the file before the program opens it.
                using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
                {
                    connection.Open();
                    using var command = new SqliteCommand("DELETE FROM secrets WHERE name = 'certificate'", connection);
                    command.ExecuteNonQuery();
                }

                break;
        }
    }

    /// <summary>Another program that keeps a write lock on the database, as a shell left open in a transaction does.</summary>
    static Process Hold(string database)
    {
        var shell = Process.Start(new ProcessStartInfo("sqlite3", [database]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // The UPDATE matches no row, so the data stays as it was. The transaction is left open,
        // and lasts until the caller closes the shell's input.
        shell.StandardInput.WriteLine("BEGIN EXCLUSIVE; UPDATE secrets SET value = value WHERE 0; SELECT 'held';");
        // The SELECT runs last, so reading its answer waits until the lock is taken; without this
        // the program could reach the database first.
        Assert.Equal("held", shell.StandardOutput.ReadLine());
        return shell;
    }

    // The game writes its own log and lock beside what it was given; everything else must be as it was found.
    static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) is not ("game.log" or "game.lock"))
        .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>Makes a folder read-only for this process: as root only a read-only mount does that.</summary>
    sealed class ReadOnlyFolder(string folder, bool isMounted) : IDisposable
    {
        /// <summary>
        /// The test disposes early and its using does so again; a second umount would fail and Run
        /// would throw.
        /// </summary>
        bool isUndone;

        public static ReadOnlyFolder Make(string folder)
        {
            if (Environment.UserName != "root" && !OperatingSystem.IsWindows())
            {
                // Reading and entering stay allowed, so the folder can still be listed and its
                // files read. The mode is set on this folder alone, not on those below it.
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return new ReadOnlyFolder(folder, isMounted: false);
            }

            // Binding the folder onto itself makes it a mount of its own, which the second command
            // can then turn read-only without touching the rest of the file system. The order
            // matters, as there is nothing to remount before the first.
            Run("mount", "--bind", folder, folder);
            Run("mount", "-o", "remount,bind,ro", folder);
            return new ReadOnlyFolder(folder, isMounted: true);
        }

        /// <summary>
        /// Gives back write access, which the deletion of the folder needs, by the way that matches
        /// how Make took it.
        /// </summary>
        public void Dispose()
        {
            if (!isUndone)
            {
                isUndone = true;
                if (isMounted)
                {
                    Run("umount", folder);
                }
                else if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                }
            }
        }

        /// <summary>
        /// Waits for the command and fails the test on any exit code but 0, so that no case goes on
        /// with a folder still writable, or still mounted. The arguments are passed one by one, so
        /// a path needs no quoting.
        /// </summary>
        static void Run(string command, params string[] arguments)
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }
}
