namespace Lapmoor.Server.Hosting;

/// <summary>The files of a server's data folder, which hold its keys and so are for their owner only.</summary>
static class DataFolder
{
    /// <summary>Holds the folder until the stream is closed or the process ends, however it ends.</summary>
    public static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return OpenPrivate(Path.Combine(folder, "server.lock"), FileMode.OpenOrCreate);
        }
        catch (IOException held)
        {
            throw new DataFolderInUseException(folder, held);
        }
    }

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
}
