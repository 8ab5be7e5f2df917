using System.Diagnostics;

namespace Lapmoor.Playthroughs;

/// <summary>A folder on a disk of its own, of a few kilobytes or megabytes, which a test can fill. Mounting it takes root.</summary>
sealed class TinyDisk : IDisposable
{
    /// <param name="files">How many files and folders it can hold, counting its own; by default as many as its size allows.</param>
    public TinyDisk(int kilobytes, int? files = null)
    {
        Folder = Directory.CreateTempSubdirectory("lapmoor-disk-").FullName;
        var limits = files is { } count ? $"size={kilobytes}k,nr_inodes={count}" : $"size={kilobytes}k";
        Run("mount", "-t", "tmpfs", "-o", limits, "tmpfs", Folder);
    }

    public string Folder { get; }

    /// <summary>Takes whatever room is left, in a file that <see cref="Empty"/> removes.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(Folder, "filler"), FileMode.Create);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Empty() => File.Delete(Path.Combine(Folder, "filler"));

    public void Dispose()
    {
        Run("umount", "--lazy", Folder);
        Directory.Delete(Folder);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
