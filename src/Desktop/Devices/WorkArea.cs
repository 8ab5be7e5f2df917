using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>The part of the screen that the desktop's panels leave free, as the window manager publishes it.</summary>
static partial class WorkArea
{
    const string X11 = "libX11.so.6";
    const int Cardinal = 6;

    /// <summary>Null where there is no window manager that says, or no X display.</summary>
    public static (int Width, int Height)? Find()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            return null;
        }

        try
        {
            return Ask();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static unsafe (int Width, int Height)? Ask()
    {
        var display = XOpenDisplay(null);
        if (display == 0)
        {
            return null;
        }

        try
        {
            var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
            if (property == 0 || XGetWindowProperty(display, XDefaultRootWindow(display), property, 0, 4, 0, Cardinal,
                    out _, out var format, out var count, out _, out var data) != 0 || data == 0)
            {
                return null;
            }

            // Format 32 comes as C longs: x, y, width and height of the first desktop.
            var values = (nint*)data;
            (int Width, int Height)? area = format == 32 && count >= 4 ? ((int)values[2], (int)values[3]) : null;
            XFree(data);
            return area;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(X11)]
    private static unsafe partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int format, out nint count, out nint bytesAfter, out nint data);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);
}
