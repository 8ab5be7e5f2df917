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

    /// <param name="leftOut">An extension that the display does not offer.</param>
    /// <param name="overTheNetwork">Whether the program reaches the display as one on another machine would, over the network.</param>
    public PrivateScreen(int width, int height, string? leftOut = null, bool overTheNetwork = false)
    {
        // The server picks a free display itself and writes its number once it takes connections. One reached over the network
        // lets anyone in, as it is the test's own.
        string[] arguments = [
            "-displayfd", "1", .. overTheNetwork ? ["-listen", "tcp", "-ac"] : (string[])["-nolisten", "tcp"],
            .. leftOut is null ? [] : (string[])["-extension", leftOut], "-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        Assert.True(int.TryParse(number, out _), $"No screen of {width}x{height} could be had.");
        Environment.SetEnvironmentVariable("DISPLAY", (overTheNetwork ? "127.0.0.1:" : ":") + number);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
