using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Draws the canvas's quads with OpenGL.</summary>
sealed class CanvasRenderer : IDisposable
{
    readonly RasterCache cache = new();

    /// <summary>The menus as last drawn, kept off the screen so that a frame can mend only what changed.</summary>
    DrawTarget? held;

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
        DrawWithin(quads, first, viewport, new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)), clears: false);
        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
    }

    /// <summary>
    /// Draws a frame with no 3D stage only where it changed (everywhere if no patches are given). Where the window's back buffer
    /// is never swapped away, it keeps the last frame, and the patches are drawn straight into it. Elsewhere they are drawn into a
    /// kept picture, which is then shown whole in the bound framebuffer.
    /// </summary>
    public void DrawMenus(IReadOnlyList<Quad> quads, IReadOnlyList<Rect>? patches, Viewport viewport, bool keepsBackBuffer)
    {
        if (keepsBackBuffer)
        {
            ReleaseMenus();
            DrawPatches(quads, patches, viewport);
        }
        else
        {
            var outer = new OuterState();
            if (held is null || (held.Width, held.Height) != (viewport.Width, viewport.Height))
            {
                held?.Dispose();
                held = new DrawTarget(viewport.Width, viewport.Height, hasDepth: false);
                patches = null;
            }

            Rlgl.DrawRenderBatchActive();
            held.Bind();
            DrawPatches(quads, patches, viewport);
            Rlgl.DrawRenderBatchActive();
            held.CopyTo(outer.Framebuffer);
            outer.Restore(viewport.Width, viewport.Height);
        }

        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
    }

    /// <summary>Lets the kept picture of the menus go, as when a race takes the window.</summary>
    public void ReleaseMenus()
    {
        held?.Dispose();
        held = null;
    }

    public void ReleaseUnseenArt() => cache.ReleaseUnseen();

    public void Dispose()
    {
        ReleaseMenus();
        cache.Dispose();
    }

    static void ClipTo(Rect clip, Viewport viewport)
    {
        var (x, y, width, height) = PatchPresenter.PixelArea(clip, viewport.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor(x, y, width, height);
    }

    void DrawPatches(IReadOnlyList<Quad> quads, IReadOnlyList<Rect>? patches, Viewport viewport)
    {
        var first = Math.Max(FindCover(quads, viewport), 0);
        foreach (var patch in patches ?? [new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height))])
        {
            DrawWithin(quads, first, viewport, patch, clears: first == 0);
        }
    }

    // Everything within the area is drawn again; from black up, where nothing covers the whole window.
    void DrawWithin(IReadOnlyList<Quad> quads, int first, Viewport viewport, Rect area, bool clears)
    {
        Rlgl.EnableScissorTest();
        ClipTo(area, viewport);
        if (clears)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rect? clip = null;
        for (var i = first; i < quads.Count; i++)
        {
            if (FrameChanges.Reach(quads[i]).Intersect(area).IsEmpty)
            {
                continue;
            }

            if (quads[i].Clip != clip)
            {
                clip = quads[i].Clip;
                ClipTo(clip.Value.Intersect(area), viewport);
            }

            Draw(quads[i]);
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        ClipTo(area, viewport);
        DrawBars(viewport);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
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
