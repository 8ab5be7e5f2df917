using System.Diagnostics;

namespace Lapmoor.Playthroughs;

/// <summary>
/// A screen of a chosen size for the real program alone. While it is open, the program and xdotool are started on it; the tests of
/// this assembly run one at a time, so none else is.
/// </summary>
sealed class PrivateScreen : IDisposable
{
    readonly Process server;
    readonly string? display = Environment.GetEnvironmentVariable("DISPLAY");

    public PrivateScreen(int width, int height)
    {
        // The server picks a free display itself and writes its number once it takes connections.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        Assert.True(int.TryParse(number, out _), $"No screen of {width}x{height} could be had.");
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
