namespace Lapmoor.Server.Hosting;

/// <summary>The files of a server's data folder, which hold its keys and so are for their owner only.</summary>
static class DataFolder
{
    /// <summary>Holds the folder until the stream is closed or the process ends, however it ends.</summary>
    public static FileStream Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return OpenPrivate(LockPath(folder), FileMode.OpenOrCreate);
        }
        catch (IOException held) when (CanWriteTo(folder))
        {
            throw new DataFolderException(DataFolderProblem.InUse, folder, held);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(DataFolderProblem.ReadOnly, folder, refused);
        }
    }

    /// <summary>Every server that ever started on the folder has left its lock file there.</summary>
    public static bool HasHeldAServer(string folder) => File.Exists(LockPath(folder));

    public static void WritePrivate(string path, string text)
    {
        using var writer = new StreamWriter(OpenPrivate(path, FileMode.Create));
        writer.Write(text);
    }

    public static FileStream OpenPrivate(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    static string LockPath(string folder) => Path.Combine(folder, "server.lock");

    // A lock that another process holds fails like a folder that cannot be written to, so a scratch file tells the two apart.
    static bool CanWriteTo(string folder)
    {
        try
        {
            var scratch = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            using (new FileStream(scratch, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
                return true;
            }
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
