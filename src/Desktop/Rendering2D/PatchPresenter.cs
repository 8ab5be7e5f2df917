using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Shows only the changed patches of the back buffer in the window, where the processor draws for want of a graphics card. There,
/// showing a whole frame copies every pixel of the window, and so a ticker that moves would cost as much as a screen that changes
/// whole. The window keeps showing the rest of the last frame. Where the display cannot do this, nothing is shown here.
/// </summary>
sealed unsafe class PatchPresenter
{
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const int GlxWidth = 0x801D;
    const int GlxHeight = 0x801E;

    readonly nint display;
    readonly nint drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    readonly delegate* unmanaged<nint, nint, int, uint*, void> queryDrawable;

    public PatchPresenter()
    {
        if (!OperatingSystem.IsLinux() || !GpuStore.DrawsInSoftware() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
        {
            return;
        }

        try
        {
            var currentDisplay = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "glXGetCurrentDisplay");
            var currentDrawable = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "glXGetCurrentDrawable");
            var extensions = (delegate* unmanaged<nint, int, nint>)NativeLibrary.GetExport(library, "glXQueryExtensionsString");
            var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "glXGetProcAddressARB");
            queryDrawable = (delegate* unmanaged<nint, nint, int, uint*, void>)NativeLibrary.GetExport(library, "glXQueryDrawable");
            (display, drawable) = (currentDisplay(), currentDrawable());
            var offered = display == 0 ? "" : Marshal.PtrToStringAnsi(extensions(display, Xlib.XDefaultScreen(display))) ?? "";
            if (drawable == 0 || !offered.Split(' ').Contains(Extension))
            {
                return;
            }

            fixed (byte* name = "glXCopySubBufferMESA\0"u8)
            {
                copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)find(name);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            copySubBuffer = null;
        }
    }

    /// <summary>Whether patches can be shown on their own.</summary>
    public bool CanShowPatches => copySubBuffer != null;

    /// <summary>
    /// The size that the window has on the display now, which the window library learns only from its events, later. The back
    /// buffer takes it at the first drawing after a swap.
    /// </summary>
    public (int Width, int Height) WindowSize()
    {
        uint width = 0, height = 0;
        queryDrawable(display, drawable, GlxWidth, &width);
        queryDrawable(display, drawable, GlxHeight, &height);
        return ((int)width, (int)height);
    }

    /// <summary>Shows these areas of the back buffer, in pixels from the top left of a window of this height.</summary>
    public void Show(IReadOnlyList<Rect> patches, int height)
    {
        foreach (var patch in patches)
        {
            var (x, y, width, tall) = PixelArea(patch, height);
            if (width > 0 && tall > 0)
            {
                copySubBuffer(display, drawable, x, y, width, tall);
            }
        }
    }

    /// <summary>A patch in the display's terms: whole pixels, counted from the bottom left.</summary>
    public static (int X, int Y, int Width, int Height) PixelArea(Rect patch, int height)
    {
        var (min, max) = (Vector2.Round(patch.Min), Vector2.Round(patch.Max));
        return ((int)min.X, height - (int)max.Y, (int)Math.Max(max.X - min.X, 0), (int)Math.Max(max.Y - min.Y, 0));
    }
}
