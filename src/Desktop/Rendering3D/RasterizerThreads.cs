using System.Globalization;
using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>The threads of the software rasterizer, which draws where there is no graphics card.</summary>
public static partial class RasterizerThreads
{
    /// <summary>
    /// Beyond this many, the threads spend more in waking one another than they save: a race frame costs more processor time for
    /// fewer frames, and each menu frame wakes every one of them for a patch of a few thousand pixels.
    /// </summary>
    public const int Most = 8;

    /// <summary>The rasterizer reads this once, as the window opens; a number set in the environment stands.</summary>
    const string Setting = "LP_NUM_THREADS";

    /// <summary>Keeps the rasterizer, which otherwise starts a thread for every processor, to <see cref="Most"/>.</summary>
    public static void Limit()
    {
        // The runtime keeps a copy of the environment of its own; the driver reads the process's.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Setting) is null)
        {
            var count = Math.Min(Environment.ProcessorCount, Most).ToString(CultureInfo.InvariantCulture);
            _ = SetEnvironment(Setting, count, overwrite: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
