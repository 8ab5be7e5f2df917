namespace Lapmoor.Server;

/// <summary>A server cannot start on its data folder. The message is one sentence that names the file and what to do.</summary>
public sealed class DataFolderException(DataFolderProblem problem, string path, Exception? cause = null, string? holder = null)
    : IOException(Sentence(problem, path, holder), cause)
{
    /// <summary>The option that lets a folder which held a server begin as a new one.</summary>
    public const string StartAfreshOption = "--new-server";

    const string Backup = "put back a copy from a backup, or start with " + StartAfreshOption;

    public DataFolderProblem Problem { get; } = problem;

    /// <summary>The file or folder concerned.</summary>
    public string Path { get; } = path;

    /// <summary>The program that holds the file, as the system names it, where it can tell.</summary>
    public string? Holder { get; } = holder;

    /// <summary>The sentence that the name of a problem stands for, for a game that is told it by the server.</summary>
    public static string Sentence(string problem, string path, string? holder) =>
        Enum.TryParse<DataFolderProblem>(problem, out var known) ? Sentence(known, path, holder) : path;

    /// <summary>
    /// What a caller of a running server is told: the problem in words, without the file, the folder or the program that holds
    /// it, which are the server's own business and stay in its log and its window.
    /// </summary>
    public string ForCallers => Problem switch
    {
        DataFolderProblem.Damaged => "The server's database is damaged. Nothing was changed; the server's owner has to mend it.",
        DataFolderProblem.DiskFull => "The server's disk is full. Nothing was changed; the server's owner has to make room on it.",
        DataFolderProblem.ReadOnly =>
            "The server cannot write to its database. Nothing was changed; the server's owner has to make it writable.",
        DataFolderProblem.Held => "Another program holds the server's database. Nothing was changed; try again in a little while.",
        _ => "The server cannot use its database. Nothing was changed; the server's owner has to see to it.",
    };

    /// <summary>Whether a fault of the file system means that the disk is full.</summary>
    public static bool IsDiskFull(Exception fault) =>
        fault is IOException { HResult: DiskFullCode or DiskFullErrno } || fault.InnerException is { } inner && IsDiskFull(inner);

    // Windows says so by its own code, the others by the system's error number.
    const int DiskFullCode = unchecked((int)0x80070070);
    const int DiskFullErrno = 28;

    /// <summary>What a lock file that would not open means: another holder, a full disk, or a folder that cannot be written to.</summary>
    public static DataFolderException OfLock(string folder, Exception fault) => new(
        IsDiskFull(fault) ? DataFolderProblem.DiskFull
        : fault is IOException && CanWriteTo(folder) ? DataFolderProblem.InUse
        : DataFolderProblem.ReadOnly,
        folder,
        fault);

    // A held lock fails like a folder that cannot be written to, so a scratch file tells the two apart.
    static bool CanWriteTo(string folder) => RefusalOfNewFile(folder) is null;

    /// <summary>Why the folder refuses a new file, by making one there and letting it go at once; null where it takes one.</summary>
    public static Exception? RefusalOfNewFile(string folder)
    {
        try
        {
            var scratch = System.IO.Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            new FileStream(scratch, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return refused;
        }
    }

    static string Sentence(DataFolderProblem problem, string path, string? holder) => problem switch
    {
        DataFolderProblem.Held => $"{path} is held by {holder ?? "another program"}: close that program, then start again.",
        DataFolderProblem.DiskFull => $"The disk that holds {path} is full: make room on it, then start again.",
        DataFolderProblem.DiskFault => $"The disk could not read or write {path}: check the disk, or choose another folder with --data-dir.",
        DataFolderProblem.InUse => $"Ravlex Lapmoor is already running on {path}.",
        DataFolderProblem.ReadOnly => $"{path} cannot be written to: make it writable, or choose another folder with --data-dir.",
        DataFolderProblem.Damaged => $"{path} is damaged and cannot be read: {Backup} to set it aside and begin a new server.",
        DataFolderProblem.Emptied => $"{path} is empty, though a server has run here: {Backup} to begin a new server.",
        DataFolderProblem.Missing => $"{path} is missing, though a server has run here: {Backup} to begin a new server.",
        DataFolderProblem.KeysLost =>
            $"{path} has lost the server's certificate or keys: {Backup} to make new ones, and hand out a fresh client.json.",
        _ => $"{path} was written by a newer version of the game: start that version, or choose another folder with --data-dir.",
    };
}
