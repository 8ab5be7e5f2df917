/*
 * Draws a texture straight from its source when plain placement is enough, and otherwise through a
 * composed copy made at the drawn size. Paint picks the area and the route, then hands over to the
 * inherited Paint, which applies tint, fill and highlight. Composed keeps one copy with the look
 * it was made for, and Compose makes another only when that look changes.
 */
using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>Shows a texture, or nothing. Unsized it takes the texture's size; with one side given it keeps the texture's shape.</summary>
public class Picture : Graphic
{
    (Texture? Source, Vector2 Size, Fit Fit, float Border, float Radius) composedFor;
    Texture? composed;

    /// <summary>
    /// Sprite overrides the getter to look its texture up on reading, so the code here goes through
    /// the property.
    /// </summary>
    public virtual Texture? Texture { get; set => Change(ref field, value); }

    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Above 0, the picture is cut into nine: corners of this size stay as they are and the rest stretches.</summary>
    public float Border { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners; half the size gives a disc.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Takes the texture's own size. With no texture it does nothing.</summary>
    public void SizeToPixels() => Size = Texture?.Size ?? AskedSize;

    /// <summary>
    /// A 200 by 100 texture asked to be 50 wide measures 50 by 25.
    /// </summary>
    protected override Vector2 Measure() => Texture is not { Size: var natural } ? Vector2.Zero
        : AskedSize.X > 0 ? natural * AskedSize.X / natural.X
        : AskedSize.Y > 0 ? natural * AskedSize.Y / natural.Y
        : natural;

    protected internal override void Paint(Painter painter)
    {
        if (Texture is not { } texture)
        {
            return;
        }

        var area = Area;
        if (Fit == Fit.Contain && Border == 0)
        {
            // The smaller ratio wins: 200 by 100 in a 100 by 100 area gives 100 by 50. The pivot
            // then decides where the spare room falls.
            var size = texture.Size * Math.Min(area.Size.X / texture.Width, area.Size.Y / texture.Height);
            area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }

        Paint(painter, Fit == Fit.Cover || Border > 0 || CornerRadius > 0 ? Composed(texture, area.Size) : texture, area);
    }

    static void DrawNineSlices(SKCanvas canvas, Texture source, Vector2 size, float border)
    {
        float[] sourceX = [0, border, source.Width - border, source.Width], x = [0, border, size.X - border, size.X];
        float[] sourceY = [0, border, source.Height - border, source.Height], y = [0, border, size.Y - border, size.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (column, row) = (cell % 3, cell / 3);
            var scaleX = (x[column + 1] - x[column]) / (sourceX[column + 1] - sourceX[column]);
            var scaleY = (y[row + 1] - y[row]) / (sourceY[row + 1] - sourceY[row]);
            canvas.Save();
            canvas.ClipRect(new SKRect(x[column], y[row], x[column + 1], y[row + 1]));
            // Shifts the whole scaled source so that this cell's part lands inside the clip. With
            // a border of 10, a source 30 wide and a target 100 wide, the middle column scales by
            // 8 and starts at -70, putting source 10 to 20 on 10 to 90.
            var (left, top) = (x[column] - sourceX[column] * scaleX, y[row] - sourceY[row] * scaleY);
            source.Draw(canvas, SKRect.Create(left, top, source.Width * scaleX, source.Height * scaleY));
            canvas.Restore();
        }
    }

    Texture Composed(Texture source, Vector2 size)
    {
        // Rounding lets changes of size below a pixel reuse the copy; the minimum of 1 keeps it
        // from having an empty side.
        var wanted = (source, Vector2.Max(Vector2.Round(size), Vector2.One), Fit, Border, CornerRadius);
        return composedFor == wanted ? composed! : composed = Compose(composedFor = wanted);
    }

    static Texture Compose((Texture? Source, Vector2 Size, Fit Fit, float Border, float Radius) look) =>
        Texture.Painted((int)look.Size.X, (int)look.Size.Y, look, canvas =>
        {
            var (source, size) = (look.Source!, look.Size);
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(size.X, size.Y), look.Radius), antialias: true);
            if (look.Border > 0)
            {
                DrawNineSlices(canvas, source, size, look.Border);
                return;
            }

            // The larger ratio covers both sides, and centring cuts the excess equally. Contain
            // needs no case, as Paint has already given the area the texture's shape.
            var drawn = look.Fit == Fit.Cover ? source.Size * Math.Max(size.X / source.Width, size.Y / source.Height) : size;
            source.Draw(canvas, SKRect.Create((size.X - drawn.X) / 2, (size.Y - drawn.Y) / 2, drawn.X, drawn.Y));
        });
}
