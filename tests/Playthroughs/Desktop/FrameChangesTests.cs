/*
 * Feeds FrameChanges one frame of quads after another and checks which patches of the window it
 * asks to have redrawn. The answer has three forms: null for drawing the whole window, an empty
 * list for drawing nothing, and otherwise the patches to redraw. Each call is also the baseline
 * for the next, so the order of calls within a test matters. Most tests use small quads built by
 * At; the last ones use frames painted by a running game.
 */
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

public sealed class FrameChangesTests
{
    static readonly Viewport Window = new(1280, 720);
    static readonly Rect Everywhere = new(Vector2.Zero, new Vector2(1280, 720));
    static readonly Texture Art = Texture.Painted(8, 8, _ => { });

    /// <summary>
    /// The corners run from the origin along y, then x, and back, with texture coordinates from 0
    /// to 1. The alpha fills all four parts of the tint, so a fade scales the colour along with it.
    /// </summary>
    static Quad At(float x, float y, float size = 20, float alpha = 1)
    {
        var tint = new Vector4(alpha);
        Corner Corner(float dx, float dy) => new(new Vector2(x + dx, y + dy), new Vector2(dx, dy) / size, tint);
        return new Quad(new Raster(Art, 8, 8), Everywhere, Corner(0, 0), Corner(0, size), Corner(size, size), Corner(size, 0));
    }

    /// <summary>
    /// The first frame has nothing to be compared with and is drawn whole, hence the null; it then
    /// serves as the baseline.
    /// </summary>
    static FrameChanges Showing(params Quad[] quads)
    {
        var changes = new FrameChanges();
        Assert.Null(changes.Changes(quads, Window, showsStage: false));
        return changes;
    }

    /// <summary>
    /// One patch must hold the quad's whole reach. A quad that is shared between two patches, or
    /// only touched by one, does not count as covered.
    /// </summary>
    static bool Covers(IReadOnlyList<Rect> patches, Quad quad)
    {
        var reach = FrameChanges.Reach(quad);
        return patches.Any(patch => patch.Intersect(reach) == reach);
    }

