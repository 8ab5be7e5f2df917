using System.Runtime.InteropServices;

namespace Lapmoor.Server.Storage;

/// <summary>
/// Which file a path leads to: its device and its number there, where the system tells them, so that a file deleted or put back
/// from a copy is told from the one that was opened. Elsewhere only whether the path still leads to a file at all.
/// </summary>
readonly record struct FileIdentity(ulong Device, ulong Number)
{
    // Wide enough for the system's description of a file, whose first two fields are the device and the file's number.
    const int StatSize = 256;

    static readonly FileIdentity Gone = new(0, 0);
    static readonly FileIdentity Present = new(0, 1);

    // An older system library lacks the plain call, and then only whether the file is there is told; that is found out once.
    static bool statMissing;

    public static FileIdentity Of(string path)
    {
        if (OperatingSystem.IsLinux() && !statMissing)
        {
            try
            {
                var buffer = new byte[StatSize];
                return stat(path, buffer) != 0 ? Gone : new(BitConverter.ToUInt64(buffer, 0), BitConverter.ToUInt64(buffer, 8));
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                statMissing = true;
            }
        }

        return File.Exists(path) ? Present : Gone;
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int stat(string path, byte[] buffer);
}
