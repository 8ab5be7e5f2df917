using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>
/// Memory that this program and the X display on the same machine both see: the system's calls that make it, and the display's
/// extension that puts pictures from it into a window, so that a picture's pixels do not go through the connection.
/// </summary>
static unsafe partial class SharedMemory
{
    const string System = "libc";
    const string Extension = "libXext.so.6";

    /// <summary>The name under which the display offers the extension.</summary>
    public const string ExtensionName = "MIT-SHM";

    /// <summary>A key that makes a new segment, which no other program can find by it.</summary>
    public const int Private = 0;

    /// <summary>Makes the segment if it is not there.</summary>
    public const int Create = 0x200;

    /// <summary>Has the segment removed once the last one that holds it lets go of it.</summary>
    public const int Remove = 0;

    /// <summary>What a segment is in the display's library, as that takes it: its name on the display, its number, where it lies.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Segment
    {
        public nuint Name;
        public int Id;
        public byte* Address;
        public int ReadOnly;
    }

    [LibraryImport(System, EntryPoint = "shmget", SetLastError = true)]
    public static partial int Get(int key, nuint size, int flags);

    [LibraryImport(System, EntryPoint = "shmat", SetLastError = true)]
    public static partial byte* Attach(int id, void* address, int flags);

    [LibraryImport(System, EntryPoint = "shmdt")]
    public static partial int Detach(void* address);

    [LibraryImport(System, EntryPoint = "shmctl")]
    public static partial int Control(int id, int command, void* state);

    [LibraryImport(Extension)]
    public static partial int XShmQueryExtension(nint display);

    [LibraryImport(Extension)]
    public static partial int XShmAttach(nint display, Segment* segment);

    [LibraryImport(Extension)]
    public static partial int XShmDetach(nint display, Segment* segment);

    [LibraryImport(Extension)]
    public static partial byte* XShmCreateImage(
        nint display, nint visual, uint depth, int format, byte* data, Segment* segment, uint width, uint height);

    [LibraryImport(Extension)]
    public static partial int XShmPutImage(
        nint display, nuint drawable, nint gc, byte* image, int fromX, int fromY, int toX, int toY, uint width, uint height, int sendEvent);
}
