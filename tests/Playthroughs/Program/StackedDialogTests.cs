namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class StackedDialogTests
{
    /// <summary>Frames played between looks: the ticker moves on and the trophy's pulse goes through its colours.</summary>
    const int FramesBetweenLooks = 45;

    const int Looks = 3;

    static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 720), (1848, 1040)];

    /// <summary>
    /// Screens whose parts go on moving, the hub's ticker and trophy and the sponsor's glow, and ways to two dialogs or more over
    /// them, one with a blinking caret.
    /// </summary>
    public static TheoryData<string, string> Stacks => new()
    {
        { "hub", "friends-add" },
        { "hub", "friends-code" },
        { "hub", "friends-add-refused" },
        { "hub", "settings-language" },
        { "sponsor", "settings-language" },
    };

    /// <summary>
    /// With dialogs stacked over a screen whose parts move, the window drawn patch by patch, as a menu is, shows pixel for pixel
    /// what a whole redraw of the same frame shows, at every window size.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stacks))]
    public void WhatLiesAboveAMovingPartStaysAboveIt(string screen, string stack)
    {
        using var game = screen == "hub" ? Playthrough.Launch().ToHub() : AtSponsor();
        using var _ = new PrivateScreen(1920, 1080);
        using var window = new WindowPixels();
        foreach (var (width, height) in Sizes)
        {
            window.Resize(game, width, height);
            Open(game, window, stack);
            var name = $"{screen}-{stack}-{width}x{height}";
            for (var look = 0; look < Looks; look++)
            {
                window.Play(game, FramesBetweenLooks);
                var whole = Look(game, window, name);
                if (look == 0)
                {
                    WindowPixels.Save(whole, "stacked", name);
                }
            }

            // Each dialog that closes leaves the rest as a whole redraw shows them.
            for (var closed = 1; game.Shows("Scrim"); closed++)
            {
                Assert.True(closed < 6, "The dialogs do not close.");
                game.Press(Key.Escape);
                window.Play(game, FramesBetweenLooks);
                Look(game, window, $"{name}-closing-{closed}");
            }
        }
    }

    // What the window shows now, drawn patch by patch, and then drawn whole, which must be the same.
    static (int Width, int Height, uint[] Pixels) Look(Playthrough game, WindowPixels window, string name)
    {
        var patched = window.Shown();
        window.Redraw(game);
        var whole = window.Shown();
        AssertSame(whole, patched, name);
        return whole;
    }

    static Playthrough AtSponsor() => Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_sponsor")
        .Click("ChangeSponsor").Click("Voltique/Card").Click("sponsor_confirm").Click("garage_hint_ok").WaitFor("CollectSponsor");

    // Each step is drawn as it comes, as in the program, so that the window sees the dialogs open one over the other.
    static void Open(Playthrough game, WindowPixels window, string stack)
    {
        string[] clicks = stack switch
        {
            "friends-add" => ["HUD/Menu", "menu_friends", "friends_add"],
            "friends-code" => ["HUD/Menu", "menu_friends", "friends_show_code"],
            "friends-add-refused" => ["HUD/Menu", "menu_friends", "friends_add", "friends_add_confirm"],
            _ => ["HUD/Menu", "menu_settings", "Language"],
        };
        foreach (var name in clicks)
        {
            game.WaitUntil(() => game.CanClick(name), what: name).Click(name);
            window.Play(game, 40);
            game.Answered();
        }
    }

    static void AssertSame((int Width, int Height, uint[] Pixels) whole, (int Width, int Height, uint[] Pixels) patched, string name)
    {
        Assert.Equal((whole.Width, whole.Height), (patched.Width, patched.Height));
        var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, -1, -1);
        for (var i = 0; i < whole.Pixels.Length; i++)
        {
            if (whole.Pixels[i] != patched.Pixels[i])
            {
                var (x, y) = (i % whole.Width, i / whole.Width);
                (count, left, top, right, bottom) = (count + 1, Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        if (count > 0)
        {
            WindowPixels.Save(whole, "stacked", $"{name}-whole");
            WindowPixels.Save(patched, "stacked", $"{name}-patched");
        }

        Assert.True(count == 0, $"{name}: {count} pixels differ from a whole redraw, within {left},{top} to {right},{bottom}.");
    }
}
