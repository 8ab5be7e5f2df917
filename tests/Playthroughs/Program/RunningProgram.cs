using System.Diagnostics;
using System.Globalization;
using System.Text;
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

/// <summary>The real program in its own window, worked from outside through xdotool and watched through its log.</summary>
sealed class RunningProgram : IDisposable
{
    readonly string folder;
    readonly Process process;
    readonly StringBuilder terminal = new();

    public RunningProgram()
        : this(Directory.CreateTempSubdirectory("lapmoor-").FullName)
    {
    }

    /// <param name="folder">The data folder, which this takes over and deletes at the end.</param>
    /// <param name="arguments">What the command line says besides the data folder.</param>
    public RunningProgram(string folder, params string[] arguments)
    {
        this.folder = folder;
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder, .. arguments])
        {
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (terminal)
            {
                terminal.AppendLine(line.Data);
            }
        };
        process.BeginErrorReadLine();
    }

    /// <summary>What the program has written to the terminal's error stream.</summary>
    public string Terminal
    {
        get
        {
            lock (terminal)
            {
                return terminal.ToString();
            }
        }
    }

    public string DataFolder => folder;

    /// <summary>Leaves the data folder for a later run, which then removes it.</summary>
    public bool KeepsFolder { get; set; }

    /// <summary>Where the window is on the screen and how large it is, once it has opened.</summary>
    public static (int X, int Y, int Width, int Height) Window
    {
        get
        {
            var lines = Output("xdotool", "search --sync --name Lapmoor getwindowgeometry --shell").Split('\n');
            Assert.True(Array.Exists(lines, line => line.StartsWith("WIDTH=")), "The program's window is not on the screen.");
            int Value(string name) => int.Parse(lines.Last(line => line.StartsWith(name + '=')).Split('=')[1], CultureInfo.InvariantCulture);
            return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
        }
    }

    /// <summary>The size of the whole screen.</summary>
    public static (int Width, int Height) Screen
    {
        get
        {
            var size = Output("xdotool", "getdisplaygeometry").Split(' ', StringSplitOptions.TrimEntries);
            return (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
        }
    }

    public List<string> Log
    {
        get
        {
            var path = Path.Combine(folder, "game.log");
            using var reader = File.Exists(path)
                ? new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
                : null;
            return [.. reader?.ReadToEnd().Split('\n') ?? []];
        }
    }

    /// <summary>Repeats an act until the log shows its effect: a busy machine can miss a click, or not be ready for it.</summary>
    public void Insist(Action act, Func<List<string>, bool> hasWorked, string what)
    {
        for (var patience = Stopwatch.StartNew(); !hasWorked(Log);)
        {
            var lastLines = string.Join('\n', Log.TakeLast(12));
            Assert.False(process.HasExited, $"No {what}: the program ended. It wrote:\n{Terminal}\nThe log ends:\n{lastLines}");
            Assert.True(patience.Elapsed.TotalMinutes < 3, $"No {what}. The log ends:\n{lastLines}");
            act();
            for (var looks = 0; looks < 20 && !hasWorked(Log); looks++)
            {
                Thread.Sleep(100);
            }
        }
    }

    public static void Click(Vector2 point)
    {
        Point(point);

        // Press and release come within one frame, as they do from a touchpad.
        Xdotool("sleep 0.1 click 1");
    }

    /// <summary>Moves the pointer to a point of the canvas in the window.</summary>
    public static void Point(Vector2 point)
    {
        var window = Window;
        var pixel = Vector2.Transform(point, new Viewport(window.Width, window.Height).CanvasToPixels);
        Xdotool(string.Create(CultureInfo.InvariantCulture, $"search --name Lapmoor mousemove --window %1 {pixel.X:0} {pixel.Y:0}"));
    }

    /// <summary>Strikes a key in the window.</summary>
    public static void PressKey(string key) => Xdotool($"search --name Lapmoor windowfocus --sync %1 key {key}");

    public static string Output(string tool, string arguments)
    {
        // A window searched for waits until it shows, which a program that has ended never does.
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = run.StandardOutput.ReadToEndAsync();
        if (!run.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            run.Kill();
        }

        return output.GetAwaiter().GetResult();
    }

    public static void Xdotool(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
    }

    /// <summary>Saves what the window shows as <c>artifacts/program/NAME.png</c>, once the frames before have been drawn.</summary>
    public void Shot(string name)
    {
        Thread.Sleep(1000);
        WindowPixels.SaveProgramWindow("program", name);
    }

    /// <summary>Waits until the program ends by itself, and gives its exit code.</summary>
    public int Exited()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not quit.");
        return process.ExitCode;
    }

    public bool HasExited => process.HasExited;

    /// <summary>The names that the program's threads go by now.</summary>
    public List<string> ThreadNames =>
        [.. Directory.EnumerateDirectories($"/proc/{process.Id}/task").Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())];

    /// <summary>Asks the program to stop, as a desktop does at log-out, and gives its exit code.</summary>
    public int Quit()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not quit.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (!KeepsFolder)
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
