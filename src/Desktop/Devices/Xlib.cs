/*
 * Binds C functions of the X client library directly, with pointers and handles passed raw, so
 * callers must do their own checking and freeing. WorkArea shows the order: ask MayBeThere, open a
 * display, pass that handle to each call, free what came back, then close. The library is loaded
 * only when a function is first called, so a machine without it throws DllNotFoundException there.
 * C longs and X ids are declared nint and nuint, since both are pointer-sized on Linux.
 */
using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>The few calls of the X display's library that the window needs besides what the window library does.</summary>
static unsafe partial class Xlib
{
    const string Library = "libX11.so.6";

    /// <summary>The type of a property that holds numbers.</summary>
    public const int Cardinal = 6;

    /// <summary>Whether there may be an X display to ask at all.</summary>
    public static bool MayBeThere => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not null;

    /// <summary>
    /// A null name makes the library use DISPLAY; a result of 0 means that no connection was made,
    /// and must not be passed on.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    /// <summary>
    /// With onlyIfExists at 1, a name that no client has registered gives 0 instead of a new atom.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    /// <summary>
    /// Returns 0 on success. Offset and length count 32-bit units, so 0 and 4 fetch four numbers;
    /// in format 32 each fills a C long, so on 64-bit those 16 bytes take 32 in memory. The value
    /// must go to XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* actualFormat, nuint* items, nuint* bytesAfter, byte** value);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so ask XPending first; the buffer must hold a whole XEvent,
    /// 24 longs.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, nint* happening);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial int XEventsQueued(nint display, int mode);

    /// <summary>The number that the next request to the display will have.</summary>
    [LibraryImport(Library)]
    public static partial nuint XNextRequest(nint display);

    /// <summary>The number of the last request that the display is known to have taken.</summary>
    [LibraryImport(Library)]
    public static partial nuint XLastKnownRequestProcessed(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, int* major, int* firstEvent, int* firstError);

    /// <summary>
    /// The handler serves the whole process, not one display; the previous one is returned so that
    /// it can be put back.
    /// </summary>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(Library)]
    public static partial nint XCreateGC(nint display, nuint drawable, nuint mask, void* values);

    /// <summary>
    /// The image keeps the data pointer without copying, so the pixels must stay in place while it
    /// is used.
    /// </summary>
    [LibraryImport(Library)]
    public static partial byte* XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, byte* data, uint width, uint height, int pad, int rowBytes);

    [LibraryImport(Library)]
    public static partial int XPutImage(
        nint display, nuint drawable, nint gc, byte* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [LibraryImport(Library)]
    public static partial byte* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);
}
