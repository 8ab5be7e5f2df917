/*
 * Checks that PatchComposer draws a patch of the window in memory with the same pixels that the
 * driver would give, and declines where it cannot. A composer is first given a kept picture of
 * what lies below through KeepBelow; Compose then lays the quads from a given index on it and
 * returns a picture, or null to leave the patch to the driver. IsExact judges a single quad.
 * Tinted, Over and Parts work out the expected pixels one at a time, apart from the composer.
 */
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

public sealed class PatchComposerTests
{
    /// <summary>
    /// Pixels are packed with alpha in the high byte, then red, green and blue.
    /// </summary>
    const uint Panel = 0xFF204060;
    const uint Red = 0xFFFF0000;
    const uint HalfWhite = 0x80808080;

    static readonly Viewport Window = new(1280, 720);
    static readonly Rect Everywhere = new(Vector2.Zero, new Vector2(1280, 720));
    /// <summary>
    /// The kept area is 40 by 20 pixels, which is where the 40 * 20 in the pixel arrays comes from.
    /// </summary>
    static readonly Rect Kept = new(new Vector2(100, 80), new Vector2(140, 100));
    static readonly Texture Letter = Texture.Painted(4, 2, _ => { });

    // A letter's art: an opaque red pixel, a clear one, and two of half-covering white, premultiplied.
    static readonly uint[] LetterPixels = [Red, 0, HalfWhite, HalfWhite, Red, 0, HalfWhite, HalfWhite];

    /// <summary>
    /// A quad is drawn unscaled only if its size equals that of the raster, so the tests stretch a
    /// letter by giving the two different sizes.
    /// </summary>
    static Quad Box(Vector2 at, Vector2 size, Raster raster, Vector4? tint = null, Rect? clip = null)
    {
        Corner Corner(float dx, float dy) => new(at + new Vector2(dx, dy), new Vector2(dx, dy) / size, tint ?? Vector4.One);
        return new Quad(raster, clip ?? Everywhere, Corner(0, 0), Corner(0, size.Y), Corner(size.X, size.Y), Corner(size.X, 0));
    }

    static Quad LetterAt(float x, float y, Vector4? tint = null, Rect? clip = null) =>
        Box(new Vector2(x, y), new Vector2(4, 2), new Raster(Letter, 4, 2), tint, clip);

    // A wide letter: eight clear pixels, eight opaque red ones, and eight of the narrow letter's.
    static readonly Texture Wide = Texture.Painted(24, 1, _ => { });
    static readonly uint[] WidePixels = [.. new uint[8], .. Enumerable.Repeat(Red, 8), .. LetterPixels];

    /// <summary>
    /// The callback supplies the pixels of a raster's art and throws for art it does not know, so
    /// that an unexpected lookup fails the test.
    /// </summary>
    static PatchComposer Composer()
    {
        var composer = new PatchComposer(raster => raster.Texture == Letter ? LetterPixels
            : raster.Texture == Wide ? WidePixels : throw new InvalidOperationException("Unknown art."));
        composer.KeepBelow(Kept, new PatchComposer.Picture(PixelBox.Of(Kept), Enumerable.Repeat(Panel, 40 * 20).ToArray()));
        return composer;
    }

    /// <summary>
    /// Takes window coordinates: in the kept area, (110, 90) is row 10, column 10, so index 10 * 40
    /// + 10 = 410. The box is not checked, and an x beyond its side reads from a neighbouring row.
    /// </summary>
    static uint At(PatchComposer.Picture picture, int x, int y) => picture.Pixels[((y - picture.Box.Y) * picture.Box.Width) + x - picture.Box.X];

