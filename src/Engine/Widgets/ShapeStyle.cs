using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>The look of a plate: a rectangle that may be shaded, outlined, rounded and leaning.</summary>
public sealed record ShapeStyle(Color Fill)
{
    /// <summary>The far end of a gradient that begins with <see cref="Fill"/> at the top, or at the left.</summary>
    public Color? FillEnd { get; init; }

    public Axis GradientAxis { get; init; } = Axis.Vertical;

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>Degrees by which the sides lean to the right. The shape stays within its rectangle.</summary>
    public float Lean { get; init; }

    public void Draw(SKCanvas canvas, float width, float height)
    {
        var slope = MathF.Tan(float.DegreesToRadians(Lean));
        var body = SKRect.Create(width - Math.Abs(slope) * height, height);
        body.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        var end = GradientAxis == Axis.Vertical ? new SKPoint(0, height) : new SKPoint(body.Right, 0);
        using var gradient = SKShader.CreateLinearGradient(default, end, [Fill, FillEnd ?? Fill], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient, IsDither = FillEnd is not null };
        using var outline = new SKPaint { IsAntialias = true, Color = Outline, IsStroke = true, StrokeWidth = OutlineWidth };
        canvas.Save();
        canvas.Translate(Math.Max(0, slope * height), 0);
        canvas.Skew(-slope, 0);
        canvas.DrawRoundRect(body, CornerRadius, CornerRadius, fill);
        if (OutlineWidth > 0)
        {
            canvas.DrawRoundRect(body, CornerRadius, CornerRadius, outline);
        }

        canvas.Restore();
    }
}
