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
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.OfLock(folder, refused);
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

    /// <summary>The database that holds everything the server keeps.</summary>
    public static string DatabasePath(string folder) => Path.Combine(folder, "server.db");

    static string LockPath(string folder) => Path.Combine(folder, "server.lock");
}
