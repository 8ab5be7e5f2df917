using Xunit.Abstractions;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class ResizeTests(ITestOutputHelper output)
{
    const int Seed = 36;

    const int ChangesPerScreen = 6;

    /// <summary>The screen is as large as the largest of the window's sizes, which is also its size in full screen.</summary>
    static readonly (int Width, int Height) Screen = (2560, 1440);

    static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1294, 728), (1848, 1040), (1920, 1080), Screen];

    /// <summary>Screens and popups, and the ways there from the one before.</summary>
    static readonly (string Name, string[] Way)[] Stops =
    [
        ("profile", ["HUD/Menu", "menu_profile"]),
        ("hub", ["OpenPlayerStats/Close"]),
        ("settings", ["HUD/Menu", "menu_settings"]),
        ("championship", ["Close", "ZEVpopup/Championship"]),
    ];

    /// <summary>
    /// The window is resized, once or twice in a row, and goes in and out of full screen, at moments picked at random: while a
    /// popup fades in, while the sliding menu moves, under a hovered button and on a screen at rest. The first frame drawn at
    /// the new size, and a frame some time later, show pixel for pixel what a whole redraw of the same frame shows.
    /// </summary>
    [Fact]
    public void EveryChangeOfSizeShowsTheWholeFrame()
    {
        var random = new Random(Seed);
        using var game = Playthrough.Launch().WithOpenBike();
        using var _ = new PrivateScreen(Screen.Width, Screen.Height);
        using var window = new WindowPixels();
        // Only what lies on the screen can be read back, so the window grows from its corner.
        RunningProgram.Xdotool($"windowmove --sync {WindowPixels.Id()} 0 0");
        window.Resize(game, 1024, 768);
        window.Play(game, 30);
        var (looks, changes, differing) = (0, 0, new List<string>());
        var (windowed, isFull) = ((Width: 1024, Height: 768), false);
        var pictured = new HashSet<(int, int)>();
        foreach (var (name, way) in Stops)
        {
            foreach (var step in way)
            {
                game.WaitUntil(() => game.CanClick(step), what: step).Click(step);
                window.Play(game, 20);
                game.Answered();
            }

            window.Play(game, 60);
            for (var change = 0; change < ChangesPerScreen; change++)
            {
                // Something moves as the size changes: a button under the pointer, or the popup or menu just opened.
                var (stir, controls) = (random.Next(4), game.Clickables());
                if (stir == 0 && controls.Count > 0)
                {
                    game.World.Input.Pointer = controls[random.Next(controls.Count)].Point;
                }

                var opensMenu = stir == 1 && game.CanClick("HUD/Menu");
                if (opensMenu)
                {
                    game.Click("HUD/Menu");
                }
                else if (stir == 2)
                {
                    game.World.Input.Pointer = new Vector2(random.Next((int)Canvas.Size.X), random.Next((int)Canvas.Size.Y));
                }

                window.Play(game, random.Next(8));
                var before = window.Shown();
                var kind = random.Next(isFull ? 2 : 4);
                (int Width, int Height) size;
                string what;
                if (kind == 0)
                {
                    (isFull, size, what) = (!isFull, isFull ? windowed : Screen, isFull ? "leaving full screen" : "full screen");
                    window.On(shown =>
                    {
                        shown.ToggleFullScreen();
                        return 0;
                    });
                }
                else if (kind == 3)
                {
                    var (first, second) = (Sizes[random.Next(Sizes.Length)], Sizes[random.Next(Sizes.Length)]);
                    RunningProgram.Xdotool($"windowsize --sync {WindowPixels.Id()} {first.Width} {first.Height}");
                    (size, what) = (second, $"{first.Width}x{first.Height} and at once {second.Width}x{second.Height}");
                }
                else
                {
                    size = Sizes[random.Next(Sizes.Length)];
                    what = $"{size.Width}x{size.Height}";
                }

                if (kind != 0)
                {
                    RunningProgram.Xdotool($"windowsize --sync {WindowPixels.Id()} {size.Width} {size.Height}");
                    windowed = isFull ? windowed : size;
                }

                changes++;
                window.AwaitSize(game, size.Width, size.Height);
                var label = $"{name}-{changes}: {what}";
                output.WriteLine(label);
                var shown = window.Look(game, "resize", label, differing);
                if (pictured.Add(size))
                {
                    WindowPixels.Save(before, "resize", $"{size.Width}x{size.Height}-before");
                    WindowPixels.Save(shown, "resize", $"{size.Width}x{size.Height}-after");
                }

                window.Play(game, 1 + random.Next(30));
                window.Look(game, "resize", $"{label}, later", differing);
                looks += 2;
                if (opensMenu)
                {
                    game.Click("Close");
                    window.Play(game, 20);
                }
            }
        }

        output.WriteLine($"{changes} changes of size on {Stops.Length} screens, {looks} looks; {differing.Count} differed from a whole redraw.");
        differing.ForEach(output.WriteLine);
        Assert.Empty(differing);
    }
}
