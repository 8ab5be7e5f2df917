using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>
/// Hears when parts of the window have to be painted again, as when another window stops covering it. Only an X display without a
/// compositor forgets what a window showed; elsewhere, and where the window cannot be found, this hears nothing.
/// </summary>
sealed unsafe partial class WindowExposures : IDisposable
{
    const string X = "libX11.so.6";
    const int Expose = 12;
    const int MapNotify = 19;
    const int ExposureMask = 1 << 15;
    const int StructureNotifyMask = 1 << 17;
    const int Cardinal = 6;
    const int SearchDepth = 3;

    readonly nint display;

    public WindowExposures()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            return;
        }

        try
        {
            display = XOpenDisplay(null);
            if (display != 0 && FindOwnWindow() is { } window)
            {
                XSelectInput(display, window, ExposureMask | StructureNotifyMask);
                XFlush(display);
            }
        }
        catch (DllNotFoundException)
        {
            display = 0;
        }
    }

    /// <summary>Whether the window has been uncovered or shown again since the last call.</summary>
    public bool Take()
    {
        var exposed = false;
        var happening = stackalloc nint[24];
        while (display != 0 && XPending(display) > 0)
        {
            XNextEvent(display, happening);
            exposed |= *(int*)happening is Expose or MapNotify;
        }

        return exposed;
    }

    public void Dispose()
    {
        if (display != 0)
        {
            XCloseDisplay(display);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int IgnoreError(nint display, nint error) => 0;

    // Windows of other programs can go while they are looked at; that is not worth stopping the game for.
    nuint? FindOwnWindow()
    {
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
            return pid == 0 ? null : Search(XDefaultRootWindow(display), pid, SearchDepth);
        }
        finally
        {
            XSync(display, 0);
            XSetErrorHandler(previous);
        }
    }

    nuint? Search(nuint window, nuint pidAtom, int depth)
    {
        if (OwnerOf(window, pidAtom) == Environment.ProcessId)
        {
            return window;
        }

        nuint root, parent;
        nuint* children;
        uint count;
        if (depth == 0 || XQueryTree(display, window, &root, &parent, &children, &count) == 0 || children is null)
        {
            return null;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Search(children[i], pidAtom, depth - 1) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
        finally
        {
            XFree(children);
        }
    }

    long OwnerOf(nuint window, nuint pidAtom)
    {
        nuint type, items, after;
        int format;
        byte* value = null;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, &type, &format, &items, &after, &value) != 0 || value is null)
        {
            return -1;
        }

        var owner = items == 1 && format == 32 ? (long)*(nuint*)value : -1;
        XFree(value);
        return owner;
    }

    [LibraryImport(X)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X)]
    private static partial int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(X)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* actualFormat, nuint* items, nuint* bytesAfter, byte** value);

    [LibraryImport(X)]
    private static partial int XFree(void* data);

    [LibraryImport(X)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(X)]
    private static partial int XPending(nint display);

    [LibraryImport(X)]
    private static partial int XNextEvent(nint display, nint* happening);

    [LibraryImport(X)]
    private static partial int XFlush(nint display);

    [LibraryImport(X)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
