using System.Runtime.InteropServices;

namespace Lapmoor.Playthroughs;

/// <summary>The display's refusals, which its library answers by ending the program unless told otherwise. These need a display.</summary>
[Trait("Category", "Tour")]
public sealed class DisplayFailureTests
{
    const string FallBack = "The window is drawn whole through the driver from now on";

    /// <summary>
    /// The hub's ticker has its patches put into the window directly. The display refuses a request, twice: the game goes on
    /// drawing, through the driver and swapped, and says so in the log once.
    /// </summary>
    [Fact]
    public void ARefusalOfTheDisplayTurnsTheDirectPathOffAndTheGameDrawsOn()
    {
        using var game = HubShortcuts.AtHub();
        Frames(game, 30);
        TourWindow.With(_ => Refuse());
        var before = TourWindow.With(window => window.FramesShown);
        Frames(game, 30);
        TourWindow.With(_ => Refuse());
        Frames(game, 30);

        Assert.True(TourWindow.With(window => window.FramesShown) >= before + 50, "The game stopped drawing after the refusal.");
        Assert.Single(game.Logs, entry => entry.Message.StartsWith(FallBack, StringComparison.Ordinal));
    }

    static void Frames(Playthrough game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Wait(1 / 30f);
            TourWindow.With(window =>
            {
                window.Draw(game.World);
                return 0;
            });
        }
    }

    // A pixmap that is not there, freed on the window's own connection to the display.
    static int Refuse()
    {
        var display = Marshal.GetDelegateForFunctionPointer<CurrentDisplay>(NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), "glXGetCurrentDisplay"));
        var free = Marshal.GetDelegateForFunctionPointer<FreePixmap>(NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XFreePixmap"));
        _ = free(display(), 1);
        return 0;
    }

    delegate nint CurrentDisplay();

    delegate int FreePixmap(nint display, nuint pixmap);
}
