using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Shows only the changed patches of the back buffer in the window, where the processor draws for want of a graphics card. There,
/// showing a whole frame copies every pixel of the window, and so a ticker that moves would cost as much as a screen that changes
/// whole. The window keeps showing the rest of the last frame. Where the display cannot do this, nothing is shown here. A patch
/// drawn on the processor, not by the driver, is put into the window as it is.
/// </summary>
sealed unsafe class PatchPresenter
{
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const int GlxWidth = 0x801D;
    const int GlxHeight = 0x801E;

    const int ZPixmap = 2;
    const int LeastSignificantFirst = 0;

    readonly nint display;
    readonly nint drawable;
    readonly nuint window;
    readonly nint visual;
    readonly uint depth;
    readonly nint context;
    bool isWindowsSize;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    readonly delegate* unmanaged<nint, nint, int, uint*, void> queryDrawable;

    /// <param name="window">The window on the X display, into which pictures can be put; 0 if it is not known.</param>
    public PatchPresenter(nuint window)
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

            (this.window, visual, depth) = Visual(window);
            context = visual == 0 ? 0 : Xlib.XCreateGC(display, window, 0, null);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            copySubBuffer = null;
        }
    }

    /// <summary>Whether patches can be shown on their own.</summary>
    public bool CanShowPatches => copySubBuffer != null;

    /// <summary>Whether pictures can be put into the window as they are, with one byte each for blue, green and red.</summary>
    public bool CanPutPictures => CanShowPatches && context != 0 && isWindowsSize;

    /// <summary>Puts a picture into the window; it is seen once <see cref="Send"/> has been called.</summary>
    public void Put(PatchComposer.Picture picture)
    {
        var box = picture.Box;
        fixed (uint* pixels = picture.Pixels)
        {
            var image = Xlib.XCreateImage(display, visual, depth, ZPixmap, 0, (byte*)pixels, (uint)box.Width, (uint)box.Height, 32, box.Width * 4);
            if (image is null)
            {
                return;
            }

            // The pixels are laid out as this processor keeps whole numbers; the display is told so and turns them if it must.
            *(int*)(image + ImageByteOrder) = LeastSignificantFirst;
            var isWhole = *(int*)(image + ImageBitsPerPixel) == 32;
            if (isWhole)
            {
                Xlib.XPutImage(display, window, context, image, 0, 0, box.X, box.Y, (uint)box.Width, (uint)box.Height);
            }

            // The pixels are the caller's: the image lets go of them before it goes.
            *(nint*)(image + ImageData) = 0;
            Xlib.XFree(image);
        }
    }

    /// <summary>Sends the pictures put into the window to the display.</summary>
    public void Send() => Xlib.XFlush(display);

    /// <summary>
    /// The size that the window has on the display now, which the window library learns only from its events, later. The back
    /// buffer takes it at the first drawing after a swap.
    /// </summary>
    public (int Width, int Height) WindowSize()
    {
        uint width = 0, height = 0;
        queryDrawable(display, drawable, GlxWidth, &width);
        queryDrawable(display, drawable, GlxHeight, &height);

        // Pictures go into the window found on the display only while it has the drawing's size, and so is the drawing's own.
        var attributes = stackalloc byte[AttributesSize];
        isWindowsSize = context != 0 && Xlib.XGetWindowAttributes(display, window, attributes) != 0
            && (*(int*)(attributes + AttributesWidth), *(int*)(attributes + AttributesHeight)) == ((int)width, (int)height);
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

    // Where a picture's pixels lie, how its bytes are ordered and how many bits a pixel takes, in the display library's description.
    const int AttributesSize = 256;
    const int AttributesWidth = 8;
    const int AttributesHeight = 12;
    const int ImageData = 16;
    const int ImageByteOrder = 24;
    const int ImageBitsPerPixel = 48;

    // The window's kind of colour and its depth, where its pixels take a byte each for red, green and blue; otherwise nothing.
    (nuint Window, nint Visual, uint Depth) Visual(nuint window)
    {
        const int AttributesDepth = 20;
        const int AttributesVisual = 24;
        const int VisualRedMask = 24;
        const int VisualGreenMask = 32;
        const int VisualBlueMask = 40;
        var attributes = stackalloc byte[AttributesSize];
        if (window == 0 || Xlib.XGetWindowAttributes(display, window, attributes) == 0)
        {
            return (0, 0, 0);
        }

        var (kind, bits) = (*(nint*)(attributes + AttributesVisual), *(int*)(attributes + AttributesDepth));
        var masks = kind == 0 ? default : (*(nuint*)(kind + VisualRedMask), *(nuint*)(kind + VisualGreenMask), *(nuint*)(kind + VisualBlueMask));
        return bits is 24 && masks == (0xFF0000, 0xFF00, 0xFF) ? (window, kind, (uint)bits) : (0, 0, 0);
    }

    /// <summary>A patch in the display's terms: whole pixels, counted from the bottom left.</summary>
    public static (int X, int Y, int Width, int Height) PixelArea(Rect patch, int height)
    {
        var box = PixelBox.Of(patch);
        return (box.X, height - (int)MathF.Round(patch.Max.Y), box.Width, box.Height);
    }
}
