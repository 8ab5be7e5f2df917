/*
 * Checks how widgets take clicks, keys and text, how they are laid out and how the canvas paints
 * them. Input tests add a small tree to the world, drive it with Click, Tap and Step, and often
 * read the result from the clicks counter. Painting tests call the canvas directly: paint until
 * the tree is settled, make one edit, paint again. The canvas compares what it kept with a fresh
 * result and throws when they differ, so a bare call to Paint is a check in itself. That check and
 * the font language are static settings, put back by a test that changes them.
 */
using System.Reflection;

namespace Lapmoor.Engine.Tests;

public sealed class WidgetTests : WorldTest
{
    /// <summary>
    /// Counts whatever event a test watches: button actions from NewButton, but also a carousel's
    /// Finished and a toggle's Changed. The test framework makes a new instance for each case, so
    /// it starts at zero.
    /// </summary>
    int clicks;

    /// <summary>
    /// Pairs each obstacle with the clicks that should get through. "nothing" has no arm in the
    /// switch below and leaves the button plain.
    /// </summary>
    public static TheoryData<string, int> Obstacles => new()
    {
        { "nothing", 1 }, { "a layer in front", 0 }, { "a layer behind", 1 }, { "a clear layer", 1 },
        { "disabled", 0 }, { "scaled to nothing", 0 }, { "faded out", 0 }, { "clipped", 0 },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AClickReachesOnlyWhatIsVisibleUncoveredAndEnabled(string obstacle, int expected)
    {
        var button = NewButton();
        // The button spans 150 to 250 across while its holder spans only -5 to 5. It can be
        // clicked out there until the holder clips, which leaves none of it in view.
        var holder = new Panel { Depth = 5 }.Sized(10, 10).With(button.At(200, 0));
        // Depth 9 puts the layer over the holder's 5, and the case of a layer behind lowers it to
        // 1. It joins the world only in the three cases that name it.
        var layer = new Panel { Depth = 9 }.Sized(1280, 720).Blocking();
        World.Add(holder);
        _ = obstacle switch
        {
            "a layer in front" => World.Add(layer),
            "a layer behind" => World.Add(layer.Do(it => it.Depth = 1)),
            "a clear layer" => World.Add(layer.Tinted(Color.Clear)),
            "disabled" => button.Do(it => it.IsEnabled = false),
            "scaled to nothing" => holder.Scaled(0),
            "faded out" => holder.Faded(0),
            "clipped" => holder.Do(it => it.Clips = true),
            _ => holder.Owner,
        };
        Click(200, 0);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressGoesOnlyToWhatWasInSightBeforeItBegan()
    {
        var below = NewButton();
        World.Add(below);
        // The lower button must have been in sight before the popup comes, so that a press falling
        // through to it would count.
        Step(2);
        World.Input.Pointer = Vector2.Zero;

        // The popup opens in the last frame before the press is read: a tap, then a press held over a frame.
        var popup = NewButton().Owner;
        World.Add(popup);
        Tap(Key.Pointer);
        popup.SetActive(false);
        Step(2);
        // Shown again with no frame before the press, the popup has once more not been in sight
        // when the press begins. Holding the press over a frame must not turn its release into a
        // click.
        popup.SetActive(true);
        World.Input.Press(Key.Pointer);
        Step();
        World.Input.Release(Key.Pointer);
        Step();
        Assert.Equal(0, clicks);

        // The popup has now been through whole frames, so a tap at the same spot gives one click.
        Tap(Key.Pointer);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListStartsAtItsTopScrollsWithinItsEndsAndADragIsNoClick()
    {
        var rows = new Grid { Axis = Axis.Vertical }.With([.. Enumerable.Range(0, 10).Select(_ => NewButton().Owner)]);
        var list = new ScrollView(Axis.Vertical, rows).Sized(200, 300);
        World.Add(list);
        Step(2);
        World.Input.Pointer = Vector2.Zero;
        World.Input.Press(Key.Pointer);
        Step();
        // Y grows upwards from the middle: the list's top is at 150, and the middle of a button
        // 100 high lies 50 below it.
        Assert.Equal(100, rows.Cells[0].Position.Y);

        // The pointer moves 60 up while held, and the first row follows from 100 to 160. The press
        // began on a button, yet its release must not click once it has become a drag.
        World.Input.Pointer = new Vector2(0, 60);
        Step(30);
        World.Input.Release(Key.Pointer);
        Step();
        Assert.Equal((160, 0), ((int)rows.Cells[0].Position.Y, clicks));

        // A scroll far beyond the content comes to rest with the last row's middle at -150 + 50 =
        // -100, its lower edge on the list's own.
        World.Input.Scroll(-50);
        Step(120);
        Assert.Equal(-100, rows.Cells[^1].Position.Y);
    }

    [Fact]
    public void ACarouselReportsItsCellAtOnceFinishesLaterAndIgnoresKeysUnderAnOverlay()
    {
        var cells = new Grid().With([.. Enumerable.Range(0, 4).Select(i => new Widget().Named($"{i}").Owner)]);
        var centering = new CenterOnChild(cells);
        centering.Finished += () => clicks++;
        World.Add(new ScrollView(Axis.Horizontal, cells).Sized(100, 100).Carrying(centering));

        // The chosen cell is reported before a frame has run, while the move towards it takes
        // frames. Finished comes once, and by then the cell stands at 0.
        centering.CenterOn(cells.Owner.Child("2"));
        Assert.Equal(("2", 0), (centering.CenteredObject?.Name, clicks));
        Step(60);
        Assert.Equal((0f, 1), (cells.Owner.Child("2")!.Position.X, clicks));

        // The first key moves from cell 2 to 3. The second would go back to 2, but a blocking
        // widget that fills the canvas now lies over the carousel, so it stays at 3.
        Tap(Key.Right);
        World.Add(new Widget().Sized(1280, 720).Blocking());
        Tap(Key.Left);
        Assert.Equal("3", centering.CenteredObject?.Name);
    }

    [Fact]
    public void TogglesTellOnlyOfClicksAndKeepOneOfAGroupOn()
    {
        var (first, second) = (new Toggle(), new Toggle());
        Toggle.Group(first, second);
        second.Changed += _ => clicks++;
        World.Add(new Widget().Sized(50, 50).Carrying(second));
        // Setting first on turns second off through the group. Neither that nor the direct
        // assignment raises Changed.
        second.Value = true;
        first.Value = true;
        Assert.Equal((false, 0), (second.Value, clicks));

        // Only second is in the world, so both clicks land on it. One turns it on and first off,
        // raising Changed once; the next finds the only toggle of the group that is on and leaves
        // it so, with no event.
        Click(0, 0);
        Click(0, 0);
        Assert.Equal((false, true, 1), (first.Value, second.Value, clicks));
    }

    [Fact]
    public void AFieldTakesTypingAndPasteUpToItsLimit()
    {
        var label = new Label();
        var field = new Widget().Sized(300, 50).With(label).Owner.Add(new TextInput(label) { MaxLength = 8 });
        World.Add(field);
        Click(0, 0);
        // The emoji takes two chars in a string, and one Backspace must remove both, leaving "ab".
        // Left then sets the caret between the letters.
        World.Input.Type("ab😀");
        Step();
        Tap(Key.Backspace);
        Tap(Key.Left);
        // The line break is dropped on pasting. Of the nine digits only six go in, since "ab"
        // takes two of the eight places: a + 123456 + b.
        Device.Clipboard = "1\n23456789";
        World.Input.Press(Key.Control);
        Tap(Key.V);
        Assert.Equal(("a123456b", "a123456b"), (field.Value, label.Text));
    }

    /// <summary>
    /// The rows cover a text that fits, a single long word that has nowhere to wrap and so shrinks,
    /// a sentence that wraps at full size, and one that is cut even after shrinking.
    /// </summary>
    [Theory]
    [InlineData("Race", 300, 40, false, false)]
    [InlineData("Meisterschaftswertung", 150, 40, true, false)]
    [InlineData("A sentence that has to wrap over several lines", 200, 80, false, false)]
    [InlineData("A sentence that is far too long for so small a box as this", 60, 16, true, true)]
    public void TextWrapsThenShrinksThenEndsInAnEllipsis(string text, float width, float height, bool shrinks, bool isCut)
    {
        var label = new Label { Text = text }.Sized(width, height);
        Assert.Equal((shrinks, isCut), (label.FittedFontSize < label.FontSize, label.IsTruncated));
        Assert.True(label.TextArea.Size.X <= width && label.TextArea.Size.Y <= height);
    }

    /// <summary>
    /// A name with no arm of its own in the test's switch falls to the last arm, which sets the
    /// caret. A new name therefore needs a new arm, or it tests the caret again.
    /// </summary>
    public static TheoryData<string> LabelEdits => new()
    {
        "moves by a fraction of a pixel", "is recoloured", "fades with its holder", "has new text", "gains an outline", "takes a gradient",
        "is aligned otherwise", "is clipped", "shows a caret",
    };

    // The canvas keeps the quads of a label's last painting; whatever changes how it looks must have it painted anew.
    [Theory]
    [MemberData(nameof(LabelEdits))]
    public void ALabelPaintedAgainShowsWhatChanged(string edit)
    {
        var viewport = new Viewport(1280, 720);
        (Label Label, Panel Holder) Make()
        {
            var label = new Label { Text = "Lap 3 of 5" }.Sized(200, 40);
            var holder = new Panel().Sized(400, 100).With(label.At(10, 0));
            World.Add(holder);
            return (label, holder);
        }

        var (label, holder) = Make();
        // Paints one holder and what is under it, so the twin made later can lie on the same spot
        // without mixing in.
        Quad[] Painted(Panel panel) => [.. World.Canvas.Paint(viewport, panel.Owner)];
        var before = Painted(holder);
        // With no edit between, the second painting must give equal quads, which shows that a
        // difference found later comes from the edit.
        Assert.Equal(before, Painted(holder));

        // The twin is built alike but gets its edit before it is first painted, so it has no
        // earlier quads to fall back on and shows how the edited label should look.
        var (twin, twinHolder) = Make();
        foreach (var (one, itsHolder) in new[] { (label, holder), (twin, twinHolder) })
        {
            // A move from 10 to 10.4 rounds to the same whole pixel, but it must still change the
            // painting.
            _ = edit switch
            {
                "moves by a fraction of a pixel" => one.At(10.4f, 0).Owner,
                "is recoloured" => one.Tinted(Color.Black).Owner,
                "fades with its holder" => itsHolder.Faded(0.5f).Owner,
                "has new text" => one.Do(it => it.Text = "Lap 4 of 5").Owner,
                "gains an outline" => one.Do(it => it.Outline = 2).Owner,
                "takes a gradient" => one.Do(it => it.Gradient = (Color.White, Color.Black)).Owner,
                "is aligned otherwise" => one.Aligned(0).Owner,
                "is clipped" => itsHolder.Do(it => it.Clips = true).Sized(150, 100).Owner,
                _ => one.Do(it => it.Caret = 4).Owner,
            };
        }

        var after = Painted(holder);
        Assert.NotEqual(before, after);
        // Differing from before is not enough, as a painting that is only partly renewed would
        // differ too.
        Assert.Equal(Painted(twinHolder), after);
    }

    public static TheoryData<string> PlacingEdits => new()
    {
        "text grows", "the font grows", "a child hides", "a hidden child shows", "the holder moves", "a panel goes deeper", "a row fades out",
        "a row comes back", "a child is added", "a child goes", "a child moves to the other row", "a widget turns clear",
        "a sprite is renamed", "a grid is laid out again", "the language changes", "the holder clips", "a pivot moves",
        "a widget is sized",
    };

    // Objects that did not change since the last placing are placed as they were; the tests compare every placing with one made
    // anew, so an edit that does not mark what it changed fails here.
    [Theory]
    [MemberData(nameof(PlacingEdits))]
    public void AnUnchangedTreeIsPlacedAsItWasAndAnEditIsPlacedAnew(string edit)
    {
        Resources.RegisterSprite("placing-flag", () => Texture.Painted(32, 16, _ => { }));
        var viewport = new Viewport(1280, 720);
        var title = new Label { Text = "Round 2" };
        var flag = new Sprite("placing-flag");
        var cells = new Grid { CellWidth = 40 };
        var first = new Stack(Axis.Horizontal).With(title.Owner, new Widget().Sized(30, 30).Owner, flag.Owner);
        var second = new Stack(Axis.Vertical).With(new Label { Text = "Lap" }.Owner, cells.With(new Widget().Sized(20, 20).Owner).Owner);
        var holder = new Panel().Sized(600, 300).With(first.At(-100, 50).Owner, second.At(100, -50).Owner);
        World.Add(holder);
        // The font language outlives this test's world, so it is put back even when a painting
        // throws.
        var language = Fonts.Language;
        try
        {
            // The first placing arranges the rows, which moves what is in them; the second finds it all as it was.
            World.Canvas.Paint(viewport);
            World.Canvas.Paint(viewport);
            // Two of the cases paint in the middle. Hiding a child and showing it again with no
            // painting between would leave the tree as it was last placed, and the step from
            // hidden to shown would go untested.
            _ = edit switch
            {
                "text grows" => title.Do(it => it.Text = "Round 2 of the season").Owner,
                "the font grows" => title.Do(it => it.FontSize = 30).Owner,
                "a child hides" => title.Hidden().Owner,
                "a hidden child shows" => title.Hidden().Do(_ => World.Canvas.Paint(viewport)).Do(it => it.SetActive(true)).Owner,
                "the holder moves" => holder.At(7, 3).Owner,
                "a panel goes deeper" => holder.Do(it => it.Depth = 3).Owner,
                "a row fades out" => first.Faded(0).Owner,
                "a row comes back" => first.Faded(0).Do(_ => World.Canvas.Paint(viewport)).Faded(1).Owner,
                "a child is added" => first.With(new Widget().Sized(50, 10).Owner).Owner,
                "a child goes" => flag.Do(it => it.Owner.Destroy()).Owner,
                "a child moves to the other row" => flag.Do(it => it.Owner.SetParent(second.Owner)).Owner,
                "a widget turns clear" => title.Tinted(Color.Clear).Owner,
                "a sprite is renamed" => flag.Do(it => it.SpriteName = "").Owner,
                "a grid is laid out again" => cells.With(new Widget().Sized(20, 20).Owner).Do(it => it.RepositionNextUpdate = true).Owner,
                "the language changes" => title.Do(_ => Fonts.Language = "ja").Owner,
                "the holder clips" => holder.Do(it => it.Clips = true).Sized(100, 100).Owner,
                "a pivot moves" => first.Pivoted(0, 0).Owner,
                _ => title.Sized(300, 0).Owner,
            };

            // No assertion is needed, because Paint throws when a kept placing differs from a
            // fresh one. The first call places the edit; the second must find it settled.
            World.Canvas.Paint(viewport);
            World.Canvas.Paint(viewport);
        }
        finally
        {
            Fonts.Language = language;
        }
    }

    // A sprite shows what its name stands for now: art made for it after it first looked, as a screen's own art is, or made anew.
    [Fact]
    public void ASpriteShowsTheArtThatItsNameStandsForNow()
    {
        var viewport = new Viewport(1280, 720);
        var flag = new Sprite("late-flag");
        World.Add(flag.Owner);
        // With no art under its name the sprite paints nothing, and it must not hold on to that
        // answer.
        Assert.Empty(World.Canvas.Paint(viewport));

        Resources.RegisterSprite("late-flag", () => Texture.Painted(32, 16, _ => { }));
        Assert.Equal(new Vector2(32, 16), Assert.Single(World.Canvas.Paint(viewport)).Raster.Texture.Size);
        // Register under the prefixed key replaces the art, where a second RegisterSprite of the
        // same name would throw. The sprite must drop the texture it showed, and its Size, which
        // is not set here, follows the new art.
        Resources.Register(ContentFiles.SpritePrefix + "late-flag", () => Texture.Painted(20, 40, _ => { }));
        Assert.Equal(new Vector2(20, 40), Assert.Single(World.Canvas.Paint(viewport)).Raster.Texture.Size);
        Assert.Equal(new Vector2(20, 40), flag.Size);
    }

    // A grid that orders its cells by name puts a renamed one in its new place.
    [Fact]
    public void ACellRenamedInAGridSortedByNameMovesToItsPlace()
    {
        var (first, second) = (new Widget().Sized(20, 20).Named("a"), new Widget().Sized(20, 20).Named("b"));
        // The cells go in as b, then a, so tree order and name order disagree and only sorting can
        // put a at 0.
        World.Add(new Grid { SortByName = true, CellWidth = 40 }.With(second.Owner, first.Owner).Owner);
        World.Canvas.Paint(new Viewport(1280, 720));
        Assert.Equal([0, 40], new[] { first, second }.Select(cell => cell.Owner.LocalX));

        // With a now called c, b comes first: second moves to 0 and first to 40. Nothing else is
        // touched, so the renaming itself must cause the grid to be laid out again.
        first.Owner.Name = "c";
        World.Canvas.Paint(new Viewport(1280, 720));
        Assert.Equal([40, 0], new[] { first, second }.Select(cell => cell.Owner.LocalX));
    }

    // As on the home page, where a ticker moves every frame and all else stands still.
    [Fact]
    public void WhileOneBranchChangesEveryFrameTheOtherIsArrangedOnce()
    {
        var viewport = new Viewport(1280, 720);
        var (left, right) = (new CountingWidget(), new CountingWidget());
        var moving = new Widget().Sized(10, 10);
        World.Add(new Widget().With(left.With(moving.Owner).Owner, right.With(new Widget().Sized(10, 10).Owner).Owner).Owner);
        // The comparison with a fresh placing would arrange the branches again and spoil the
        // counts, so it is off here.
        Canvas.ChecksPlacing = false;
        try
        {
            for (var frame = 1; frame <= 4; frame++)
            {
                moving.At(frame, 0);
                World.Canvas.Paint(viewport);
            }

            // Left is arranged in each of the four frames, right only in the first, when the whole
            // tree is new.
            Assert.Equal((4, 1), (left.Arranged, right.Arranged));
            // The counts alone would pass with a stale position, so the moving widget must also be
            // found where the last frame put it.
            Assert.Contains(World.Canvas.Visible(), shown => shown.Widget == moving && shown.Area.Center == new Vector2(4, 0));
        }
        finally
        {
            // Left off, the static switch would silence the check in tests that run later.
            Canvas.ChecksPlacing = true;
        }
    }

    sealed class CountingWidget : Widget
    {
        public int Arranged { get; private set; }

        /// <summary>
        /// Only counts the call and moves nothing, so what is in this widget stays where it was
        /// put.
        /// </summary>
        protected internal override void Arrange() => Arranged++;
    }

    public static TheoryData<string> PaintingEdits => new()
    {
        "a plate is recoloured", "a plate takes another style", "a bar fills", "a picture glows", "a picture is swapped",
        "a picture is rounded", "a list grows", "a holder fades", "the window is resized",
    };

    // Every widget keeps the quads of its last painting and paints them again while nothing about it changes; the tests compare
    // each painting with one made anew, so whatever changes how a widget looks must have it painted anew.
    [Theory]
    [MemberData(nameof(PaintingEdits))]
    public void AWidgetPaintedAgainShowsWhatChanged(string edit)
    {
        var viewport = new Viewport(1280, 720);
        var plate = new Shape(new ShapeStyle(Color.White) { CornerRadius = 6 }).Sized(80, 30);
        var bar = new Shape(new ShapeStyle(Color.White)).Sized(80, 10).Do(it => it.FillAmount = 0.5f);
        var picture = new Picture { Texture = Texture.White }.Sized(40, 40);
        var rows = new Grid { Axis = Axis.Vertical, CellHeight = 50 };
        var list = new ScrollView(Axis.Vertical, rows.With(new Widget().Sized(100, 40).Owner).Owner) { BarColor = Color.White }.Sized(120, 100);
        var holder = new Panel().Sized(600, 300).With(plate.At(-200, 0).Owner, bar.At(-200, -60).Owner, picture.At(0, 0).Owner, list.At(200, 0).Owner);
        World.Add(holder);

        // As the window paints, into two lists in turn, each painting reading the last.
        List<Quad>[] lists = [[], []];
        var turn = 0;
        // The turn is read before it is raised, so paintings go to lists 0, 1, 0, 1. The viewport
        // is captured as a variable, so the case that assigns a new one changes what later calls
        // paint.
        IReadOnlyList<Quad> Paint() => World.Canvas.Paint(viewport, into: lists[turn++ % 2]);
        Paint();
        // The quads are copied out, since the lists are handed to later paintings to be filled
        // again.
        var before = Paint().ToArray();
        // The list grows from one row to five, 250 high at 50 a row, which no longer fits its
        // height of 100 and so changes its bar.
        _ = edit switch
        {
            "a plate is recoloured" => plate.Tinted(Color.Black).Owner,
            "a plate takes another style" => plate.Do(it => it.Style = new ShapeStyle(Color.White) { CornerRadius = 12 }).Owner,
            "a bar fills" => bar.Do(it => it.FillAmount = 0.75f).Owner,
            "a picture glows" => picture.Do(it => it.Highlight = 0.5f).Owner,
            "a picture is swapped" => picture.Do(it => it.Texture = Texture.Painted(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.Red))).Owner,
            "a picture is rounded" => picture.Do(it => it.CornerRadius = 10).Owner,
            "a list grows" => rows.With([.. Enumerable.Range(0, 4).Select(_ => new Widget().Sized(100, 40).Owner)]).Do(it => it.Reposition()).Owner,
            "a holder fades" => holder.Faded(0.5f).Owner,
            _ => holder.Do(_ => viewport = new Viewport(1024, 576)).Owner,
        };

        Assert.NotEqual(before, Paint());
        // Two more paintings take each list through another turn with nothing edited, and the
        // canvas's own comparison throws if the kept quads are stale.
        Paint();
        Paint();
    }

    // A letter is looked up first among the images of the size and stroke last drawn; every other size, stroke or shift within a
    // pixel still has its own image, and going back to one gives the image it had.
    [Fact]
    public void AGlyphKeepsAnImageForEachSizeStrokeAndShift()
    {
        var glyph = Fonts.GlyphOf('A', FontStyle.Medium);
        (float Size, float Stroke, int Shift)[] asks =
            [(20, 0, 0), (20, 0, 1), (20, 0, 2), (32, 0, 1), (20, 2, 1), (20, 0, 1), (32, 0, 1), (20, 2, 1)];
        // Eight asks name five different images; the last three repeat those at 1, 3 and 4.
        // Another size or stroke was drawn just before each repeat, so the one last used cannot
        // answer it.
        var images = Array.ConvertAll(asks, ask => glyph.ImageAt(ask.Size, ask.Stroke, ask.Shift)!);
        Assert.Equal(5, images.Distinct().Count());
        Assert.Same(images[1], images[5]);
        Assert.Same(images[3], images[6]);
        Assert.Same(images[4], images[7]);
        Assert.True(images[3].Area.Size.X > images[1].Area.Size.X && images[4].Area.Size.X > images[1].Area.Size.X);
    }

    // A glyph keeps so many images and then lets them all go. One drawn again is the same picture, so a label that did not change
    // is still found to paint what it painted; a change that marks nothing is still caught.
    [Fact]
    public void ALetterDrawnAgainIsTheSamePictureAndOnlyARealChangeIsCaught()
    {
        var viewport = new Viewport(1280, 720);
        var label = new Label { Text = "TOURNAMENTS" };
        World.Add(label.Owner);
        World.Canvas.Paint(viewport);
        World.Canvas.Paint(viewport);

        var glyph = Fonts.GlyphOf('T', label.FontStyle);
        var image = glyph.ImageAt(label.FittedFontSize, 0, 0);
        // A hundred sizes, 30 to 129, are more than the glyph keeps, so the image taken above is
        // let go.
        for (var size = 30; size < 130; size++)
        {
            glyph.ImageAt(size, 0, 0);
        }

        World.Canvas.Paint(viewport);
        var again = glyph.ImageAt(label.FittedFontSize, 0, 0);
        // The image is a new object but equal by value, which is why the painting above did not
        // throw although its letters had to be drawn again.
        Assert.NotSame(image, again);
        Assert.Equal(image, again);

        // Writing the field behind the property skips the setter, so nothing is marked as changed.
        // The canvas then finds that fresh quads differ from the kept ones and throws. The field's
        // name follows the property's, so renaming Gradient breaks this line.
        typeof(Label).GetField("<Gradient>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(label, ((Color, Color)?)(Color.White, Color.Black));
        var thrown = Assert.Throws<InvalidOperationException>(() => World.Canvas.Paint(viewport));
        Assert.Contains("painted what it painted before", thrown.Message);
    }

    // The letters of a line that scrolls through a window are drawn just as they would be without it, where the window shows them.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-137.3f, 0f)]
    [InlineData(-412.6f, 2f)]
    public void ALineSeenThroughAWindowKeepsEveryLetterThatShows(float scrolled, float outline)
    {
        var viewport = new Viewport(1280, 720);
        Label Line() => new Label { Text = "1. Vesna Okafor  2. Ilse Marchetti  3. Tomás Ruiz  4. Arvo Lindqvist", Outline = outline };
        // The window reaches from -150 to 150, so scrolled is the distance of the line's start
        // from its left edge: at -137.3 the first 137.3 units are out of view.
        var window = new Panel { Clips = true }.Sized(300, 40).With(Line().LeftAt(scrolled - 150, 0));
        var open = new Panel().Sized(300, 40).With(Line().LeftAt(scrolled - 150, 0));
        World.Add(window);
        World.Add(open);

        // This painting gives the clip; the next one is compared, so that quads kept from the
        // first are tested as well.
        var clip = World.Canvas.Paint(viewport, window.Owner)[0].Clip;
        Quad[] seen = [.. World.Canvas.Paint(viewport, window.Owner)];
        // The open panel stands in the same place without a clip. Its quads that overlap the
        // window by some area, measured between the opposite corners A and C, are the ones to
        // expect, and they take on the window's clip so that the two lists can be equal.
        var expected = World.Canvas.Paint(viewport, open.Owner)
            .Where(quad => !new Rect(quad.A.Position, quad.C.Position).Intersect(clip).IsEmpty).Select(quad => quad with { Clip = clip });
        Assert.NotEmpty(seen);
        Assert.Equal(expected, seen);
    }

    // At the sizes that players' screens give the window, the canvas meets it at a scale that is not whole; letters and art that
    // are put on the pixel grid must still lie on whole pixels there, as at the canvas's own size, or they cannot be laid exactly.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1294, 728)]
    [InlineData(1848, 1040)]
    [InlineData(1920, 1080)]
    public void LettersAndArtOnThePixelGridLieOnWholePixelsAtEverySize(int width, int height)
    {
        var viewport = new Viewport(width, height);
        // The fractions do not come out whole by themselves: at 1920 wide the scale is 1920 / 1280
        // = 1.5, and -437.3 * 1.5 = -655.95. The corners lie on whole pixels only if the painting
        // puts them there.
        World.Add(new Panel().Sized(900, 60).With(
            new Label { Text = "1. Vesna Okafor  2. Ilse Marchetti  3. Tomás Ruiz" }.LeftAt(-437.3f, 3.7f),
            new Shape(new ShapeStyle(Color.White) { CornerRadius = 6 }).Sized(41.3f, 20.6f).At(300.2f, -7.9f)));

        var painted = World.Canvas.Paint(viewport);
        // Guards the loop below, which would pass if nothing were painted.
        Assert.True(painted.Count > 20);
        foreach (var quad in painted)
        {
            foreach (var corner in new[] { quad.A, quad.B, quad.C, quad.D })
            {
                Assert.True(corner.Position == Vector2.Round(corner.Position), $"A corner lies at {corner.Position} in a window of {width}x{height}.");
            }
        }
    }

    // The order of one frame is kept while the depths come as before, so a change of depth alone must order the widgets again.
    [Fact]
    public void WidgetsArePaintedByDepthThenInTreeOrderAsTheirDepthsChange()
    {
        var viewport = new Viewport(1280, 720);
        var panels = Enumerable.Range(0, 4).Select(i => new Panel { Depth = i }.Sized(20, 20).Named($"P{i}")).ToArray();
        // The dots set no depth of their own and go with their panel. The full stop in their names
        // keeps them out of what Order returns.
        var dots = panels.Select(panel => new Widget().Sized(4, 4).Named($"{panel.Owner.Name}.dot")).ToArray();
        foreach (var (panel, dot) in panels.Zip(dots))
        {
            World.Add(panel.With(dot.Owner));
        }

        string Order()
        {
            World.Canvas.Paint(viewport);
            return string.Join(" ", World.Canvas.Painted.Select(run => run.Widget.Owner.Name).Where(name => !name.Contains('.')));
        }

        Assert.Equal("P0 P1 P2 P3", Order());
        (panels[0].Depth, panels[3].Depth) = (7, 1);
        // The depths are now 7, 1, 2, 1. P1 and P3 tie at 1 and keep their tree order; the call
        // after this finds the depths unchanged and must give the same answer.
        Assert.Equal("P1 P3 P2 P0", Order());
        Assert.Equal("P1 P3 P2 P0", Order());
        (panels[1].Depth, panels[2].Depth) = (9, 1);
        // The depths are now 7, 9, 1, 1, so P2 and P3 tie and are painted first, while P1 comes
        // last.
        Assert.Equal("P2 P3 P0 P1", Order());
        // A panel's content comes straight after it, even where two panels share a depth, and not
        // after both panels.
        Assert.Equal(["P2", "P2.dot", "P3", "P3.dot"], World.Canvas.Painted.Take(4).Select(run => run.Widget.Owner.Name));
    }

    [Fact]
    public void AShapeGetsNewArtWhenItsStyleOrSizeChanges()
    {
        var viewport = new Viewport(1280, 720);
        var plate = new Shape(new ShapeStyle(Color.White) { CornerRadius = 6 }).Sized(40, 20);
        World.Add(plate.Owner);
        Texture Art()
        {
            var painted = World.Canvas.Paint(viewport);
            return Assert.Single(painted).Raster.Texture;
        }

        var first = Art();
        Assert.Same(first, Art());
        plate.Style = plate.Style with { CornerRadius = 2 };
        var restyled = Art();
        plate.Sized(60, 20);
        var resized = Art();

        Assert.Equal(3, new[] { first, restyled, resized }.Distinct().Count());
        // A new style object with the first values, at the first size, gets the first texture
        // back. Art is found by what the style says and not by which object says it.
        plate.Style = new ShapeStyle(Color.White) { CornerRadius = 6 };
        plate.Sized(40, 20);
        Assert.Same(first, Art());
    }

    [Fact]
    public void MarkupIsHiddenUnlessItIsEscapedOrIsNoTag()
    {
        // The b tags, the colour code and [-] go, while [x], which is no tag, and a bracket left
        // open stay as text.
        Assert.Equal("Bold red [x] [", Markup.Strip("[b]Bold[/b] [ff0000]red[-] [x] ["));
        // Escaped text comes back whole, so a name that holds brackets can be shown as it was
        // typed.
        Assert.Equal("[b]name[ff0000]", Markup.Strip(Markup.Escape("[b]name[ff0000]")));
    }

    [Fact]
    public void TwoSpritesCannotShareAName()
    {
        Resources.RegisterSprite("flag", () => Texture.White);

        // Names are compared without regard to case, so Flag is taken once flag is there.
        Assert.Throws<ArgumentException>(() => Resources.RegisterSprite("Flag", () => Texture.White));
    }

    /// <summary>
    /// Add hands back the button and not its owner, so a caller that needs the object in the tree
    /// goes through Owner.
    /// </summary>
    Button NewButton() => new Widget().Sized(100, 100).Owner.Add(new Button { Actions = { () => clicks++ } });
}
