using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>
/// Puts pictures into a window through memory that the display shares with this program, where the display is on this machine and
/// lets it: a picture is copied once, and the connection carries only the request, not the pixels. Two segments take turns, a
/// frame each, so that the display has long read the pictures of the frame before last when a segment is written again; it is
/// asked to tell when it has, and where it has not told yet, it is waited for.
/// </summary>
sealed unsafe class SharedPictures : IDisposable
{
    const int ZPixmap = 2;
    const int QueuedAfterReading = 1;
    const int OwnerOnly = 0x180;
    const nint Failed = -1;
    const long Step = 64 * 1024;
    const long Alignment = 64;

    /// <summary>The number by which the display knows the extension's requests; 0 until it is found.</summary>
    static volatile int requests;

    /// <summary>What the display refused of the extension, as a sentence; set by the display's library, read on the main thread.</summary>
    static volatile string? refusal;

    readonly nint display;
    readonly nint visual;
    readonly uint depth;
    readonly Turn[] turns = [new(), new()];
    int current;
    long used;
    bool isWaitedFor;

    SharedPictures(nint display, nint visual, uint depth) => (this.display, this.visual, this.depth) = (display, visual, depth);

    /// <summary>Why pictures cannot go through shared memory on this display, as a sentence; null while they can.</summary>
    public string? Refusal => refusal ?? refused;

    string? refused;

    /// <summary>Shared pictures for this display, or why there are none.</summary>
    public static (SharedPictures? Pictures, string? Refusal) Open(nint display, nint visual, uint depth)
    {
        try
        {
            int major, firstEvent, firstError;
            if (SharedMemory.XShmQueryExtension(display) == 0
                || Xlib.XQueryExtension(display, SharedMemory.ExtensionName, &major, &firstEvent, &firstError) == 0)
            {
                return (null, "the display offers no shared memory");
            }

            requests = major;
            return (new SharedPictures(display, visual, depth), null);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return (null, "the library for the display's shared memory is missing");
        }
    }

    /// <summary>Whether an error that the display reported is a refusal of shared memory, which is then kept as one.</summary>
    public static bool TakesError(byte request, string sentence)
    {
        if (requests == 0 || request != requests)
        {
            return false;
        }

        refusal ??= sentence;
        return true;
    }

    /// <summary>Puts the picture into the window; false where it was not, and the picture must go another way.</summary>
    public bool Put(nuint window, nint context, uint* pixels, PixelBox box)
    {
        var bytes = (long)box.Width * box.Height * 4;
        var turn = turns[current];
        if (Refusal is not null)
        {
            return false;
        }

        if (!isWaitedFor)
        {
            WaitFor(turn.LastRequest);
            isWaitedFor = true;
        }

        // Pictures already put from the segment are read before the display lets go of it, as it takes requests in order.
        if (used + bytes > turn.Capacity)
        {
            if (!Grow(turn, Math.Max(used + bytes, 2 * turn.Capacity)))
            {
                return false;
            }

            used = 0;
        }

        var at = turn.Segment->Address + used;
        new ReadOnlySpan<byte>(pixels, (int)bytes).CopyTo(new Span<byte>(at, (int)bytes));
        var image = SharedMemory.XShmCreateImage(display, visual, depth, ZPixmap, at, turn.Segment, (uint)box.Width, (uint)box.Height);
        if (image is null)
        {
            return false;
        }

        var isWhole = *(int*)(image + PatchPresenter.ImageBitsPerPixel) == 32 && *(int*)(image + PatchPresenter.ImageRowBytes) == box.Width * 4;
        if (isWhole)
        {
            SharedMemory.XShmPutImage(display, window, context, image, 0, 0, box.X, box.Y, (uint)box.Width, (uint)box.Height, sendEvent: 1);
            turn.LastRequest = Xlib.XNextRequest(display) - 1;
            used += (bytes + Alignment - 1) / Alignment * Alignment;
        }

        *(nint*)(image + PatchPresenter.ImageData) = 0;
        Xlib.XFree(image);
        return isWhole;
    }

    /// <summary>Marks the end of a frame's pictures: the next frame's go into the other segment.</summary>
    public void EndFrame()
    {
        if (used > 0)
        {
            (current, used, isWaitedFor) = (1 - current, 0, false);
        }
    }

    public void Dispose()
    {
        foreach (var turn in turns)
        {
            Let(turn);
            NativeMemory.Free(turn.Segment);
        }

        Xlib.XFlush(display);
    }

    // The display has read a segment once it has taken a later request, or the one that put from it; it tells that with any
    // event, and it is asked to send one when it has put a picture. Only where that has not been read yet is it asked, and waited for.
    void WaitFor(nuint request)
    {
        bool Done() => (long)(Xlib.XLastKnownRequestProcessed(display) - request) >= 0;
        if (request == 0 || Done())
        {
            return;
        }

        Xlib.XEventsQueued(display, QueuedAfterReading);
        if (!Done())
        {
            Xlib.XSync(display, 0);
        }
    }

    // A larger segment in place of the turn's, which the display attaches at once, so that a refusal is known before it is used.
    // The segment is removed as soon as both hold it, so none is left behind whatever becomes of the program.
    bool Grow(Turn turn, long need)
    {
        var capacity = (need + Step - 1) / Step * Step;
        var id = SharedMemory.Get(SharedMemory.Private, (nuint)capacity, SharedMemory.Create | OwnerOnly);
        if (id < 0)
        {
            refused = $"no shared memory could be had ({Marshal.GetLastPInvokeErrorMessage()})";
            return false;
        }

        var address = SharedMemory.Attach(id, null, 0);
        if (address == (byte*)Failed)
        {
            refused = $"shared memory could not be attached ({Marshal.GetLastPInvokeErrorMessage()})";
            SharedMemory.Control(id, SharedMemory.Remove, null);
            return false;
        }

        var segment = new SharedMemory.Segment { Id = id, Address = address, ReadOnly = 1 };
        var isAttached = SharedMemory.XShmAttach(display, &segment) != 0;
        Xlib.XSync(display, 0);
        SharedMemory.Control(id, SharedMemory.Remove, null);
        if (!isAttached || Refusal is not null)
        {
            refused ??= "the display did not attach shared memory";
            SharedMemory.Detach(address);
            return false;
        }

        Let(turn);
        (*turn.Segment, turn.Capacity) = (segment, capacity);
        return true;
    }

    // The display lets go of the turn's segment after the requests that it has yet to take, and this program at once.
    void Let(Turn turn)
    {
        if (turn.Segment->Address is not null)
        {
            SharedMemory.XShmDetach(display, turn.Segment);
            SharedMemory.Detach(turn.Segment->Address);
        }

        (*turn.Segment, turn.Capacity) = (default, 0);
    }

    // A segment, kept where it does not move, since an image made from it points to it, and the last request that put from it.
    sealed class Turn
    {
        public SharedMemory.Segment* Segment { get; } = (SharedMemory.Segment*)NativeMemory.AllocZeroed((nuint)sizeof(SharedMemory.Segment));

        public long Capacity { get; set; }

        public nuint LastRequest { get; set; }
    }
}
