using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Draws the canvas's quads with OpenGL.</summary>
sealed class CanvasRenderer : IDisposable
{
    readonly RasterCache cache = new();

    /// <summary>How much art that is out of sight stays ready, in windowfuls.</summary>
    public int ScreensOfArtKept { get; set; }

    /// <summary>The frontmost quad that hides all behind it, the 3D scene too; -1 if there is none.</summary>
    public int FindCover(IReadOnlyList<Quad> quads, Viewport viewport)
    {
        var whole = Rect.Around(viewport.CanvasArea.Center, viewport.CanvasArea.Size - new Vector2(2));
        for (var i = quads.Count - 1; i >= 0; i--)
        {
            var quad = quads[i];
            var isSolid = quad.A.Tint.W >= 1 && quad.C.Tint.W >= 1 && quad.A.Position.X == quad.B.Position.X;
            var drawn = new Rect(quad.A.Position, quad.C.Position).Intersect(quad.Clip);
            if (isSolid && drawn.Intersect(whole) == whole && cache[quad.Raster].IsOpaque)
            {
                return i;
            }
        }

        return -1;
    }

    public void Draw(IReadOnlyList<Quad> quads, int first, Viewport viewport)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rect? clip = null;
        for (var i = first; i < quads.Count; i++)
        {
            if (quads[i].Clip != clip)
            {
                clip = quads[i].Clip;
                ClipTo(clip.Value, viewport);
            }

            Draw(quads[i]);
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        DrawBars(viewport);
        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
    }

    public void ReleaseUnseenArt() => cache.ReleaseUnseen();

    public void Dispose() => cache.Dispose();

    static void ClipTo(Rect clip, Viewport viewport)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)min.X, viewport.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    static void DrawBars(Viewport viewport)
    {
        var inset = Vector2.Round(viewport.CanvasArea.Min);
        var size = new Vector2(viewport.Width, viewport.Height);
        var bar = inset.X > 0 ? size with { X = inset.X } : size with { Y = inset.Y };
        Raylib.DrawRectangleV(Vector2.Zero, bar, Raylib_cs.Color.Black);
        Raylib.DrawRectangleV(size - bar, bar, Raylib_cs.Color.Black);
    }

    static void Emit(Corner corner, Rect area)
    {
        var (uv, tint) = (area.At(corner.Uv), Vector4.Clamp(corner.Tint, Vector4.Zero, Vector4.One));
        Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(corner.Position.X, corner.Position.Y, 0);
    }

    void Draw(in Quad quad)
    {
        var slot = cache[quad.Raster];
        Rlgl.SetTexture(slot.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Emit(quad.A, slot.Area);
        Emit(quad.B, slot.Area);
        Emit(quad.C, slot.Area);
        Emit(quad.D, slot.Area);
        Rlgl.End();
    }
}
