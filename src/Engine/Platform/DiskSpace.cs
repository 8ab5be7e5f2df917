namespace Lapmoor.Engine;

/// <summary>
/// Hears, from any thread, that a write found the disk full. The game tells the player once a run, on its own thread; meanwhile
/// whatever could not be written is tried again by its owner.
/// </summary>
public static class DiskSpace
{
    // Windows says so by its own code, the others by the system's error number.
    const int DiskFullCode = unchecked((int)0x80070070);
    const int DiskFullErrno = 28;

    static string? fullAt;
    static bool isTold;

    public static bool IsFull(Exception fault) =>
        fault is IOException { HResult: DiskFullCode or DiskFullErrno } || (fault.InnerException is { } inner && IsFull(inner));

    /// <summary>Notes the file that did not fit, when the fault says the disk is full; true when it did.</summary>
    public static bool Noted(Exception fault, string path)
    {
        if (!IsFull(fault))
        {
            return false;
        }

        Interlocked.CompareExchange(ref fullAt, path, null);
        return true;
    }

    /// <summary>The file that first found the disk full, the first time this is asked after that; then null for the rest of the run.</summary>
    public static string? TakeNews()
    {
        if (isTold || Volatile.Read(ref fullAt) is not { } path)
        {
            return null;
        }

        isTold = true;
        return path;
    }
}
