namespace Lapmoor.Engine;

/// <summary>How the canvas lies in a window: as large as fits, centred, with bars to the sides or above and below.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(Width / Canvas.Size.X, Height / Canvas.Size.Y);

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Rect CanvasArea => Canvas.Area.Transform(CanvasToPixels);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;
}