    /// <summary>
    /// Each refused case departs from the letter at (110, 90) in one thing: its place, its size, or
    /// the tint, texture coordinate or position of one corner. The white box may be stretched, as
    /// its texels are all alike.
    /// </summary>
    public static TheoryData<string, Quad, bool> Quads => new()
    {
        { "a letter on whole pixels", LetterAt(110, 90), true },
        { "a plain white box of any size", Box(new Vector2(100, 80), new Vector2(30, 7), new Raster(Texture.White, 2, 2)), true },
        { "a letter between pixels", LetterAt(110.5f, 90), false },
        { "a letter stretched", Box(new Vector2(110, 90), new Vector2(8, 2), new Raster(Letter, 4, 2)), false },
        { "a letter shaded from top to bottom", LetterAt(110, 90) with { B = LetterAt(110, 90).B with { Tint = Vector4.Zero } }, false },
        { "a letter upside down", LetterAt(110, 90) with { A = LetterAt(110, 90).A with { Uv = Vector2.UnitY } }, false },
        { "a letter leaning", LetterAt(110, 90) with { B = LetterAt(110, 90).B with { Position = new Vector2(111, 92) } }, false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void OnlyQuadsThatTheDriverDrawsPixelForPixelAreDrawnHere(string quad, Quad drawn, bool isExact) =>
        Assert.True(isExact == PatchComposer.IsExact(drawn, out _), $"{quad} is judged wrongly.");

    [Fact]
    public void LettersAreBlendedOnTheKeptPictureWithinTheirClip()
    {
        var composer = Composer();
        var patch = new Rect(new Vector2(104, 84), new Vector2(124, 96));
        var clipped = new Rect(new Vector2(0, 0), new Vector2(118, 720));
        Quad[] quads = [Box(Vector2.Zero, new Vector2(1280, 720), new Raster(Letter, 4, 2)), LetterAt(110, 90), LetterAt(116, 86, clip: clipped)];

        // Starting at index 1 leaves out the window-sized quad, which the kept picture stands for.
        // It is stretched and reaches the patch, so counting it would make the answer null.
        var picture = composer.Compose(quads, 1, patch, Kept, Window) ?? throw new InvalidOperationException("Not composed.");

        // The picture covers the patch alone, not the whole kept area.
        Assert.Equal(new PixelBox(104, 84, 20, 12), picture.Box);
        Assert.Equal(Red, At(picture, 110, 90));
        Assert.Equal(Panel, At(picture, 111, 90));

        // Half-covering white over the panel, each part of it half the way to white.
        Assert.Equal(0xFF90A0B0, At(picture, 112, 90));
        Assert.Equal(Panel, At(picture, 109, 90));

        // The second letter's clip ends after its second pixel.
        Assert.Equal(Red, At(picture, 116, 86));
        Assert.Equal(Panel, At(picture, 118, 86));
    }

    [Fact]
    public void ATintReachesTheLetterAsTheDriverTakesIt()
    {
        // A tint of a half is 127 in a byte, cut short: the red letter becomes 127 red over half of what lay below.
        var picture = Composer().Compose([LetterAt(110, 90, tint: new Vector4(0.5f))], 0, Kept, Kept, Window)!;

        // Red is 127 plus half of 0x20, so 127 + 16 = 143 = 0x8F; green and blue are half of 0x40
        // and 0x60.
        Assert.Equal(0xFF8F2030, At(picture, 110, 90));
    }

    [Fact]
    public void ALetterLaidInAnotherTintIsTintedAfresh()
    {
        // An icon that pulses is laid in a new tint each frame, and its art is not to keep an old one.
        var composer = Composer();
        // The composer and its kept picture are shared by all four calls, so each must start from
        // the untouched panel; blending into the kept pixels would make the third result differ
        // from the first.
        uint RedIn(float tint) => At(composer.Compose([LetterAt(110, 90, tint: new Vector4(tint))], 0, Kept, Kept, Window)!, 110, 90);

        Assert.Equal([0xFF8F2030, 0xFF573048, 0xFF8F2030, Red], new[] { 0.5f, 0.25f, 0.5f, 1f }.Select(RedIn));
    }

    [Theory]
    [InlineData(1f, Red, 0xFF90A0B0)]
    [InlineData(0.5f, 0xFF8F2030, 0xFF587088)]
    public void AWideLetterIsLaidAsItsPixelsOneByOne(float tint, uint red, uint halfWhite)
    {
        var letter = Box(new Vector2(104, 90), new Vector2(24, 1), new Raster(Wide, 24, 1), new Vector4(tint));

        var picture = Composer().Compose([letter], 0, Kept, Kept, Window)!;

        // Clear texels leave the panel as it was, so the row is 8 of panel, 8 of red, and then the
        // narrow letter's 8.
        uint[] expected = [.. Enumerable.Repeat(Panel, 8), .. Enumerable.Repeat(red, 8), red, Panel, halfWhite, halfWhite, red, Panel, halfWhite, halfWhite];
        Assert.Equal(expected, Enumerable.Range(104, 24).Select(x => At(picture, x, 90)));
    }

    /// <summary>
    /// Widths from 1 to 17 give rows just below, at and just above 4, 8 and 16 pixels, each in full
    /// tint and in a partial one.
    /// </summary>
    public static TheoryData<int, float> RowWidths()
    {
        var widths = new TheoryData<int, float>();
        foreach (var width in Enumerable.Range(1, 17))
        {
            widths.Add(width, 1f);
            widths.Add(width, 0.6f);
        }

        return widths;
    }

    [Theory]
    [MemberData(nameof(RowWidths))]
    public void ALetterOfAnyWidthIsLaidAsItsPixelsOneByOne(int width, float tint)
    {
        // Art of every shade, some of it clear, on a picture below whose every pixel differs: only the letter's own pixels change,
        // each as one pixel laid over another, none beside or after its rows.
        static uint Premultiplied(int i)
        {
            // The remainder by alpha + 1 keeps each colour part at or below alpha, as
            // premultiplied pixels require. For i = 1, alpha is 53 and red is 18 % 54 = 18. Every
            // fifth texel is clear.
            var alpha = (uint)(i * 53 % 256);
            uint Part(int k) => (uint)((i * k) + 11) % (alpha + 1);
            return i % 5 == 0 ? 0 : (alpha << 24) | (Part(7) << 16) | (Part(13) << 8) | Part(29);
        }

        var letter = Texture.Painted(width, 3, _ => { });
        var art = Enumerable.Range(0, width * 3).Select(Premultiplied).ToArray();
        var below = Enumerable.Range(0, 40 * 20).Select(i => 0xFF000000 | (((uint)i * 2654435761u) >> 8)).ToArray();
        var composer = new PatchComposer(_ => art);
        composer.KeepBelow(Kept, new PatchComposer.Picture(PixelBox.Of(Kept), below));
        // The last column of the letter is 138, which leaves column 139 of the kept area free to
        // show a write past the end of a row.
        var quad = Box(new Vector2(139 - width, 90), new Vector2(width, 3), new Raster(letter, width, 3), new Vector4(tint));

        var picture = composer.Compose([quad], 0, Kept, Kept, Window)!;

        var expected = below.ToArray();
        // Called for the packed tint it puts out, so that the expected pixels use the same bytes
        // as the composer.
        PatchComposer.IsExact(quad, out var driven);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The letter starts 10 rows below the kept area's top and 39 - width columns from
                // its left: for a width of 4, the first pixel is 10 * 40 + 35 = 435.
                var at = ((10 + y) * 40) + 39 - width + x;
                expected[at] = Over(Tinted(art[(y * width) + x], driven), below[at]);
            }
        }

        Assert.Equal(expected, picture.Pixels.Take(40 * 20));
    }