    /// <summary>
    /// In the last case the quad at (600, 400) keeps its place but moves in front of the one at
    /// (610, 410). It must be redrawn as new quad 3, although the same quad was on screen before,
    /// because the overlap now looks different.
    /// </summary>
    public static TheoryData<string, Quad[], Quad[], int[], int[]> Edits => new()
    {
        // What the window showed, what the next frame holds, which of the old and which of the new quads must be redrawn.
        { "a quad moves", [At(100, 100), At(600, 400), At(1000, 600)], [At(100, 100), At(640, 400), At(1000, 600)], [1], [1] },
        { "a quad fades", [At(100, 100), At(600, 400)], [At(100, 100, alpha: 0.5f), At(600, 400)], [0], [0] },
        { "a quad is added", [At(100, 100), At(1000, 600)], [At(100, 100), At(500, 300), At(1000, 600)], [], [1] },
        { "a quad goes", [At(100, 100), At(500, 300), At(1000, 600)], [At(100, 100), At(1000, 600)], [1], [] },
        { "two swap places in the order", [At(100, 100), At(110, 110), At(1000, 600)], [At(110, 110), At(100, 100), At(1000, 600)], [0, 1], [0, 1] },

        // A dialog's scrim is the same quad as the one under it: opening or closing the second counts, while a ticker moves below.
        {
            "a dialog opens over a like one", [At(100, 100), At(600, 400), At(1000, 600)],
            [At(104, 100), At(600, 400), At(1000, 600), At(600, 400), At(300, 300)], [0], [0, 3, 4]
        },
        {
            "the front one of two like dialogs closes", [At(100, 100), At(600, 400), At(1000, 600), At(600, 400), At(300, 300)],
            [At(104, 100), At(600, 400), At(1000, 600)], [0, 3, 4], [0]
        },
        {
            "one of two that overlap comes to the front", [At(100, 100), At(600, 400), At(610, 410)],
            [At(104, 100), At(144, 100), At(610, 410), At(600, 400)], [0], [0, 1, 3]
        },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void OnlyWhatChangedIsRedrawn(string edit, Quad[] shown, Quad[] next, int[] oldRedrawn, int[] newRedrawn)
    {
        var patches = Showing(shown).Changes(next, Window, showsStage: false);

        Assert.NotNull(patches);
        Assert.All(oldRedrawn, i => Assert.True(Covers(patches, shown[i]), $"{edit}: the old place of quad {i} is left as it was."));
        Assert.All(newRedrawn, i => Assert.True(Covers(patches, next[i]), $"{edit}: quad {i} is not drawn."));
        // What lies under or over a quad that is drawn again is drawn there too.
        Quad[] redrawn = [.. shown.Where((_, j) => oldRedrawn.Contains(j)), .. next.Where((_, j) => newRedrawn.Contains(j))];
        // Only quads clear of all redrawn ones can be held to staying out of the patches; a
        // neighbour within reach may rightly be caught up in one.
        var untouched = next.Where((quad, i) => !newRedrawn.Contains(i) && !redrawn.Any(other =>
            !FrameChanges.Reach(other).Intersect(FrameChanges.Reach(quad)).IsEmpty));
        Assert.All(untouched, quad => Assert.False(Covers(patches, quad), $"{edit}: a quad that stayed is drawn again."));
    }

    /// <summary>
    /// Each pair gives a widget and the index of its first quad. The ticker grows from two quads to
    /// three, which shifts the still widget from 2 to 3 and the icon from 4 to 5. Compared by
    /// widget, the still one is unchanged despite its new indices.
    /// </summary>
    [Fact]
    public void EachWidgetIsComparedWithItselfWhileTheSameWidgetsArePainted()
    {
        var (ticker, still, icon) = (new Widget(), new Widget(), new Widget());
        Quad[] shown = [At(100, 100), At(140, 100), At(300, 500), At(340, 500), At(1000, 600, alpha: 0.5f)];
        Quad[] next = [At(96, 100), At(136, 100), At(176, 100), At(300, 500), At(340, 500), At(1000, 600)];
        var changes = new FrameChanges();
        Assert.Null(changes.Changes(shown, Window, showsStage: false, [(ticker, 0), (still, 2), (icon, 4)]));

        var patches = changes.Changes(next, Window, showsStage: false, [(ticker, 0), (still, 3), (icon, 5)]);

        Assert.NotNull(patches);
        Assert.All([.. shown[..2], shown[4], .. next[..3], next[5]], quad => Assert.True(Covers(patches, quad)));
        Assert.All(next[3..5], quad => Assert.False(Covers(patches, quad)));

        // A widget that goes has the frames compared whole.
        patches = changes.Changes(next[..5], Window, showsStage: false, [(ticker, 0), (still, 3)]);
        Assert.NotNull(patches);
        // The icon is gone from the new frame, so its old place must be redrawn to clear it.
        Assert.True(Covers(patches, next[5]));
        Assert.All(next[..5], quad => Assert.False(Covers(patches, quad)));
    }

    /// <summary>
    /// A new window size or a call to Invalidate costs one whole drawing. A frame that shows the
    /// stage is drawn whole each time, even when nothing differs, and so is the first one after it,
    /// since the kept frame does not tell what the stage left on screen. Only then does an equal
    /// frame give an empty list again.
    /// </summary>
    [Fact]
    public void AStillFrameIsNotDrawnUntilTheWindowNeedsIt()
    {
        Quad[] quads = [At(100, 100), At(600, 400)];
        var changes = Showing(quads);

        Assert.Empty(changes.Changes(quads, Window, showsStage: false)!);
        Assert.Null(changes.Changes(quads, new Viewport(1920, 1080), showsStage: false));
        changes.Invalidate();
        Assert.Null(changes.Changes(quads, new Viewport(1920, 1080), showsStage: false));
        Assert.Null(changes.Changes(quads, new Viewport(1920, 1080), showsStage: true));
        Assert.Null(changes.Changes(quads, new Viewport(1920, 1080), showsStage: true));
        Assert.Null(changes.Changes(quads, new Viewport(1920, 1080), showsStage: false));
        Assert.Empty(changes.Changes(quads, new Viewport(1920, 1080), showsStage: false)!);
    }

    [Fact]
    public void AFrameThatChangesMostOfTheWindowIsDrawnWhole()
    {
        var changes = Showing(At(0, 0, size: 700));
        // The old and new places together span 710 by 700 pixels, about 54% of the 1280 by 720
        // window.
        Assert.Null(changes.Changes([At(10, 0, size: 700)], Window, showsStage: false));
    }

    /// <summary>
    /// Two trackers follow the same game: one is handed a fresh list of quads each frame, the other
    /// its own spare list to be painted into, with the marks that tell what was kept. Their answers
    /// must agree frame by frame.
    /// </summary>
    [Fact]
    public void FramesPaintedInPlaceAndKnownByTheirMarksChangeWhereCopiedOnesDo()
    {
        // The hub's ticker scrolls every frame, over and among widgets that stand still and repeat their quads.
        using var game = Playthrough.Launch().WithOpenBike().Wait(1);
        var canvas = game.World.Canvas;
        var (copied, kept) = (new FrameChanges(), new FrameChanges());
        var changed = 0;
        for (var frame = 0; frame < 20; frame++, game.Step())
        {
            // Arguments are evaluated from left to right, so Painted is read after Paint has
            // filled it for this frame. The copy keeps null apart from an empty list, as the two
            // mean opposite things.
            Rect[]? expected = copied.Changes(canvas.Paint(Window), Window, showsStage: false, canvas.Painted) is { } found ? [.. found] : null;
            var patches = kept.Changes(canvas.Paint(Window, into: kept.Spare), Window, showsStage: false, canvas.Painted, canvas.PaintedKeptAs);

            Assert.Equal(expected, patches);
            changed += patches is { Count: > 0 } ? 1 : 0;
        }

        // Without enough moving frames the two trackers would agree on nothing but stillness, and
        // the comparison would prove little.
        Assert.True(changed > 10);
    }

    [Fact]
    public void TheWelcomePageHoldsStillWhileNobodyTouchesIt()
    {
        // The three seconds let the page's opening movement end before the baseline is taken.
        using var game = Playthrough.Launch().Click("login_guest").WaitFor("WelcomePage").Wait(3);
        var changes = new FrameChanges();
        changes.Changes(game.World.Canvas.Paint(Window), Window, showsStage: false);
        game.Wait(2);

        Assert.Empty(changes.Changes(game.World.Canvas.Paint(Window), Window, showsStage: false)!);
    }
}
