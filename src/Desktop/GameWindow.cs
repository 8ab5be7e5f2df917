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
    int scenesSeen;

    public GameWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)Canvas.Size.X, (int)Canvas.Size.Y, Title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        scene = new SceneRenderer();
        canvas = new CanvasRenderer();
    }

    public Viewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>How many frames have been shown in the window.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Draws the world and shows it.</summary>
    public void Draw(World world)
    {
        Raylib.BeginDrawing();
        Render(world, Viewport);
        Raylib.EndDrawing();
        FramesShown++;
    }

    /// <summary>Draws the world at any size and at its best, into a PNG.</summary>
    public byte[] Capture(World world, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        scene.PrefersQuality = true;
        Raylib.BeginTextureMode(target);
        Render(world, new Viewport(width, height));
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

    public void Dispose()
    {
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

    // Scenes change behind a curtain, where the pause is not seen.
    void ForgetLastScene()
    {
        scene.ReleaseScene();
        canvas.ReleaseUnseenArt();
        ProcessMemory.Release();
    }

    void Render(World world, Viewport viewport)
    {
        if (scenesSeen != world.ScenesLoaded)
        {
            scenesSeen = world.ScenesLoaded;
            ForgetLastScene();
        }

        var quads = world.Canvas.Paint(viewport);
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
