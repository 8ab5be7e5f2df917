using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Shows only the changed patches of the back buffer in the window, where the processor draws for want of a graphics card. There,
/// showing a whole frame copies every pixel of the window, and so a ticker that moves would cost as much as a screen that changes
/// whole. The window keeps showing the rest of the last frame. Where the display cannot do this, nothing is shown here. A patch
/// drawn on the processor, not by the driver, is put into the window as it is: through memory shared with the display where it
/// lets that, otherwise over its connection.
/// </summary>
sealed unsafe class PatchPresenter : IDisposable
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
    readonly SharedPictures? shared;
    string? sharingRefusal;
    bool hasToldSharingRefusal;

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

            // The display's library ends the program on an error it is not told how to take.
            Xlib.XSetErrorHandler(&OnError);
            if (context != 0)
            {
                (shared, sharingRefusal) = SharedPictures.Open(display, visual, depth);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            copySubBuffer = null;
        }
    }

    /// <summary>The error that the display last reported, as a sentence; set by the display's library, read on the main thread.</summary>
    static volatile string? failure;

    /// <summary>Whether patches can be shown on their own.</summary>
    public bool CanShowPatches => copySubBuffer != null && failure is null && !IsDrawnWhole;

    /// <summary>
    /// What the display refused, the first time it is asked after a refusal, and null otherwise. From then on, neither patches nor
    /// pictures go to the display directly: the window is drawn whole through the driver, and swapped.
    /// </summary>
    public string? TakeFailure()
    {
        if (failure is null || hasToldFailure)
        {
            return null;
        }

        hasToldFailure = true;
        return failure;
    }

    bool hasToldFailure;

    /// <summary>
    /// Why pictures go to the display over its connection from now on, the first time it is asked after the display or this machine
    /// refused to share memory for them, and null otherwise. A picture may have been lost with the refusal.
    /// </summary>
    public string? TakeSharingRefusal()
    {
        sharingRefusal ??= shared?.Refusal;
        if (sharingRefusal is null || hasToldSharingRefusal || failure is not null)
        {
            return null;
        }

        hasToldSharingRefusal = true;
        return sharingRefusal;
    }

    /// <summary>Whether pictures can be put into the window as they are, with one byte each for blue, green and red.</summary>
    public bool CanPutPictures => CanShowPatches && context != 0 && isWindowsSize;

    /// <summary>Has every frame drawn whole and swapped, as where a graphics card draws; for comparing that way with this one.</summary>
    public bool IsDrawnWhole { get; set; }

    /// <summary>Puts a picture into the window; it is seen once <see cref="Send"/> has been called.</summary>
    public void Put(PatchComposer.Picture picture)
    {
        var box = picture.Box;
        fixed (uint* pixels = picture.Pixels)
        {
            if (shared is not null && shared.Put(window, context, pixels, box))
            {
                return;
            }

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
    public void Send()
    {
        shared?.EndFrame();
        Xlib.XFlush(display);
    }

    /// <summary>Has the display let go of the memory that it shares with this program; before the window closes.</summary>
    public void Dispose() => shared?.Dispose();

    /// <summary>What the window shows now, row after row from the top, blue in the lowest byte; null where it cannot be read.</summary>
    public uint[]? Grab(int width, int height)
    {
        // Only a window that is on the screen, at the size asked for, can be read; any other is an error.
        const int AttributesMapState = 92;
        const int IsViewable = 2;
        var attributes = stackalloc byte[AttributesSize];
        if (context == 0 || failure is not null || Xlib.XGetWindowAttributes(display, window, attributes) == 0
            || (*(int*)(attributes + AttributesWidth), *(int*)(attributes + AttributesHeight)) != (width, height)
            || *(int*)(attributes + AttributesMapState) != IsViewable)
        {
            return null;
        }

        var image = Xlib.XGetImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image is null)
        {
            return null;
        }

        var data = *(byte**)(image + ImageData);
        var (rowBytes, bits) = (*(int*)(image + ImageRowBytes), *(int*)(image + ImageBitsPerPixel));
        var pixels = bits == 32 ? new uint[width * height] : null;
        for (var row = 0; pixels is not null && row < height; row++)
        {
            new ReadOnlySpan<uint>(data + (row * rowBytes), width).CopyTo(pixels.AsSpan(row * width, width));
        }

        Xlib.XFree(data);
        *(nint*)(image + ImageData) = 0;
        Xlib.XFree(image);
        return pixels;
    }

    // Any error on the display stops the pictures and patches that go to it directly, but an error of shared memory only has
    // pictures sent over the connection; either is told in the log by the window.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        const int ErrorCode = 32;
        const int RequestCode = 33;
        const int MinorCode = 34;
        var request = *(byte*)(error + RequestCode);
        var sentence = $"the display refused a request (error {*(byte*)(error + ErrorCode)}, request {request}.{*(byte*)(error + MinorCode)})";
        if (!SharedPictures.TakesError(request, sentence))
        {
            failure ??= sentence;
        }

        return 0;
    }

    /// <summary>
    /// The size that the window has on the display now, which the window library learns only from its events, later, and the back
    /// buffer at the first drawing after a swap; null where the display cannot be asked.
    /// </summary>
    public (int Width, int Height)? WindowSize()
    {
        if (queryDrawable == null || display == 0 || drawable == 0 || failure is not null)
        {
            return null;
        }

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
    public const int ImageData = 16;
    public const int ImageByteOrder = 24;
    public const int ImageRowBytes = 44;
    public const int ImageBitsPerPixel = 48;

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
