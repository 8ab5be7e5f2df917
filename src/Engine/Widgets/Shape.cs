namespace Lapmoor.Engine;

/// <summary>A plate, drawn at exactly its size. To animate one, change its scale or fill: a new size is new art.</summary>
public sealed class Shape(ShapeStyle style) : Graphic
{
    const int MaxKept = 1000;

    // Rows of a list share their plates, and so their pixels.
    static readonly Dictionary<(ShapeStyle Style, int Width, int Height), Texture> Plates = [];

    // The plate last painted, so that a shape painted again as it was need not look it up.
    (ShapeStyle Style, int Width, int Height) lastKey;
    Texture? lastPlate;

    public ShapeStyle Style { get; set => Change(ref field, value); } = style;

    bool IsPlainRectangle => Style is { CornerRadius: 0, Lean: 0, OutlineWidth: 0, GradientAxis: Axis.Vertical }
        && FillAmount == 1 && Highlight == 0;

    protected internal override void Paint(Painter painter)
    {
        if (IsPlainRectangle)
        {
            painter.IsAdditive = IsAdditive;
            painter.Fill(Area, Style.Fill * Color, (Style.FillEnd ?? Style.Fill) * Color);
            return;
        }

        var (width, height) = ((int)MathF.Ceiling(Width), (int)MathF.Ceiling(Height));
        if (lastPlate is null || !ReferenceEquals(lastKey.Style, Style) || (lastKey.Width, lastKey.Height) != (width, height))
        {
            lastKey = (Style, width, height);
            lastPlate = Plates.GetValueOrDefault(lastKey) ?? MakePlate(lastKey);
        }

        Paint(painter, lastPlate, Area);
    }

    static Texture MakePlate((ShapeStyle Style, int Width, int Height) key)
    {
        if (Plates.Count >= MaxKept)
        {
            Plates.Clear();
        }

        // A plate made again once the kept ones were let go is the same picture as before.
        return Plates[key] = Texture.Painted(key.Width, key.Height, key, canvas => key.Style.Draw(canvas, key.Width, key.Height));
    }
}
