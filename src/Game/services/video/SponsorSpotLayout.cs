/*
 * Assembles the picture of a spot and stores its moving parts in the given SponsorSpot, which
 * animates them. The spot itself is attached last, when all of its parts are set.
 */
namespace Lapmoor.Services;

/// <summary>A letterboxed spot in a sponsor's colours, with its countdown above and its progress below.</summary>
public static class SponsorSpotLayout
{
    /// <summary>
    /// Each number from 1 to this one needs a text under "video_slogan_" and the number.
    /// </summary>
    const int Slogans = 3;
    const float PictureHeight = 560;

    public static SceneObject Build(SponsorSpot spot, string sponsor)
    {
        var livery = Liveries.OfSponsor(sponsor);
        spot.streaks = [.. Enumerable.Range(0, 14).Select(line => Streak(line, livery.Highlight))];
        return new Panel { Depth = Layers.Video }.Named("SponsorSpot").With(
            Scrim(1),
            Shading(Canvas.Size.X, PictureHeight, livery.Highlight.Shade(0.55f) with { A = 1 }, Palette.Ground, Axis.Horizontal),
            Group(spot.streaks),
            Glow(900, 520, livery.Highlight.WithAlpha(0.4f)).At(-260, 0),
            spot.bike = Image("Sponsors/SponsorsBikes/" + sponsor, 640),
            spot.logo = Image("Sponsors/SponsorsLogo/" + sponsor, 480).At(0, 60),
            spot.slogan = Heading("video_slogan_" + Rng.Range(1, Slogans + 1).Digits(), 30).Sized(540, 100).At(330, -70),
            Caption("video_sponsored", 17).LeftAt(-600, 320),
            spot.countdown = Heading(size: 21).RightAt(544, 320),
            CloseButton(spot.Close).Named("CloseVideo").At(584, 320),
            (spot.progress = ProgressBar(1200, 8, Palette.Gold)).At(0, -320)).Carrying(spot);
    }

    static SceneObject Streak(int line, Color colour) =>
        Plate(160 + line % 5 * 70, 3 + line % 3 * 2, colour.WithAlpha(0.3f)).At(0, line * 40 - 260);
}
