/*
 * Composes the title picture from Theme's parts: Scene sets a shade, a glow, a bike and the Logo
 * over a pit-lane backdrop, each at its own offset.
 */
namespace Lapmoor.Art;

/// <summary>The game's name and the picture that it stands on.</summary>
public static class TitleArt
{
    public static Widget Logo() => Group(
        Icon("ui-slashes").Sized(0, 36).Tinted(Palette.Red).At(-222, 56),
        Title("*Ravlex", 50).Tinted(Palette.Red).LeftAt(-184, 56),
        Title("*Lapmoor", 108).LeftAt(-258, -18).Do(name => name.Gradient = (Color.White, Palette.Silver.Shade(0.85f)))).Sized(516, 160);

    public static Widget Scene()
    {
        // First throws on an empty result, so the scene needs at least one Pro row; its image_url
        // completes the picture's path below.
        var star = BikeTables.ShopRows(BikeCategory.Pro).First();
        return Group(
            Backdrop(Setting.PitLane),
            Shading(760, Canvas.Size.Y, Palette.Ground.WithAlpha(0.85f), Palette.Ground.WithAlpha(0), Axis.Horizontal).At(-260, 0),
            Glow(900, 520, Palette.Red.WithAlpha(0.22f)).At(300, -70),
            Image("BikesAndRiders/Bikes/" + star.image_url, 720).At(290, -84),
            Logo().At(-310, 140));
    }
}
