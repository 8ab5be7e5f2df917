using System.Collections.Concurrent;
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

/// <summary>
/// Takes the tour's pictures in the real window. Tests that use it carry <c>[Trait("Category", "Tour")]</c> and need a display.
/// </summary>
public static class TourWindow
{
    // Tests move from thread to thread, and OpenGL must stay on one.
    static readonly BlockingCollection<(Func<GameWindow, byte[]> Draw, TaskCompletionSource<byte[]> Picture)> Orders = [];

    static TourWindow() => new Thread(TakeOrders) { IsBackground = true }.Start();

    /// <summary>
    /// Lets the screen settle and saves it as <c>artifacts/FOLDER/NAME.png</c>, at the canvas's size times the scale, or at the size
    /// of a window or screen that is given.
    /// </summary>
    public static Playthrough Shot(
        this Playthrough game, string name, string folder = "screens", float settleSeconds = 0.7f, int scale = 1, (int Width, int Height)? size = null)
    {
        game.World.Input.Pointer = Input.IsDown(Key.Pointer) ? Input.Pointer : Canvas.Size;
        game.Wait(settleSeconds);
        var (width, height) = size ?? ((int)Canvas.Size.X * scale, (int)Canvas.Size.Y * scale);
        var picture = new TaskCompletionSource<byte[]>();
        Orders.Add((window => window.Capture(game.World, width, height), picture));
        File.WriteAllBytes(Repository.Artifact(folder, $"{name}.png"), picture.Task.GetAwaiter().GetResult());
        return game;
    }

    /// <summary>Does something with the real window, on the thread that owns it.</summary>
    public static T With<T>(Func<GameWindow, T> act)
    {
        var done = new TaskCompletionSource<byte[]>();
        var result = default(T);
        Orders.Add((window => { result = act(window); return []; }, done));
        done.Task.GetAwaiter().GetResult();
        return result!;
    }

    static void TakeOrders()
    {
        WindowPixels.TourWindowOpened = true;
        using var window = new GameWindow();
        foreach (var (draw, picture) in Orders.GetConsumingEnumerable())
        {
            try
            {
                picture.SetResult(draw(window));
            }
            catch (Exception exception)
            {
                picture.SetException(exception);
            }
        }
    }
}
