using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

public sealed class UnderlaysTests
{
    static readonly Viewport Window = new(1280, 720);
    static readonly Rect Everywhere = new(Vector2.Zero, new Vector2(1280, 720));
    static readonly Rect TickerClip = new(new Vector2(272, 72), new Vector2(1200, 112));
    static readonly Rect TextLine = new(new Vector2(272, 82), new Vector2(1200, 106));
    static readonly Texture Art = Texture.Painted(8, 8, _ => { });
    static readonly Quad Backdrop = Box(0, 0, 1280, 720);
    static readonly Quad Panel = Box(32, 72, 1216, 40, alpha: 0.94f);

    static Quad Box(float x, float y, float width, float height, Rect? clip = null, float alpha = 1)
    {
        var tint = new Vector4(alpha);
        Corner Corner(float dx, float dy) => new(new Vector2(x + dx, y + dy), new Vector2(dx / width, dy / height), tint);
        return new Quad(new Raster(Art, 8, 8), clip ?? Everywhere, Corner(0, 0), Corner(0, height), Corner(width, height), Corner(width, 0));
    }

    // The backdrop, which hides all behind it, a panel, and the ticker's words scrolled this far.
    static Quad[] Ticker(float scrolled, params Quad[] under) =>
        [Backdrop, Panel, .. under, .. Enumerable.Range(0, 30).Select(i => Box(300 - scrolled + (30 * i), 85, 14, 16, TickerClip))];

    // A frame has been drawn, and the next had its text scrolled on and what lay under it kept.
    static (Underlays Underlays, FrameChanges Changes) KeptUnderTheText()
    {
        var (underlays, changes) = (new Underlays(), new FrameChanges());
        Quad[] shown = Ticker(0);
        changes.Changes(shown, Window, showsStage: false);
        underlays.Remember(shown);

        Quad[] next = Ticker(2);
        var patch = Assert.Single(changes.Changes(next, Window, showsStage: false)!);
        Assert.Equal(-1, underlays.Find(next, 0, clears: false, patch, out _));
        var (area, end) = underlays.Plan(next, 0, clears: false, patch, Window) ?? throw new InvalidOperationException("Nothing kept.");
        Assert.Equal(2, end);
        Assert.Equal(TickerClip, area);
        underlays.Keep(next, 0, end, clears: false, area);
        underlays.Remember(next);
        return (underlays, changes);
    }

    [Fact]
    public void TheTickersTextIsDrawnAloneOnWhatWasKeptUnderIt()
    {
        var (underlays, changes) = KeptUnderTheText();
        for (var scrolled = 4; scrolled < 400; scrolled += 2)
        {
            Quad[] frame = Ticker(scrolled);
            foreach (var patch in changes.Changes(frame, Window, showsStage: false)!)
            {
                // Words that have scrolled out of the ticker are not drawn, and may be passed over.
                var top = underlays.Find(frame, 0, clears: false, patch, out var below);
                Assert.Equal(new[] { Backdrop, Panel }, below);
                Assert.InRange(top, 2, frame.Length);
                Assert.All(frame[2..top], word => Assert.True(FrameChanges.Reach(word).Intersect(patch).IsEmpty));
            }

            underlays.Remember(frame);
        }
    }

    public static TheoryData<string, Quad[], bool, Rect, int> Frames => new()
    {
        // What the next frame draws, whether it clears to black first, the patch, and where drawing on the kept picture starts.
        { "the text scrolls on", Ticker(4), false, TextLine, 2 },
        { "a quad is added far below", Ticker(4, Box(80, 640, 32, 32)), false, TextLine, 3 },
        { "a quad is added over the panel, under the text", Ticker(4, Box(600, 80, 40, 30)), false, TextLine, 2 },
        { "a quad is added under the panel", [Backdrop, Box(600, 80, 40, 30), .. Ticker(4)[1..]], false, TextLine, -1 },
        { "the panel fades", [Backdrop, Box(32, 72, 1216, 40, alpha: 0.5f), .. Ticker(4)[2..]], false, TextLine, -1 },
        { "the frame clears to black where the backdrop lay", Ticker(4), true, TextLine, -1 },
        { "the patch reaches beyond the kept picture", Ticker(4), false, TextLine with { Min = new Vector2(272, 40) }, -1 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AKeptPictureServesOnlyAFrameThatDrawsTheSameUnderIt(string frame, Quad[] quads, bool clears, Rect patch, int top)
    {
        var (underlays, _) = KeptUnderTheText();

        Assert.True(top == underlays.Find(quads, 0, clears, patch, out _), $"When {frame}, drawing on top starts at the wrong quad.");
    }

    [Fact]
    public void NothingIsKeptWhereNothingLiesUnderWhatMoves()
    {
        var underlays = new Underlays();
        underlays.Remember(Ticker(0)[2..]);
        Quad[] next = Ticker(2)[2..];

        Assert.Null(underlays.Plan(next, 0, clears: false, TextLine, Window));
        Assert.Equal((TickerClip, 0), underlays.Plan(next, 0, clears: true, TextLine, Window));
    }

    // Only a few words of a long line change at a time where letters scroll into sight at its end. The picture kept under them
    // still reaches over the line's clip, so that the next frame's words, a few pixels on, find it kept; at the window that a
    // 1920x1080 screen gives, the clip is far more than a few times such a patch.
    [Fact]
    public void WhatIsKeptUnderAFewWordsOfALongLineReachesOverTheLine()
    {
        var window = new Viewport(1848, 1040);
        var whole = new Rect(Vector2.Zero, new Vector2(1848, 1040));
        var line = new Rect(new Vector2(392, 104), new Vector2(1733, 162));
        Quad[] Frame(float scrolled) =>
        [
            Box(0, 0, 1848, 1040, whole), Box(40, 110, 1760, 46, whole, alpha: 0.94f),
            .. Enumerable.Range(0, 3).Select(i => Box(1620 - scrolled + (40 * i), 123, 20, 20, line)),
        ];

        var underlays = new Underlays();
        underlays.Remember(Frame(0));
        var patch = new Rect(new Vector2(1560, 121), new Vector2(1733, 146));
        var (area, end) = underlays.Plan(Frame(3), 0, clears: false, patch, window) ?? throw new InvalidOperationException("Nothing kept.");
        Assert.Equal((line, 2), (area, end));

        underlays.Keep(Frame(3), 0, end, clears: false, area);
        Assert.Equal(2, underlays.Find(Frame(6), 0, clears: false, patch with { Min = new Vector2(1550, 121) }, out _));
    }
}
