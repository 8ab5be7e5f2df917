namespace Lapmoor.Desktop;

/// <summary>The part of the screen that the desktop's panels leave free, as the window manager publishes it.</summary>
static class WorkArea
{
    /// <summary>Null where there is no window manager that says, or no X display.</summary>
    public static (int Width, int Height)? Find()
    {
        if (!Xlib.MayBeThere)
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
        var display = Xlib.XOpenDisplay(null);
        if (display == 0)
        {
            return null;
        }

        try
        {
            var property = Xlib.XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
            nuint type, count, after;
            int format;
            byte* data = null;
            if (property == 0 || Xlib.XGetWindowProperty(display, Xlib.XDefaultRootWindow(display), property, 0, 4, 0, Xlib.Cardinal,
                    &type, &format, &count, &after, &data) != 0 || data is null)
            {
                return null;
            }

            // Format 32 comes as C longs: x, y, width and height of the first desktop.
            var values = (nint*)data;
            (int Width, int Height)? area = format == 32 && count >= 4 ? ((int)values[2], (int)values[3]) : null;
            Xlib.XFree(data);
            return area;
        }
        finally
        {
            Xlib.XCloseDisplay(display);
        }
    }
}
