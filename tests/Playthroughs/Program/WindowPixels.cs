using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

/// <summary>
/// The game's own window, opened in this process on its own thread, which draws a playthrough's world frame by frame as the
/// program does, and tells what the window shows, read back from the X display.
/// </summary>
sealed class WindowPixels : IDisposable
{
    const int ZPixmap = 2;

    readonly BlockingCollection<Action<GameWindow>> orders = [];
    readonly Thread thread;
    readonly nint display;
    readonly string? nativeDisplay;

    /// <summary>
    /// Whether the tour's window has been opened in this process. The window library then stays on the display it was opened on,
    /// so a window of a test's own screen would open there instead: tests in one process take pictures one way or the other.
    /// </summary>
    public static bool TourWindowOpened { get; set; }

    public WindowPixels()
    {
        Assert.False(TourWindowOpened, "A tour's picture was taken in this process, so its window holds the window library elsewhere.");
        // The window library reads the display from the process's own environment, which a screen of the test's sets only for
        // the programs that it starts.
        nativeDisplay = Marshal.PtrToStringAnsi(getenv("DISPLAY"));
        setenv("DISPLAY", Environment.GetEnvironmentVariable("DISPLAY") ?? "", 1);
        var opened = new TaskCompletionSource();
        thread = new Thread(() =>
        {
            GameWindow window;
            try
            {
                window = new GameWindow();
            }
            catch (Exception failure)
            {
                opened.SetException(failure);
                return;
            }

            using (window)
            {
                opened.SetResult();
                foreach (var order in orders.GetConsumingEnumerable())
                {
                    order(window);
                }
            }
        })
        { IsBackground = true, Name = "Window" };
        thread.Start();
        opened.Task.GetAwaiter().GetResult();
        display = XOpenDisplay(0);
        Assert.True(display != 0, "The display cannot be reached.");
    }

