using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Draws the canvas's quads with OpenGL.</summary>
sealed unsafe class CanvasRenderer : IDisposable
{
    readonly RasterCache cache = new();
    readonly Underlays underlays = new();
    readonly PatchComposer composer = new(RasterCache.Pixels);
    readonly List<Rect> leftToDraw = [];

    /// <summary>The menus as last drawn, kept off the screen so that a frame can mend only what changed.</summary>
    DrawTarget? held;

    /// <summary>What lies under the moving parts of the menus, kept where <see cref="underlays"/> says.</summary>
    DrawTarget? below;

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
        DrawWithin(quads, first, quads.Count, viewport, new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)), clears: false);
        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
    }

    /// <summary>
    /// Draws a frame with no 3D stage only where it changed (everywhere if no patches are given). Where the window's back buffer
    /// is never swapped away, it keeps the last frame, and the patches are drawn straight into it; a patch that can be drawn on
    /// the processor exactly is instead put into the window as a picture, where the window takes pictures. Elsewhere they are
    /// drawn into a kept picture, which is then shown whole in the bound framebuffer. The patches drawn in the back buffer, for it
    /// to show: null if it was drawn whole.
    /// </summary>
    public IReadOnlyList<Rect>? DrawMenus(
        IReadOnlyList<Quad> quads, IReadOnlyList<Rect>? patches, Viewport viewport, bool keepsBackBuffer, PatchPresenter? window = null)
    {
        if (keepsBackBuffer)
        {
            held?.Dispose();
            held = null;
            patches = window is { CanPutPictures: true } && patches is not null ? Compose(quads, patches, viewport, window) : patches;
            if (patches is not { Count: 0 })
            {
                DrawPatches(quads, patches, viewport, framebuffer: 0);
            }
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
            DrawPatches(quads, patches, viewport, held.Framebuffer);
            Rlgl.DrawRenderBatchActive();
            held.CopyTo(outer.Framebuffer);
            outer.Restore(viewport.Width, viewport.Height);
        }

        underlays.Remember(quads);
        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
        return patches;
    }

    /// <summary>Lets the kept pictures of the menus go, as when a race takes the window.</summary>
    public void ReleaseMenus()
    {
        held?.Dispose();
        held = null;
        below?.Dispose();
        below = null;
        underlays.Clear();
        composer.Clear();
    }

    /// <summary>Lets the art go that the last frame did not show; what was kept of it is drawn again when it is needed.</summary>
    public void ReleaseUnseenArt()
    {
        cache.ReleaseUnseen();
        underlays.Clear();
        composer.Clear();
    }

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

    void DrawPatches(IReadOnlyList<Quad> quads, IReadOnlyList<Rect>? patches, Viewport viewport, uint framebuffer)
    {
        var first = Math.Max(FindCover(quads, viewport), 0);
        var clears = first == 0;
        if (patches is null)
        {
            DrawWithin(quads, first, quads.Count, viewport, new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)), clears);
            return;
        }

        foreach (var patch in patches)
        {
            var top = Below(quads, first, clears, patch, viewport, framebuffer);
            if (top < 0)
            {
                DrawWithin(quads, first, quads.Count, viewport, patch, clears);
            }
            else
            {
                DrawWithin(quads, top, quads.Count, viewport, patch, clears: false, laysBelow: true);
            }
        }
    }

    // Has what lies under the moving quads of a patch kept, drawing it there if it is not kept yet. The index of the first quad to
    // draw on top, or -1 if the patch is to be drawn whole.
    int Below(IReadOnlyList<Quad> quads, int first, bool clears, Rect patch, Viewport viewport, uint framebuffer)
    {
        if (below is null || (below.Width, below.Height) != (viewport.Width, viewport.Height))
        {
            below?.Dispose();
            below = new DrawTarget(viewport.Width, viewport.Height, hasDepth: false, filter: Gl.Nearest);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            underlays.Clear();
            composer.Clear();
        }

        var top = underlays.Find(quads, first, clears, patch, out var kept);
        foreach (var quad in kept)
        {
            // The art under the picture stays in use, as though it were drawn.
            _ = cache[quad.Raster];
        }

        if (top < 0)
        {
            if (underlays.Plan(quads, first, clears, patch, viewport) is not var (area, end))
            {
                return -1;
            }

            Rlgl.DrawRenderBatchActive();
            below.Bind();
            DrawWithin(quads, first, end, viewport, area, clears, drawsBars: false);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.Viewport(0, 0, viewport.Width, viewport.Height);
            underlays.Keep(quads, first, end, clears, area);
            composer.ForgetBelow(area);
            top = end;
        }

        return top;
    }

    // The patches that are put into the window as pictures drawn here, on what lies under their moving quads; those left for the
    // driver to draw are returned. A kept picture is read back from the graphics card once, the first time it is used so.
    List<Rect> Compose(IReadOnlyList<Quad> quads, IReadOnlyList<Rect> patches, Viewport viewport, PatchPresenter window)
    {
        var first = Math.Max(FindCover(quads, viewport), 0);
        var left = leftToDraw;
        left.Clear();
        foreach (var patch in patches)
        {
            IReadOnlyList<Quad> kept = [];
            var keptArea = default(Rect);
            var top = below is null ? -1 : underlays.Find(quads, first, first == 0, patch, out kept, out keptArea);
            if (top >= 0 && !composer.HasBelow(keptArea))
            {
                composer.KeepBelow(keptArea, ReadBelow(keptArea, viewport));
            }

            if (top >= 0 && composer.Compose(quads, top, patch, keptArea, viewport) is { } picture)
            {
                foreach (var quad in kept)
                {
                    cache.Touch(quad.Raster);
                }

                foreach (var raster in composer.Laid)
                {
                    cache.Touch(raster);
                }

                window.Put(picture);
            }
            else
            {
                left.Add(patch);
            }
        }

        return left;
    }

    // The kept picture of what lies below, within its area, from the top row down.
    PatchComposer.Picture ReadBelow(Rect area, Viewport viewport)
    {
        var box = PixelBox.Of(area);
        var rows = new uint[box.Width * box.Height];
        Rlgl.DrawRenderBatchActive();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, below!.Framebuffer);
        fixed (uint* into = rows)
        {
            Gl.ReadPixels(box.X, viewport.Height - box.Y - box.Height, box.Width, box.Height, Gl.Bgra, Gl.UnsignedByte, into);
        }

        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        var pixels = new uint[rows.Length];
        for (var row = 0; row < box.Height; row++)
        {
            rows.AsSpan((box.Height - 1 - row) * box.Width, box.Width).CopyTo(pixels.AsSpan(row * box.Width));
        }

        return new PatchComposer.Picture(box, pixels);
    }

    // The kept picture is copied as a quad of its own, pixel for pixel and unblended, so that the driver draws it along with the
    // rest of the frame rather than finishing what is drawn so far for a copy between framebuffers.
    void LayBelow(Rect area, Viewport viewport)
    {
        var size = new Vector2(viewport.Width, viewport.Height);
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(below!.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(1, 1, 1, 1);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            // The picture's rows run from the bottom up.
            var point = area.At(corner);
            Rlgl.TexCoord2f(point.X / size.X, 1 - (point.Y / size.Y));
            Rlgl.Vertex3f(point.X, point.Y, 0);
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // The quads from the first up to the end are drawn again within the area; from black up, where nothing covers the whole
    // window, or on the kept picture of what lies below them.
    void DrawWithin(
        IReadOnlyList<Quad> quads, int first, int end, Viewport viewport, Rect area, bool clears, bool drawsBars = true,
        bool laysBelow = false)
    {
        Rlgl.EnableScissorTest();
        ClipTo(area, viewport);
        if (clears)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        if (laysBelow)
        {
            LayBelow(area, viewport);
        }

        Rect? clip = null;
        for (var i = first; i < end; i++)
        {
            if (!FrameChanges.Touches(quads[i], area))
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
        if (drawsBars)
        {
            DrawBars(viewport);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    static void DrawBars(Viewport viewport)
    {
        var (one, other) = PatchComposer.Bars(viewport);
        Raylib.DrawRectangle(one.X, one.Y, one.Width, one.Height, Raylib_cs.Color.Black);
        Raylib.DrawRectangle(other.X, other.Y, other.Width, other.Height, Raylib_cs.Color.Black);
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
