/*
 * Runs the real program on a client.json or window.json spoiled beforehand, and judges it by its
 * error stream, its log, its exit code and the files it leaves. The client-file cases start a
 * GameServer in this process, so that what they spoil begins as a working connection.
 * RunningProgram does the driving: its Insist polls until the awaited text shows, so the
 * assertions that read the log or the terminal come after it.
 */
using System.Text.Json;
using Lapmoor.Server;

namespace Lapmoor.Playthroughs;

/// <summary>A client.json or a window.json that the game cannot use is named in one sentence, in the window and the log and on the terminal.</summary>
[Trait("Category", "Program")]
public sealed class ServerFileTests
{
    [Theory]
    [InlineData("missing", "cannot be found. Ask whoever runs the server for a fresh client.json", 1)]
    [InlineData("cut in half", "is damaged and cannot be read. Ask whoever runs the server for a fresh client.json", 1)]
    [InlineData("with a key of the wrong length", "is damaged and cannot be read. Ask whoever runs the server for a fresh client.json", 1)]
    [InlineData("with another server's key", "is damaged: its key is not the one of the server at", 0)]
    public async Task AClientFileThatCannotBeUsedIsNamedWithWhatToDo(string damage, string words, int exitCode)
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        try
        {
            // Disposal runs backwards: the program ends first, then this server, and the finally
            // block deletes the folder once both are done with it.
            await using var server = await GameServer.StartAsync(new ServerOptions { DataDirectory = Path.Combine(folder, "server") });
            var clientFile = Path.Combine(folder, "client.json");
            // Each with expression copies the connection, so the server keeps its own key.
            // "missing" and "cut in half" take the sound connection here and are spoiled below.
            var text = JsonSerializer.Serialize(damage switch
            {
                "with a key of the wrong length" => server.Connection with { CipherKey = "short" },
                "with another server's key" => server.Connection with { CipherKey = new string('k', 32) },
                _ => server.Connection,
            });
            // For "missing" nothing is written, yet the path still goes on the command line.
            if (damage != "missing")
            {
                await File.WriteAllTextAsync(clientFile, damage == "cut in half" ? text[..(text.Length / 2)] : text);
            }

            using var program = new RunningProgram(Path.Combine(folder, "player"), "--server", clientFile);
            var sentence = clientFile + " " + words;
            // The empty act makes Insist a plain wait. The words come through the error stream,
            // read on another thread, so they cannot be expected at once.
            program.Insist(() => { }, _ => program.Terminal.Contains(sentence), "sentence on the terminal");
            // Single fails if the sentence was written twice. The whole line is taken, as words
            // holds just its beginning, and the log must end a line with the same text.
            var said = program.Terminal.Split('\n').Single(line => line.Contains(sentence)).Trim();
            Assert.DoesNotContain("Usage:", program.Terminal);
            Assert.DoesNotContain("   at ", program.Terminal);
            Assert.Contains(program.Log, line => line.EndsWith("[Notice] " + said, StringComparison.Ordinal));
            // The exit code also tells which button to click: 1 goes with the failure screen's, 0
            // with one higher up, at (0, -110).
            var quit = exitCode == 1 ? StartUpFailureTests.QuitButton : new Vector2(0, -110);
            program.Insist(() => RunningProgram.Click(quit), _ => program.HasExited, "quit");
            Assert.Equal(exitCode, program.Exited());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("{\"Width\": \"wide\", \"Height\": 720, \"FullScreen\": false}")]
    [InlineData("{\"Width\": 12, \"Height\": 7, \"FullScreen\": false}")]
    [InlineData("{\"Width\": 1280, \"Hei")]
    public void AWindowSizeThatCannotBeUsedIsKeptAsideAndNamed(string kept)
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        var file = Path.Combine(folder, "window.json");
        File.WriteAllText(file, kept);
        // With .kept1 taken, the program has to pick .kept2, and the copy already there must keep
        // its text.
        File.WriteAllText(file + ".kept1", "an earlier copy");

        using var program = new RunningProgram(folder);
        program.Insist(() => { }, log => log.Exists(line => line.Contains("[Notice]") && line.Contains(file + ".kept2")), "notice");
        Assert.Contains("window.json held a window size that cannot be used", program.Terminal);
        Assert.Equal(kept, File.ReadAllText(file + ".kept2"));
        Assert.Equal("an earlier copy", File.ReadAllText(file + ".kept1"));
        Assert.Equal(0, program.Quit());
        // After the quit a window.json stands at its usual path again, beside both kept copies.
        Assert.True(File.Exists(file));
    }
}