    /// <summary>Runs an act on the window's thread and waits for it.</summary>
    public T On<T>(Func<GameWindow, T> act)
    {
        var done = new TaskCompletionSource<T>();
        orders.Add(window =>
        {
            try
            {
                done.SetResult(act(window));
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Gives the window this size, and plays and draws frames until it has taken it.</summary>
    public void Resize(Playthrough game, int width, int height)
    {
        RunningProgram.Xdotool($"windowsize --sync {Id()} {width} {height}");
        AwaitSize(game, width, height);
    }

    /// <summary>
    /// Plays and draws frames until the window has this size, on the display and as the game sees it, and then the first frame
    /// drawn at that size: the game learns a size as it reads the window's events, at the end of a frame.
    /// </summary>
    public void AwaitSize(Playthrough game, int width, int height)
    {
        for (var frames = 0; On(window => window.Viewport) is var viewport && ((viewport.Width, viewport.Height) != (width, height) || OnDisplay() != (width, height)); frames++)
        {
            Assert.True(frames < 600, $"The window stays at {viewport.Width}x{viewport.Height}, and {OnDisplay()} on the display, not {width}x{height}.");
            Play(game, 1);
        }

        Play(game, 1);
    }

    /// <summary>The window's size on the display.</summary>
    public (int Width, int Height) OnDisplay()
    {
        XGetGeometry(display, Id(), out _, out _, out _, out var width, out var height, out _, out _);
        return ((int)width, (int)height);
    }

    // A window just made may not be found by its name at once on a busy machine, so it is looked for again for a while.
    public static nuint Id()
    {
        for (var tries = 0; ; tries++)
        {
            var found = RunningProgram.Output("xdotool", "search --name Lapmoor").Split('\n')[0].Trim();
            if (nuint.TryParse(found, CultureInfo.InvariantCulture, out var id))
            {
                return id;
            }

            Assert.True(tries < 200, "The display shows no window of the game.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Plays frames of the game, each drawn in the window as the program draws it.</summary>
    public void Play(Playthrough game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            On(window =>
            {
                window.Draw(game.World);
                return 0;
            });
        }
    }

    /// <summary>Draws the frame shown now once more, whole, as after the window was uncovered.</summary>
    public void Redraw(Playthrough game) => On(window =>
    {
        window.Refresh();
        window.Draw(game.World);
        return 0;
    });

    /// <summary>What the window shows, one whole number a pixel, blue in the lowest byte, row after row from the top.</summary>
    public (int Width, int Height, uint[] Pixels) Shown()
    {
        // What the window's own connection sent is in the display's hands before this one asks.
        Thread.Sleep(100);
        var (width, height) = On(window => (window.Viewport.Width, window.Viewport.Height));
        return Read(display, width, height);
    }

    /// <summary>Saves what the real program's window shows, at its size, as <c>artifacts/FOLDER/NAME.png</c>.</summary>
    public static void SaveProgramWindow(string folder, string name)
    {
        var screen = Marshal.StringToHGlobalAnsi(Environment.GetEnvironmentVariable("DISPLAY"));
        var display = XOpenDisplay(screen);
        Marshal.FreeHGlobal(screen);
        Assert.True(display != 0, "The display cannot be reached.");
        try
        {
            var window = RunningProgram.Window;
            Save(Read(display, window.Width, window.Height), folder, name);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    static (int Width, int Height, uint[] Pixels) Read(nint display, int width, int height)
    {
        var id = Id();
        var image = XGetImage(display, id, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        Assert.True(image != 0, "The window's pixels cannot be read.");
        try
        {
            var (data, rowBytes, bits) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44), Marshal.ReadInt32(image, 48));
            Assert.Equal(32, bits);
            var pixels = new uint[width * height];
            var row = new int[width];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + (y * rowBytes), row, 0, width);
                for (var x = 0; x < width; x++)
                {
                    pixels[(y * width) + x] = (uint)row[x] & 0xFFFFFF;
                }
            }

            XFree(data);
            return (width, height, pixels);
        }
        finally
        {
            XFree(image);
        }
    }

    /// <summary>
    /// What the window shows now, which is then drawn whole, as after an uncovering, and must be the same. What differs is noted,
    /// and both pictures are saved as <c>artifacts/FOLDER/differing-N-shown.png</c> and <c>-whole.png</c>.
    /// </summary>
    public (int Width, int Height, uint[] Pixels) Look(Playthrough game, string folder, string name, List<string> differing)
    {
        var shown = Shown();
        Redraw(game);
        var whole = Shown();
        var count = (shown.Width, shown.Height) != (whole.Width, whole.Height)
            ? whole.Pixels.Length
            : shown.Pixels.Where((pixel, i) => pixel != whole.Pixels[i]).Count();
        if (count > 0)
        {
            var black = shown.Pixels.Count(pixel => pixel == 0) - whole.Pixels.Count(pixel => pixel == 0);
            var first = Enumerable.Range(0, Math.Min(shown.Pixels.Length, whole.Pixels.Length)).First(i => shown.Pixels[i] != whole.Pixels[i]);
            differing.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"{name}: {count} of {whole.Pixels.Length} pixels differ, {black} more black; first {first % whole.Width},{first / whole.Width} {shown.Pixels[first]:X6} for {whole.Pixels[first]:X6}"));
            Save(shown, folder, $"differing-{differing.Count}-shown");
            Save(whole, folder, $"differing-{differing.Count}-whole");
        }

        return shown;
    }

    /// <summary>Saves pixels as read by <see cref="Shown"/> as <c>artifacts/FOLDER/NAME.png</c>.</summary>
    public static void Save((int Width, int Height, uint[] Pixels) shown, string folder, string name)
    {
        var rgba = new byte[shown.Pixels.Length * 4];
        for (var i = 0; i < shown.Pixels.Length; i++)
        {
            var pixel = shown.Pixels[i];
            (rgba[4 * i], rgba[(4 * i) + 1], rgba[(4 * i) + 2], rgba[(4 * i) + 3]) = ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255);
        }

        File.WriteAllBytes(Repository.Artifact(folder, name + ".png"), Texture.FromPixels(shown.Width, shown.Height, rgba).EncodePng());
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        thread.Join();
        XCloseDisplay(display);
        setenv("DISPLAY", nativeDisplay ?? "", 1);
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern nint getenv(string name);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
