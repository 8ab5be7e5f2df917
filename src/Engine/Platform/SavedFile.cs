namespace Lapmoor.Engine;

/// <summary>
/// A file that the game writes whole from what it holds in memory. Each version is written beside it and then moved over it, so
/// that a crash mid-write leaves the last good one; a version that cannot be written waits, and the newest is tried again.
/// </summary>
public sealed class SavedFile : ISavedFile
{
    // A save that failed is tried again after this long, so that a full disk is not written to in every frame.
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    readonly TimeProvider clock;
    readonly string what;
    Func<byte[]> content;
    bool hasChanges;
    DateTimeOffset? retryAt;

    internal SavedFile(string path, string what, Func<byte[]> content, TimeProvider clock)
    {
        (Path, this.what, this.content, this.clock) = (path, what, content, clock);
    }

    public string Path { get; }

    public bool HasUnsaved => hasChanges;

    /// <summary>Writes what the file should now hold, or keeps it for the next try.</summary>
    public void Save()
    {
        hasChanges = true;
        SaveChanges(atQuit: true);
    }

    public void SaveChanges(bool atQuit = false)
    {
        if (!hasChanges || (!atQuit && retryAt > clock.GetUtcNow()))
        {
            return;
        }

        var draft = Path + ".new";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(content());
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, Path, overwrite: true);
            hasChanges = false;
            retryAt = null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            DiskSpace.Noted(fault, Path);
            Forget(draft);
            if (retryAt is null)
            {
                Log.Warning($"{what} could not be saved; the game tries again until it can: {fault.Message}");
            }

            retryAt = clock.GetUtcNow() + RetryDelay;
        }
    }

    internal void Follow(Func<byte[]> newContent) => content = newContent;

    // A draft cut short by a full disk holds the room that the next try needs.
    static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}
