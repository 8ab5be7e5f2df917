namespace Lapmoor.Engine;

/// <summary>A widget that shows a texture, whole or in part.</summary>
public abstract class Graphic : Widget
{
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    public bool IsAdditive { get; set => Change(ref field, value); }

    /// <summary>Brightens it beyond its own colours, from 0.</summary>
    public float Highlight { get; set => Change(ref field, value); }

    Rect FilledPart => FillMode switch
    {
        FillMode.Leftwards => new(new(1 - FillAmount, 0), Vector2.One),
        FillMode.Upwards => new(Vector2.Zero, new(1, FillAmount)),
        FillMode.Downwards => new(new(0, 1 - FillAmount), Vector2.One),
        _ => new(Vector2.Zero, new(FillAmount, 1)),
    };

    protected void Paint(Painter painter, Texture texture, Rect area)
    {
        painter.IsAdditive = IsAdditive;
        Draw(Color);
        if (Highlight > 0)
        {
            painter.IsAdditive = true;
            Draw(Color.WithAlpha(Color.A * Highlight));
        }

        void Draw(Color tint)
        {
            if (FillMode == FillMode.Clockwise && FillAmount < 1)
            {
                painter.DrawSector(texture, area, FillAmount, tint);
            }
            else
            {
                painter.Draw(texture, area, FilledPart, tint);
            }
        }
    }
}