    // Each part of a texel in a tint, and of a colour laid over another, as the driver has them.
    static uint Tinted(uint texel, uint tint) => Parts((texel, tint), (one, other) => ((one * other) + 127) / 255);

    /// <summary>
    /// Adds what the upper pixel lets through, with shifts in place of a division by 255. For 0x80
    /// over 0x20 at alpha 0x80, the product is 32 * 127 = 4064, which comes to 16, and 128 + 16 =
    /// 144 = 0x90.
    /// </summary>
    static uint Over(uint color, uint under) => Parts((color, under), (part, below) =>
    {
        var product = below * (255 - (color >> 24));
        return Math.Min(part + ((product + (product >> 8) + 128) >> 8), 255);
    });

    /// <summary>
    /// Works on the four bytes from the lowest up and puts them together again. A result above 255
    /// would spill into the next byte, so the function passed in must stay within it.
    /// </summary>
    static uint Parts((uint One, uint Other) pixels, Func<uint, uint, uint> part) =>
        Enumerable.Range(0, 4).Aggregate(0u, (made, k) => made | (part((pixels.One >> (8 * k)) & 0xFF, (pixels.Other >> (8 * k)) & 0xFF) << (8 * k)));

    [Fact]
    public void TheBarsBesideAWiderWindowStayBlack()
    {
        // At 1280x800 the canvas leaves bars of 40 pixels above and below.
        var composer = new PatchComposer(_ => LetterPixels);
        // Rows 30 to 49 straddle the edge of the canvas at 40. The letter on rows 38 and 39 lies
        // wholly in the bar, and the bar is black even where the kept picture holds the panel's
        // colour.
        var area = new Rect(new Vector2(100, 30), new Vector2(140, 50));
        composer.KeepBelow(area, new PatchComposer.Picture(PixelBox.Of(area), Enumerable.Repeat(Panel, 40 * 20).ToArray()));

        var picture = composer.Compose([LetterAt(110, 38)], 0, area, area, new Viewport(1280, 800))!;

        Assert.Equal(0xFF000000, At(picture, 110, 39));
        Assert.Equal(0xFF000000, At(picture, 130, 30));
        Assert.Equal(Panel, At(picture, 130, 40));
    }

    /// <summary>
    /// The second patch starts at row 70, above the kept area's top at 80, so there is nothing to
    /// lay the quads on in its first ten rows.
    /// </summary>
    public static TheoryData<string, Rect, Quad> Refused => new()
    {
        { "a quad in the patch is not one drawn exactly", Kept, LetterAt(110.5f, 90) },
        { "the patch reaches beyond the kept picture", new Rect(new Vector2(100, 70), new Vector2(140, 100)), LetterAt(110, 90) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void APatchThatCannotBeDrawnExactlyIsLeftToTheDriver(string why, Rect patch, Quad quad) =>
        Assert.True(Composer().Compose([quad], 0, patch, Kept, Window) is null, $"Composed although {why}.");

    [Fact]
    public void AQuadOutsideThePatchDoesNotStopIt()
    {
        // The first quad sits between pixels and would be refused inside the patch; out here it is
        // passed over.
        var picture = Composer().Compose([LetterAt(600.5f, 400), LetterAt(110, 90)], 0, Kept, Kept, Window);

        Assert.Equal(Red, At(picture!, 110, 90));
    }

    [Fact]
    public void AKeptPictureDrawnAgainIsForgotten()
    {
        var composer = Composer();
        // The area overlaps the kept one in a single row of ten pixels, from (130, 80) to (140,
        // 81), and that is enough to drop the whole picture.
        composer.ForgetBelow(new Rect(new Vector2(130, 60), new Vector2(200, 81)));

        Assert.False(composer.HasBelow(Kept));
        Assert.Null(composer.Compose([LetterAt(110, 90)], 0, Kept, Kept, Window));
    }
}
