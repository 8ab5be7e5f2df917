/*
 * Has the canvas paint its widgets into quads, replays those in order over the ground colour with
 * Skia, and encodes the picture as PNG bytes.
 */
using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>Draws the widgets, without the 3D scene, into a picture. It needs no window.</summary>
public static class Snapshot
{
    /// <param name="ground">What shows where no widget is.</param>
    /// <param name="only">Leaves out all that is not under this object.</param>
    public static byte[] Png(Color ground, SceneObject? only = null)
    {
        var viewport = new Viewport((int)Canvas.Size.X, (int)Canvas.Size.Y);
        var quads = World.Current.Canvas.Paint(viewport, only);
        return Texture.Painted(viewport.Width, viewport.Height, canvas =>
        {
            canvas.Clear(ground);
            foreach (var quad in quads)
            {
                Draw(canvas, quad);
            }
        }).EncodePng();
    }

    static void Draw(SKCanvas canvas, Quad quad)
    {
        var (texture, width, height) = quad.Raster;
        using var bitmap = texture.Rasterize(width, height);
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        // Additive tints carry zero opacity; testing a second corner keeps a covering gradient
        // that is clear at one end from passing as additive.
        var isAdditive = quad.A.Tint.W == 0 && quad.B.Tint.W == 0;
        using var paint = new SKPaint { Shader = shader, BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        Corner[] corners = [quad.A, quad.B, quad.C, quad.D];
        // The fan is ABC and ACD, with texture points in bitmap pixels: Uv 0.5 at width 64 is 32.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * width, corner.Uv.Y * height)),
            Array.ConvertAll(corners, corner => Straight(corner.Tint, isAdditive)));
        // Clips only narrow, so without the restore each quad would also be cut by the earlier
        // ones' clips.
        canvas.Save();
        canvas.ClipRect(new SKRect(quad.Clip.Min.X, quad.Clip.Min.Y, quad.Clip.Max.X, quad.Clip.Max.Y));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Skia's vertex colours are not premultiplied: red 0.25 at opacity 0.5 becomes 0.5, and the
    /// floor avoids dividing by zero.
    /// </summary>
    static SKColor Straight(Vector4 tint, bool isAdditive) =>
        isAdditive ? Color.FromVector(tint).WithAlpha(1) : Color.FromVector(tint / Math.Max(tint.W, 1e-4f)).WithAlpha(tint.W);
}
