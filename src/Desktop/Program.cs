/*
 * Turns the command line into one GameRun and gives the process its exit code. Main declares the
 * options and hands their values to Play, which runs the game under a token that SIGINT and
 * SIGTERM cancel. Play's result travels back through the parser to become Main's.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Lapmoor.Server;
using Lapmoor.Simulation;

namespace Lapmoor.Desktop;

/// <summary>The command line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        ProcessMemory.LimitHoarding();
        var dataFolder = new Option<string>("--data-dir") { Description = "Where progress is kept." };
        // Gives GetRequiredValue below a value when the option is left out; without a default it
        // would throw.
        dataFolder.DefaultValueFactory = _ => UserDataFolder();
        var server = new Option<FileInfo>("--server") { Description = "Play on the server that wrote this client.json." };
        var scene = new Option<string>("--scene") { Description = "Race one circuit straight away.", HelpName = "name" };
        var developer = new Option<bool>("--developer") { Description = "Add the developer tools; races then post nothing." };
        var newServer = new Option<bool>(DataFolderException.StartAfreshOption)
        {
            Description = "Begin again where the saved progress is damaged, empty or has lost its keys; a damaged file is set aside.",
        };
        var checkDrawing = new Option<bool>("--check-drawing")
        {
            Description = "Compare the menus' drawing with the driver's whole drawing, and log the tally.",
            Hidden = true,
        };
        var drawWhole = new Option<bool>("--draw-whole")
        {
            Description = "Draw every menu frame whole and swap it, as with a graphics card.",
            Hidden = true,
        };
        // Any other name is a parse error, so Play is not reached; leaving the option out is
        // allowed and gives null.
        scene.AcceptOnlyFromAmong([.. CircuitCatalogue.All.Select(circuit => circuit.SceneName)]);

        var command = new RootCommand("Ravlex Lapmoor, a motorcycle-racing game.") { dataFolder, server, scene, developer, newServer, checkDrawing, drawWhole };
        command.SetAction(given => Play(new GameRun(
            Path.GetFullPath(given.GetRequiredValue(dataFolder)),
            given.GetValue(server),
            given.GetValue(scene),
            given.GetValue(developer),
            given.GetValue(newServer),
            given.GetValue(checkDrawing),
            given.GetValue(drawWhole))));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; otherwise an empty
    /// string would come back, and the data would land under the working directory.
    /// </summary>
    static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "RavlexLapmoor");

    static int Play(GameRun run)
    {
        // Disposal runs in reverse, so both registrations end before the source that their handler
        // cancels.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        try
        {
            return run.Play(stop.Token);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        void QuitCleanly(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the run could
            // see the token and return.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
