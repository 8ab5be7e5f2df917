using Lapmoor.Desktop;
using Xunit.Abstractions;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class FadeTests(ITestOutputHelper output)
{
    /// <summary>A popup's fade is played for this many frames, and looked at every few of them.</summary>
    const int FramesOfAFade = 20;

    const int FramesBetweenLooks = 3;

    /// <summary>How tall the top bar is, on the canvas.</summary>
    const int TopBar = 60;

    static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1294, 728), (1848, 1040)];

    /// <summary>Popups that fade in and out over the hub, by the clicks that open and close them.</summary>
    static readonly (string Name, string[] Opening, string Closing)[] Popups =
    [
        ("menu", ["HUD/Menu"], "Close"),
        ("settings", ["HUD/Menu", "menu_settings"], "Close"),
        ("profile", ["HUD/Menu", "menu_profile"], "OpenPlayerStats/Close"),
    ];

    const int FramesOfTheOpening = 60;

    static readonly string[] WayToTheHub = ["login_guest", "welcome_play", "daily_claim", "hourly_claim", "HintOk", "BuyRookie"];

    /// <summary>
    /// On the way from the first screen to the hub, dialogs open and grow into place while parts of the top bar move, so that a
    /// frame holds the patches of both, and what lies below one of them is drawn anew across the other. Each patch of every frame,
    /// as it is shown, and the window at every frame of the hub's opening, is what the driver draws for the whole frame.
    /// </summary>
    [Fact]
    public void DialogsOverAMovingTopBarShowWhatAWholeRedrawShows()
    {
        using var game = Playthrough.Launch();
        using var _ = new PrivateScreen(1920, 1080);
        using var window = new WindowPixels();
        var check = new DrawingCheck();
        window.On(shown => shown.Check = check);
        window.Resize(game, 1848, 1040);
        foreach (var step in WayToTheHub)
        {
            game.WaitUntil(() => game.CanClick(step), what: step);
            window.Play(game, 10);
            game.Click(step);
        }

        var (looks, differing) = (0, new List<string>());
        for (var frame = 1; frame <= FramesOfTheOpening; frame++)
        {
            window.Play(game, 1);
            window.Look(game, "opening", $"hub opening, frame {frame}", differing);
            looks++;
        }

        output.WriteLine($"{looks} looks; {differing.Count} differed from a whole redraw. {check}");
        differing.ForEach(output.WriteLine);
        Assert.Empty(differing);
        Assert.True(check.PatchesDriven > 0 && check.PixelsDiffering == 0, check.ToString());
    }

    /// <summary>
    /// While a popup fades in and out over the hub, and while the pointer goes along the top bar over one button after another,
    /// every frame is patched into the window as the menus are, on what was kept of what lies below the parts that move. Each
    /// patch of every frame, and the window every few frames, is what the driver draws for the whole frame from scratch, to the
    /// pixel.
    /// </summary>
    [Fact]
    public void FadesAndHoversShowWhatAWholeRedrawShows()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        using var _ = new PrivateScreen(1920, 1080);
        using var window = new WindowPixels();
        var check = new DrawingCheck();
        window.On(shown => shown.Check = check);
        var (looks, differing) = (0, new List<string>());
        foreach (var (width, height) in Sizes)
        {
            window.Resize(game, width, height);
            window.Play(game, 30);
            // The pointer's place is counted from the canvas's centre, upwards.
            var controls = game.Clickables().Where(target => target.Point.Y > (Canvas.Size.Y / 2) - TopBar).OrderBy(target => target.Point.X).ToList();
            Assert.True(controls.Count > 3, "The top bar has too few buttons.");
            foreach (var (control, point) in controls)
            {
                game.World.Input.Pointer = point;
                window.Play(game, 4);
                window.Look(game, "fades", $"{width}x{height} over {control.Owner.Name}", differing);
                looks++;
            }

            game.World.Input.Pointer = Canvas.Size / 2;
            foreach (var (name, opening, closing) in Popups)
            {
                foreach (var click in opening.Append(closing))
                {
                    game.WaitUntil(() => game.CanClick(click), what: click).Click(click);
                    for (var frame = 1; frame <= FramesOfAFade; frame++)
                    {
                        window.Play(game, 1);
                        if (frame % FramesBetweenLooks == 1)
                        {
                            window.Look(game, "fades", $"{width}x{height} {name} after {click}, frame {frame}", differing);
                            looks++;
                        }
                    }
                }

                window.Play(game, 30);
            }
        }

        output.WriteLine($"{looks} looks; {differing.Count} differed from a whole redraw. {check}");
        differing.ForEach(output.WriteLine);
        Assert.Empty(differing);
        Assert.True(check.PatchesDriven > 0 && check.PixelsDiffering == 0, check.ToString());
    }
}
