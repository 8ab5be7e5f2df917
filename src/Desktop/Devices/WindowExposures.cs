using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>
/// Hears when parts of the window have to be painted again, as when another window stops covering it. Only an X display without a
/// compositor forgets what a window showed; elsewhere, and where the window cannot be found, this hears nothing.
/// </summary>
sealed unsafe class WindowExposures : IDisposable
{
    const int Expose = 12;
    const int MapNotify = 19;
    const int ExposureMask = 1 << 15;
    const int StructureNotifyMask = 1 << 17;
    const int SearchDepth = 3;

    readonly nint display;

    public WindowExposures()
    {
        if (!Xlib.MayBeThere)
        {
            return;
        }

        try
        {
            display = Xlib.XOpenDisplay(null);
            if (display != 0 && FindOwnWindow() is { } window)
            {
                Window = window;
                Xlib.XSelectInput(display, window, ExposureMask | StructureNotifyMask);
                Xlib.XFlush(display);
            }
        }
        catch (DllNotFoundException)
        {
            display = 0;
        }
    }

    /// <summary>The window on the X display, or 0 where it was not found.</summary>
    public nuint Window { get; }

    /// <summary>Whether the window has been uncovered or shown again since the last call.</summary>
    public bool Take()
    {
        var exposed = false;
        var happening = stackalloc nint[24];
        while (display != 0 && Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, happening);
            exposed |= *(int*)happening is Expose or MapNotify;
        }

        return exposed;
    }

    public void Dispose()
    {
        if (display != 0)
        {
            Xlib.XCloseDisplay(display);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int IgnoreError(nint display, nint error) => 0;

    // Windows of other programs can go while they are looked at; that is not worth stopping the game for.
    nuint? FindOwnWindow()
    {
        var previous = Xlib.XSetErrorHandler(&IgnoreError);
        try
        {
            var pid = Xlib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
            return pid == 0 ? null : Search(Xlib.XDefaultRootWindow(display), pid, SearchDepth);
        }
        finally
        {
            Xlib.XSync(display, 0);
            Xlib.XSetErrorHandler(previous);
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
        if (depth == 0 || Xlib.XQueryTree(display, window, &root, &parent, &children, &count) == 0 || children is null)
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
            Xlib.XFree(children);
        }
    }

    long OwnerOf(nuint window, nuint pidAtom)
    {
        nuint type, items, after;
        int format;
        byte* value = null;
        var read = Xlib.XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Xlib.Cardinal, &type, &format, &items, &after, &value);
        if (read != 0 || value is null)
        {
            return -1;
        }

        var owner = items == 1 && format == 32 ? (long)*(nuint*)value : -1;
        Xlib.XFree(value);
        return owner;
    }
}
