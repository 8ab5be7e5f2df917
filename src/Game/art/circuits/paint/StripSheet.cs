using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>A texture of designs stacked in rows. Each fills the width, so it can be repeated sideways along a wall.</summary>
/// <param name="Rows">How many designs there is room for.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Aspect">A design's width over its height, as it is meant to be seen.</param>
public sealed record StripSheet(int Rows, int Width, float Aspect)
{
    /// <summary>A design is painted this high, and <see cref="Aspect"/> times as wide.</summary>
    public const int RowHeight = 128;

    /// <summary>Kept clear at the top and bottom, or the neighbours would bleed in from afar.</summary>
    const float Inset = 0.05f;

    public UvArea AreaOf(int row, float repeats) => new(0, (row + Inset) / Rows, repeats, (1 - 2 * Inset) / Rows);

    public Texture Paint(Action<SKCanvas, int> design) => Texture.Painted(Width, Rows * RowHeight, canvas =>
    {
        for (var row = 0; row < Rows; row++)
        {
            canvas.Save();
            canvas.Translate(0, row * RowHeight);
            canvas.ClipRect(SKRect.Create(Width, RowHeight));
            canvas.Scale(Width / (RowHeight * Aspect), 1);
            design(canvas, row);
            canvas.Restore();
        }
    });
}
