using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>The window and what is drawn in it. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Ravlex Lapmoor";
    const int ScreensOfMenuArt = 8;
    const int ScreensOfRaceArt = 2;

    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    readonly FrameChanges changes = new();
    readonly WindowExposures exposures;
    readonly PatchPresenter presenter;
    readonly string? placementFile;
    WindowPlacement placement;
    int scenesSeen;
    int framesUntilFullScreen;
    bool wasFocused;
    bool showedPatches;
    (int Width, int Height)? swappedAt;
    (int Width, int Height) lastSize;

    /// <summary>
    /// The size that the back buffer took at the first drawing since the last swap; null where the display cannot tell it, or was not
    /// asked.
    /// </summary>
    (int Width, int Height)? bufferSize;

    bool drawnSinceSwap;

    /// <summary>For how many frames more each is drawn whole, unless one is known to have reached the window at its size first.</summary>
    int framesUntilLanded = FramesToTakeItsSize;

    const int FramesToTakeItsSize = 120;

    const int FramesBetweenComparisons = 30;

    /// <param name="placementFile">Where the window's size and full-screen choice are kept; with none, nothing is.</param>
    public GameWindow(string? placementFile = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        RasterizerThreads.Limit();
        // Where the display can wait for its refresh, frames are shown whole and in step with it.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)Canvas.Size.X, (int)Canvas.Size.Y, Title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        this.placementFile = placementFile;
        placement = Place(placementFile, out var setAsideAs);
        PlacementSetAsideAs = setAsideAs;
        framesUntilFullScreen = placement.FullScreen ? FramesToTakeItsSize : -1;
        scene = new SceneRenderer();
        canvas = new CanvasRenderer();
        exposures = new WindowExposures();
        presenter = new PatchPresenter(exposures.Window);
    }

    /// <summary>Where a kept size that could not be used was moved; null when there was none.</summary>
    public string? PlacementSetAsideAs { get; }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || framesUntilFullScreen >= 0;

    public Viewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Whether showing a frame waits for the display's refresh, where the display offers that. It does at first.</summary>
    public bool WaitsForDisplay
    {
        set
        {
            if (value)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
    }

    /// <summary>How many frames have been shown in the window.</summary>
    public long FramesShown { get; private set; }

    /// <summary>
    /// Where set, every patch of the menus laid on the processor, and every so many frames the whole window, is compared with what
    /// the driver draws for it from scratch, and the tally is logged.
    /// </summary>
    public DrawingCheck? Check
    {
        get => canvas.Check;
        set => canvas.Check = value;
    }

    /// <summary>How many patches of the menus have been laid on the processor, and how many drawn by the driver, where the back buffer is kept.</summary>
    public (long Laid, long Driven) PatchesDrawn => canvas.PatchesDrawn;

    /// <summary>Draws every menu frame whole into the kept picture and swaps it, as where a graphics card draws.</summary>
    public bool DrawsWhole
    {
        get => presenter.IsDrawnWhole;
        set => presenter.IsDrawnWhole = value;
    }

    /// <summary>Draws the world and shows it, unless the window shows just that already.</summary>
    public void Draw(World world)
    {
        EnterKeptFullScreen();
        var viewport = Viewport;
        var isFocused = Raylib.IsWindowFocused();

        if (presenter.TakeFailure() is { } refused)
        {
            Log.Notice($"The window is drawn whole through the driver from now on: {refused}.");
        }

        if (presenter.TakeSharingRefusal() is { } unshared)
        {
            Log.Notice($"Pictures go to the window over the display's connection from now on: {unshared}.");
            changes.Invalidate();
        }

        // The back buffer takes the window's size at the first drawing after a swap, and keeps it until the next one, while the
        // window library learns a new size only from the window's events, later: a window that opens larger than it was made, or
        // enters or leaves full screen, has a buffer of another size for a frame or two. A patch beyond the buffer ends the program,
        // so patches are shown only when the last swap, the buffer and the window library all agree on the size; and a frame drawn
        // in a buffer of another size is lost when it is swapped. So after a change of size, full screen or an uncovering, frames
        // are drawn whole until one is known to have reached a window of its size. Where the display cannot be asked for the
        // window's size, a swapped frame is taken to have reached it. A frame with a 3D stage is drawn whole, and does not ask.
        var showsStage = world.Stage.MainCamera is not null;
        var size = (viewport.Width, viewport.Height);
        if (Raylib.IsWindowResized() || exposures.Take() || size != lastSize)
        {
            framesUntilLanded = FramesToTakeItsSize;
        }

        lastSize = size;
        var showsPatches = !showsStage && presenter.CanShowPatches && swappedAt == size && HasItsSize(viewport)
            && (drawnSinceSwap ? bufferSize : presenter.WindowSize()) == size;
        if (framesUntilLanded > 0 || isFocused != wasFocused || scenesSeen != world.ScenesLoaded || showsPatches != showedPatches)
        {
            changes.Invalidate();
        }

        (wasFocused, showedPatches) = (isFocused, showsPatches);
        var quads = world.Canvas.Paint(viewport, into: changes.Spare);
        var patches = changes.Changes(quads, viewport, showsStage, world.Canvas.Painted, world.Canvas.PaintedKeptAs);
        if (patches is { Count: 0 })
        {
            // The frame goes by all the same: keys, the pointer and the window's events are read as after a drawn one.
            Raylib.PollInputEvents();
            return;
        }

        // The display is asked for the size as the first drawing since a swap is about to give it to the buffer: where patches may
        // be shown, or while a frame is to land. A frame drawn whole and swapped at rest has no use for it.
        if (!showsStage && !drawnSinceSwap)
        {
            bufferSize = presenter.CanShowPatches || framesUntilLanded > 0 ? presenter.WindowSize() : null;
        }
        else if (!showsStage && !showsPatches && bufferSize is { } held && held != size)
        {
            // The buffer has kept another size since it was last swapped, and a frame drawn in it would be lost: it is swapped
            // first, as it is, to take the window's size with this drawing.
            Raylib.SwapScreenBuffer();
            bufferSize = presenter.WindowSize();
        }

        drawnSinceSwap = true;
        var inBackBuffer = false;
        Raylib.BeginDrawing();
        if (showsStage)
        {
            Render(world, viewport, quads);
        }
        else
        {
            NoticeSceneChange(world);
            canvas.ScreensOfArtKept = ScreensOfMenuArt;
            // A whole frame that is swapped where the next ones are to be patched into the back buffer is drawn there too: a driver
            // may blend into the window's buffer a shade otherwise than into a kept picture, and the patches must meet it exactly.
            inBackBuffer = showsPatches || (patches is null && presenter.CanShowPatches);
            var drawn = canvas.DrawMenus(quads, patches, viewport, keepsBackBuffer: inBackBuffer, presenter);
            if (showsPatches)
            {
                // The back buffer is shown where it changed, and not swapped; the input is read as after a swap. Patches drawn on
                // the processor are in the window already.
                if (drawn is not { Count: 0 })
                {
                    Rlgl.DrawRenderBatchActive();
                    presenter.Show(drawn ?? [new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height))], viewport.Height);
                }

                presenter.Send();
                var compares = Landed(patches is null, size) && ComparesNow;
                Raylib.PollInputEvents();
                FramesShown++;
                if (compares)
                {
                    CompareWindow(quads, viewport, presenter.Grab(viewport.Width, viewport.Height), inBackBuffer: true);
                }

                return;
            }
        }

        var reached = showsStage || Landed(patches is null, size);

        // A swapped frame reaches the window in its own time, so there the picture that is swapped is compared.
        var swapped = !showsStage && reached && ComparesNow ? canvas.Swapped(viewport) : null;
        Raylib.EndDrawing();
        (swappedAt, drawnSinceSwap) = (size, false);
        FramesShown++;
        if (swapped is not null)
        {
            // The driver's drawing is the first since the swap, and gives the buffer its size.
            (bufferSize, drawnSinceSwap) = (presenter.WindowSize(), true);
            CompareWindow(quads, viewport, swapped, inBackBuffer);
        }
    }

    // Whether a frame drawn whole reaches the window at its size: the buffer took the size at its first drawing since the last swap,
    // and the window still has it now that it is drawn. A frame that is not, and every frame while the window's size is not known
    // to agree, is followed by another drawn whole; that stops after a couple of seconds, as where the display tells a size that the
    // window library never learns.
    bool Landed(bool isWhole, (int Width, int Height) size)
    {
        if (framesUntilLanded <= 0)
        {
            return true;
        }

        var now = presenter.WindowSize();
        var landed = isWhole && (now is null || (bufferSize == size && now == size));
        framesUntilLanded = landed ? 0 : framesUntilLanded - 1;
        return landed;
    }

    /// <summary>Whether the frame about to be counted as shown is one of those compared with the driver's drawing of it.</summary>
    bool ComparesNow => Check is not null && (FramesShown + 1) % FramesBetweenComparisons == 0;

    // Every so many frames, what the window shows of the menus, once the frame is known to have reached it, is compared with the
    // driver's drawing of the whole frame, in the framebuffer where the frame was drawn.
    void CompareWindow(IReadOnlyList<Quad> quads, Viewport viewport, uint[]? shown, bool inBackBuffer)
    {
        if (Check is { } check && shown is not null)
        {
            var whole = canvas.DrawWhole(quads, viewport, inBackBuffer);
            check.CompareWindow(new PixelBox(0, 0, viewport.Width, viewport.Height), shown, whole);
            Log.Notice(check.ToString());
        }
    }

    /// <summary>Whether the window's events have told the size that it was given.</summary>
    static bool HasItsSize(Viewport viewport) => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == (viewport.Width, viewport.Height);

    /// <summary>Has the next frame drawn in full, as after the window was hidden.</summary>
    public void Refresh() => changes.Invalidate();

    /// <summary>Draws the world at any size and at its best, into a PNG.</summary>
    public byte[] Capture(World world, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        scene.PrefersQuality = true;
        Raylib.BeginTextureMode(target);
        var viewport = new Viewport(width, height);
        Render(world, viewport, world.Canvas.Paint(viewport));
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var picture = Texture.FromPixels(width, height, new ReadOnlySpan<byte>(image.Data, width * height * 4));
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return picture.EncodePng();
    }

    public void SetIcon(Texture icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", icon.EncodePng());
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void ToggleFullScreen()
    {
        Remember();
        framesUntilLanded = FramesToTakeItsSize;
        if (framesUntilFullScreen >= 0)
        {
            framesUntilFullScreen = -1;
            return;
        }

        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Keeps the size and full-screen choice for the next start. A start that failed leaves the folder as it found it.</summary>
    public void KeepPlacement()
    {
        Remember();
        placement.Save(placementFile);
    }

    public void Dispose()
    {
        exposures.Dispose();
        presenter.Dispose();
        canvas.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    // The library goes on after failing to open a window, and crashes. Its warning is the only chance to stop cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"{Title} needs a display with OpenGL 3.3, and could not open a window on one.");
            Environment.Exit(1);
        }
    }

    // The window opens at the canvas's size on whichever screen it lands, and is then fitted to that screen.
    static WindowPlacement Place(string? file, out string? setAsideAs)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (freeWidth, freeHeight) = WorkArea.Find() ?? (screenWidth, screenHeight);
        var placement = WindowPlacement.Load(file, Math.Min(freeWidth, screenWidth), Math.Min(freeHeight, screenHeight), out setAsideAs);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(
            (int)corner.X + Math.Max(0, (screenWidth - placement.Width) / 2),
            (int)corner.Y + Math.Max(0, (freeHeight - placement.Height + WindowPlacement.TitleBar) / 2));
        return placement;
    }

    // Full screen keeps the size to come back to, and the window has its size only once its events have been read: so a full
    // screen that was left so waits for that, or for a couple of seconds at most.
    void EnterKeptFullScreen()
    {
        var hasItsSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) == (placement.Width, placement.Height);
        if (framesUntilFullScreen >= 0 && (hasItsSize || framesUntilFullScreen-- == 0))
        {
            framesUntilFullScreen = -1;
            framesUntilLanded = FramesToTakeItsSize;
            Raylib.ToggleBorderlessWindowed();
        }
    }

    // A window in full screen keeps the size it will return to.
    void Remember() => placement = IsFullScreen
        ? placement with { FullScreen = true }
        : new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FullScreen: false);

    // Scenes change behind a curtain, where the pause is not seen.
    void ForgetLastScene()
    {
        scene.ReleaseScene();
        canvas.ReleaseUnseenArt();
        ProcessMemory.Release();
    }

    void NoticeSceneChange(World world)
    {
        if (scenesSeen != world.ScenesLoaded)
        {
            scenesSeen = world.ScenesLoaded;
            ForgetLastScene();
        }
    }

    void Render(World world, Viewport viewport, IReadOnlyList<Quad> quads)
    {
        NoticeSceneChange(world);
        canvas.ReleaseMenus();
        var cover = canvas.FindCover(quads, viewport);
        var showsScene = cover < 0 && world.Stage.MainCamera is not null;
        if (cover < 0 && !showsScene)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        if (showsScene)
        {
            scene.Draw(world, viewport.Width, viewport.Height);
        }

        canvas.ScreensOfArtKept = world.Stage.MainCamera is null ? ScreensOfMenuArt : ScreensOfRaceArt;
        canvas.Draw(quads, Math.Max(cover, 0), viewport);
    }
}
