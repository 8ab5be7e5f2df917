/*
 * Paints the chooser's three previews from one corner picture. Each view rolls and zooms that
 * picture by its own amount, then draws the bike from behind on top, unless its height is 0 as in
 * the front view.
 */
using SkiaSharp;

namespace Lapmoor.RaceUi;

/// <summary>The same corner as each of the three race cameras sees it.</summary>
public static class CameraViewArt
{
    const int Width = 560, Height = 300;
    const float CornerLean = 0.7f;

    public static Texture Lean() => View(rollDegrees: 17, zoom: 1.05f, bikeHeight: 300);

    public static Texture Upright() => View(rollDegrees: 3, zoom: 1, bikeHeight: 230);

    public static Texture Front() => View(rollDegrees: 12, zoom: 1.5f, bikeHeight: 0);

    static Texture View(float rollDegrees, float zoom, float bikeHeight) => Texture.Painted(Width, Height, canvas =>
    {
        var corner = Resources.Load<Texture>("CameraViews/corner")!;
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 8), antialias: true);
        // Moves the origin to the centre before the state is saved, so the scene turns about its
        // middle and the bike below is still placed from there.
        canvas.Translate(Width / 2, Height / 2);
        canvas.Save();
        canvas.RotateDegrees(-rollDegrees);
        canvas.Scale(zoom);
        corner.Draw(canvas, SKRect.Create(-corner.Width / 2, -corner.Height / 2, corner.Width, corner.Height));
        canvas.Restore();
        if (bikeHeight > 0)
        {
            // The scene's roll is taken off the lean so that the two add up to 0.7 radians: at 17
            // degrees, or 0.30 radians, the bike itself leans 0.40.
            var bike = Portraits.FromBehind(BikeTables.items[0], CornerLean - float.DegreesToRadians(rollDegrees));
            bike.Draw(canvas, SKRect.Create(-bikeHeight / 2, 36 - bikeHeight / 2, bikeHeight, bikeHeight));
        }
    });
}
