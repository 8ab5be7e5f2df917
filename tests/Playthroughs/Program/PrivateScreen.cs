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
    readonly string? authority = Environment.GetEnvironmentVariable("XAUTHORITY");
    readonly string? cookies;

    /// <param name="leftOut">An extension that the display does not offer.</param>
    /// <param name="overTheNetwork">Whether the program reaches the display as one on another machine would, over the network.</param>
    public PrivateScreen(int width, int height, string? leftOut = null, bool overTheNetwork = false)
    {
        // The server picks a free display itself and writes its number once it takes connections. One reached over the network
        // lets in only those that show the cookie made for it here, as the program and xdotool do.
        var cookie = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        if (overTheNetwork)
        {
            cookies = Path.Combine(Directory.CreateTempSubdirectory("lapmoor-screen-").FullName, "cookies");
            Xauth("add", ":0", ".", cookie);
        }

        string[] arguments = [
            "-displayfd", "1", .. overTheNetwork ? ["-listen", "tcp", "-auth", cookies!] : (string[])["-nolisten", "tcp"],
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
        var name = (overTheNetwork ? "127.0.0.1:" : ":") + number;
        if (overTheNetwork)
        {
            Xauth("add", name, ".", cookie);
            Environment.SetEnvironmentVariable("XAUTHORITY", cookies);
        }

        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    void Xauth(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xauth", ["-q", "-f", cookies!, .. command]) { RedirectStandardError = true })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xauth {string.Join(' ', command)} failed: {tool.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Environment.SetEnvironmentVariable("XAUTHORITY", authority);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        if (cookies is not null)
        {
            Directory.Delete(Path.GetDirectoryName(cookies)!, recursive: true);
        }
    }
}
