using System.Globalization;

namespace Lapmoor.Server.Hosting;

/// <summary>Finds the program that holds a lock on a file, where the system tells: on Linux, its table of locks.</summary>
static class FileHolders
{
    const string LockTable = "/proc/locks";

    /// <returns>The program's name and process number, or null when no other program is seen to hold a lock on any of the files.</returns>
    public static string? Of(params string[] files)
    {
        try
        {
            if (!File.Exists(LockTable))
            {
                return null;
            }

            var wanted = files.Select(Path.GetFullPath).ToHashSet();
            return LockingProcesses()
                .Where(id => id != Environment.ProcessId && HasOpen(id, wanted))
                .Select(id => $"{NameOf(id)} (pid {id.ToString(CultureInfo.InvariantCulture)})")
                .FirstOrDefault();
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A line reads "1: POSIX  ADVISORY  WRITE 2740 00:2b:1234 0 EOF"; one that waits for a lock has "->" after its number.
    static IEnumerable<int> LockingProcesses() => File.ReadLines(LockTable)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields.Length >= 5 && fields[1] != "->")
        .Select(fields => int.TryParse(fields[4], NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0)
        .Where(id => id > 0)
        .Distinct();

    static bool HasOpen(int process, HashSet<string> files)
    {
        try
        {
            return Directory.EnumerateFileSystemEntries($"/proc/{process}/fd")
                .Any(descriptor => new FileInfo(descriptor).LinkTarget is { } target && files.Contains(target));
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static string NameOf(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/comm").Trim();
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return "another program";
        }
    }
}
