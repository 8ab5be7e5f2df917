using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Plain patches along the foot of a livery texture, for parts that are all one colour.</summary>
public static class Swatches
{
    public const float Top = 0.97f;

    public static readonly UvArea Plain = Spot(0);
    public static readonly UvArea Primary = Spot(1);
    public static readonly UvArea Accent = Spot(2);

    public static void Paint(SKCanvas canvas, Livery livery, float size)
    {
        Color[] colors = [Color.White, livery.Primary, livery.Accent];
        for (var i = 0; i < colors.Length; i++)
        {
            canvas.Box(size * i / 3, size * Top, size, size, colors[i]);
        }
    }

    static UvArea Spot(int index) => UvArea.Spot((index + 0.5f) / 3, (1 + Top) / 2);
}
