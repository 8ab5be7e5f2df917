/*
 * Paints the four marker materials once, during static initialisation, and builds a set of flat
 * billboards to show them on. Marker wraps a paint callback in a texture and gives all four
 * materials the same unlit, blended, double-sided settings. Brake and Accelerate share Curtain and
 * differ in colour and arrow direction, while Checkpoint and FinishLine share Arch and differ in
 * colour and in the callback that fills the banner. Canvas coordinates are pixels with y growing
 * downwards, so small y values are at the top.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The track markers: curtains of light for braking and accelerating, arches for checkpoints and the finish.</summary>
public static class MarkerArt
{
    const int Slots = 20;
    const int Width = 1024;
    const int CurtainHeight = 192;
    const int ArchHeight = 448;
    const int BannerHeight = 112;

    /// <summary>
    /// Half-axes of one half make a quad one unit wide and high, centred on the origin, so a
    /// billboard's scale is its size.
    /// </summary>
    static readonly Mesh Square = new MeshBuilder().Rectangle(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2).Build();

    // The arrows point opposite ways, so that the two can be told apart without their colours.
    public static Material Brake { get; } = Marker(CurtainHeight, canvas => Curtain(canvas, Color.Hex(0xFF2018), pointing: 1));

    public static Material Accelerate { get; } = Marker(CurtainHeight, canvas => Curtain(canvas, Color.Hex(0x18F060), pointing: -1));

    public static Material Checkpoint { get; } = Marker(ArchHeight, canvas => Arch(canvas, Color.Hex(0xFFC53D), Clocks));

    /// <summary>
    /// The last argument is 112 / 3.5 = 32, which divides the width of 1024 evenly.
    /// </summary>
    public static Material FinishLine { get; } = Marker(ArchHeight, canvas =>
        Arch(canvas, Color.White, banner => BoardSheet.PaintChequer(banner, Width, BannerHeight, BannerHeight / 3.5f)));

    /// <summary>One billboard of unit size for each marker slot.</summary>
    public static SceneObject Build()
    {
        var markers = new SceneObject("Markers");
        for (var slot = 0; slot < Slots; slot++)
        {
            var billboard = new SceneObject($"marker{slot}");
            // Each slot starts with the brake material, whatever it is to mark later.
            billboard.Add(new MeshRenderer(Square, Brake));
            billboard.SetParent(markers);
        }

        return markers;
    }

    static Material Marker(int height, Action<SKCanvas> paint) => new()
    {
        MainTexture = Texture.Painted(Width, height, paint),
        Lighting = Lighting.Unlit,
        Blending = Blending.Alpha,
        IsDoubleSided = true,
        IsFogged = false,
        FadeDistance = 9,
    };

    static void Curtain(SKCanvas canvas, Color color, int pointing)
    {
        const int Arrows = 5;
        var bright = Color.Lerp(color, Color.White, 0.75f);
        canvas.Wash(0, 6, Width, CurtainHeight, color.WithAlpha(0.42f), color.WithAlpha(0.8f));
        canvas.Box(0, 6, Width, 8, color);
        canvas.Box(0, CurtainHeight - 30, Width, 26, color);
        canvas.Box(0, CurtainHeight - 18, Width, 10, bright);
        canvas.Box(0, 6, 22, CurtainHeight - 10, color);
        canvas.Box(Width - 22, 6, 22, CurtainHeight - 10, color);
        for (var arrow = 0; arrow < Arrows; arrow++)
        {
            // Arrow centres lie at 102.4, 307.2 and so on. With pointing 1 the tip is at y 108 and
            // the tails at 60, so the arrow points down; with -1 they swap and it points up.
            var (x, tip, tails) = ((arrow + 0.5f) * Width / Arrows, 84 + 24 * pointing, 84 - 24 * pointing);
            canvas.Trace(bright.WithAlpha(0.85f), 20, [new(x - 52, tails), new(x, tip), new(x + 52, tails)]);
        }
    }

    static void Arch(SKCanvas canvas, Color color, Action<SKCanvas> banner)
    {
        canvas.Wash(0, ArchHeight - 70, Width, 64, color.WithAlpha(0), color.WithAlpha(0.55f));
        canvas.Box(0, 4, 26, ArchHeight - 8, color);
        canvas.Box(Width - 26, 4, 26, ArchHeight - 8, color);
        // The move and the clip are not undone, so the posts must be drawn before them and the
        // banner last. They let the callback paint from (0, 0) and keep it inside the banner.
        canvas.Translate(0, 4);
        canvas.ClipRect(SKRect.Create(Width, BannerHeight));
        canvas.Box(0, 0, Width, BannerHeight, color);
        banner(canvas);
    }

    static void Clocks(SKCanvas canvas)
    {
        var ink = Color.Hex(0x1A202B);
        // Five clocks, from x = 102.4 to 921.6 in steps of 204.8; the next, at 1126.4, is past the
        // edge.
        for (var x = Width / 10f; x < Width; x += Width / 5f)
        {
            var centre = new Vector2(x, BannerHeight / 2);
            canvas.Oval(ink, centre, 44, 44);
            canvas.Oval(Color.White, centre, 35, 35);
            canvas.Trace(ink, 8, [centre - new Vector2(0, 24), centre, centre + new Vector2(17, 10)]);
        }
    }
}
