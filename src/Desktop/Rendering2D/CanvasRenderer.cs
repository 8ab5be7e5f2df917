using System.Diagnostics.CodeAnalysis;
using Lapmoor.Engine;
using Raylib_cs;
using SkiaSharp;

namespace Lapmoor.Desktop;

/// <summary>Draws the canvas's quads with OpenGL.</summary>
sealed unsafe class CanvasRenderer : IDisposable
{
    readonly RasterCache cache = new();
    readonly Underlays underlays = new();
    readonly PatchComposer composer = new(RasterCache.Pixels);
    readonly List<Rect> leftToDraw = [];
    Rect[] reaches = [];

    /// <summary>The menus as last drawn, kept off the screen so that a frame can mend only what changed.</summary>
    DrawTarget? held;

    /// <summary>What lies under the moving parts of the menus, kept where <see cref="underlays"/> says.</summary>
    DrawTarget? below;

    /// <summary>What the window's back buffer held where what lies below a patch is drawn, while it is drawn there.</summary>
    DrawTarget? aside;

    /// <summary>
    /// Where the drawing is checked, the driver's drawing of the whole frame from scratch, row after row from the top, in the
    /// framebuffer that the frame is drawn in; each patch of the frame is compared with it.
    /// </summary>
    uint[]? wholeFrame;

    /// <summary>Where the driver draws what is compared with the processor's drawing.</summary>
    DrawTarget? reference;

    /// <summary>Whether the processor lays patches exactly as this driver draws them; not known until the first patch.</summary>
    bool? laysAsTheDriver;

    /// <summary>Compares every patch laid on the processor with the driver's drawing of it; null where nothing is compared.</summary>
    public DrawingCheck? Check { get; set; }

    /// <summary>How many patches of the menus have been laid on the processor, and how many drawn by the driver, where the back buffer is kept.</summary>
    public (long Laid, long Driven) PatchesDrawn { get; private set; }

    /// <summary>How much art that is out of sight stays ready, in windowfuls.</summary>
    public int ScreensOfArtKept { get; set; }

    /// <summary>The frontmost quad that hides all behind it, the 3D scene too; -1 if there is none.</summary>
    public int FindCover(IReadOnlyList<Quad> quads, Viewport viewport)
    {
        var whole = Rect.Around(viewport.CanvasArea.Center, viewport.CanvasArea.Size - new Vector2(2));
        var all = FrameChanges.Span(quads);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref all[i];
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
        var atlases = cache.AtlasesMade;
        if (keepsBackBuffer)
        {
            held?.Dispose();
            held = null;
            var composes = window is { CanPutPictures: true } && patches is not null && LaysAsTheDriver(viewport);
            wholeFrame = Check is not null && patches is not null ? DrawWhole(quads, viewport, inBackBuffer: true) : null;
            var given = patches?.Count ?? 0;
            patches = composes ? Compose(quads, patches!, viewport, window!) : patches;
            var driven = patches?.Count ?? 0;
            PatchesDrawn = (PatchesDrawn.Laid + given - driven, PatchesDrawn.Driven + driven);
            if (patches is not { Count: 0 })
            {
                DrawPatches(quads, patches, viewport, framebuffer: 0);
            }

            if (ArtMoved(atlases))
            {
                DrawPatches(quads, patches = null, viewport, framebuffer: 0);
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

            wholeFrame = Check is not null && patches is not null ? DrawWhole(quads, viewport, inBackBuffer: false) : null;

            Rlgl.DrawRenderBatchActive();
            held.Bind();
            DrawPatches(quads, patches, viewport, held.Framebuffer);
            if (ArtMoved(atlases))
            {
                DrawPatches(quads, patches = null, viewport, held.Framebuffer);
            }

            Rlgl.DrawRenderBatchActive();
            held.CopyTo(outer.Framebuffer);
            outer.Restore(viewport.Width, viewport.Height);
        }

        underlays.Remember(quads);
        cache.EndFrame((long)ScreensOfArtKept * viewport.Width * viewport.Height);
        return patches;
    }

    // Art that moves to a new atlas as the frame is drawn samples a shade otherwise there: what was drawn of the menus from the old
    // one, and what is kept of what lies below, no longer meets what a whole drawing gives, so the frame is drawn again whole.
    bool ArtMoved(int atlasesBefore)
    {
        if (cache.AtlasesMade == atlasesBefore)
        {
            return false;
        }

        underlays.Clear();
        composer.Clear();
        wholeFrame = null;
        return true;
    }

    /// <summary>Lets the kept pictures of the menus go, as when a race takes the window.</summary>
    public void ReleaseMenus()
    {
        held?.Dispose();
        held = null;
        below?.Dispose();
        below = null;
        aside?.Dispose();
        aside = null;
        reference?.Dispose();
        reference = null;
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

        for (var drawn = 0; drawn < patches.Count; drawn++)
        {
            var patch = patches[drawn];
            var top = Below(quads, first, clears, patches, drawn, viewport, framebuffer, out var isInPlace);
            if (top < 0)
            {
                DrawWithin(quads, first, quads.Count, viewport, patch, clears);
            }
            else
            {
                DrawWithin(quads, top, quads.Count, viewport, patch, clears: false, laysBelow: !isInPlace);
            }
        }

        // Each patch is compared once all of the frame's are drawn, as they are then shown.
        if (Check is { } check && wholeFrame is not null)
        {
            foreach (var patch in patches)
            {
                var box = PixelBox.Of(patch);
                check.CompareDriven(box, Read(framebuffer, box, viewport.Height), Crop(wholeFrame, viewport.Width, box));
            }
        }
    }

    // Has what lies under the moving quads of a patch kept, drawing it there if it is not kept yet. The index of the first quad to
    // draw on top, or -1 if the patch is to be drawn whole; in place, where what lies below has just been drawn in the framebuffer.
    int Below(
        IReadOnlyList<Quad> quads, int first, bool clears, IReadOnlyList<Rect> patches, int drawn, Viewport viewport, uint framebuffer,
        out bool isInPlace)
    {
        var patch = patches[drawn];
        isInPlace = false;
        if (Fit(ref below, viewport))
        {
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

            // A driver may blend into the window's buffer a shade otherwise than into a picture of its own, so what lies below is
            // drawn where the frame is drawn and copied from there: copied back, it is what drawing it there again would give. The
            // window's back buffer shows only the patches drawn in it, so what is drawn there beyond this patch is not seen, unless
            // it reaches over a patch of this frame drawn before: what the buffer held there is set aside first and put back after,
            // and this patch is then laid on the copy. A kept picture of the menus is shown whole, so there it is drawn in the
            // picture below.
            Rlgl.DrawRenderBatchActive();
            if (framebuffer == 0)
            {
                var (x, y, width, height) = PatchPresenter.PixelArea(area, viewport.Height);
                var reachesOver = false;
                for (var i = 0; i < drawn && !reachesOver; i++)
                {
                    reachesOver = !patches[i].Intersect(area).IsEmpty;
                }

                if (reachesOver)
                {
                    Fit(ref aside, viewport);
                    Copy(0, aside.Framebuffer, x, y, width, height);
                    Gl.BindFramebuffer(Gl.Framebuffer, 0);
                }

                DrawWithin(quads, first, end, viewport, area, clears, drawsBars: false);
                Copy(0, below.Framebuffer, x, y, width, height);
                if (reachesOver)
                {
                    Copy(aside!.Framebuffer, 0, x, y, width, height);
                }

                isInPlace = !reachesOver;
            }
            else
            {
                below.Bind();
                DrawWithin(quads, first, end, viewport, area, clears, drawsBars: false);
            }

            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.Viewport(0, 0, viewport.Width, viewport.Height);
            underlays.Keep(quads, first, end, clears, area);
            composer.ForgetBelow(area);
            top = end;
        }

        return top;
    }

    // Makes a picture off the screen, read pixel for pixel, where there is none of the window's size; whether it did. A new one
    // is left bound.
    static bool Fit([NotNull] ref DrawTarget? target, Viewport viewport)
    {
        if (target is not null && (target.Width, target.Height) == (viewport.Width, viewport.Height))
        {
            return false;
        }

        target?.Dispose();
        target = new DrawTarget(viewport.Width, viewport.Height, hasDepth: false, filter: Gl.Nearest);
        return true;
    }

    // Copies an area, in the display's terms, from one framebuffer to the same place in another.
    static void Copy(uint from, uint to, int x, int y, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, Gl.ColorBit, Gl.Nearest);
    }

    // The patches that are put into the window as pictures drawn here, on what lies under their moving quads; those left for the
    // driver to draw are returned. A kept picture is read back from the graphics card once, the first time it is used so.
    List<Rect> Compose(IReadOnlyList<Quad> quads, IReadOnlyList<Rect> patches, Viewport viewport, PatchPresenter window)
    {
        var first = Math.Max(FindCover(quads, viewport), 0);
        var left = leftToDraw;
        left.Clear();

        // What each quad can touch is worked out once for all the patches.
        reaches = FrameChanges.Reaches(quads, first, reaches);

        foreach (var patch in patches)
        {
            IReadOnlyList<Quad> kept = [];
            var keptArea = default(Rect);
            var top = below is null ? -1 : underlays.Find(quads, reaches, first, first == 0, patch, out kept, out keptArea);
            if (top >= 0 && !composer.HasBelow(keptArea))
            {
                composer.KeepBelow(keptArea, ReadBelow(keptArea, viewport));
            }

            if (top >= 0 && composer.Compose(quads, reaches, top, patch, keptArea, viewport) is { } picture)
            {
                foreach (ref readonly var quad in FrameChanges.Span(kept))
                {
                    cache.Touch(quad.Raster);
                }

                foreach (var raster in composer.Laid)
                {
                    cache.Touch(raster);
                }

                Check?.ComparePatch(picture, Crop(wholeFrame!, viewport.Width, picture.Box));
                window.Put(picture);
            }
            else
            {
                left.Add(patch);
                Check?.LeftToDriver(top < 0 ? "nothing kept below" : composer.Refusal);
            }
        }

        return left;
    }

    /// <summary>
    /// The picture of the menus about to be swapped, row after row from the top: the kept one, which is shown whole, or else the
    /// back buffer.
    /// </summary>
    public uint[] Swapped(Viewport viewport) => Read(
        held is { } picture && (picture.Width, picture.Height) == (viewport.Width, viewport.Height) ? picture.Framebuffer : 0,
        new PixelBox(0, 0, viewport.Width, viewport.Height),
        viewport.Height);

    /// <summary>
    /// The whole frame as the driver draws it from scratch, row after row from the top, in the window's order of bytes: in the
    /// window's back buffer where that is kept and not swapped, else off the screen.
    /// </summary>
    public uint[] DrawWhole(IReadOnlyList<Quad> quads, Viewport viewport, bool inBackBuffer)
    {
        var first = Math.Max(FindCover(quads, viewport), 0);
        return DrawnByDriver(quads, first, new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)), viewport, inBackBuffer);
    }

    // The quads from the first on, drawn by the driver within the area from black, or from the quad that covers all; the framebuffer
    // that was bound is bound again. A driver may blend into the window's buffer a shade otherwise than into a picture of its own,
    // so what is to be shown in the window is drawn in its back buffer, where that is kept and not swapped: there it is what the
    // window is to show in any case.
    uint[] DrawnByDriver(IReadOnlyList<Quad> quads, int first, Rect area, Viewport viewport, bool inBackBuffer = false)
    {
        if (!inBackBuffer)
        {
            Fit(ref reference, viewport);
        }

        int bound;
        Gl.GetIntegerv(Gl.FramebufferBinding, &bound);
        Rlgl.DrawRenderBatchActive();
        var framebuffer = inBackBuffer ? 0 : reference!.Framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, viewport.Width, viewport.Height);
        DrawWithin(quads, first, quads.Count, viewport, area, clears: first == 0);
        var pixels = Read(framebuffer, PixelBox.Of(area), viewport.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)bound);
        Gl.Viewport(0, 0, viewport.Width, viewport.Height);
        return pixels;
    }

    // A box of a picture of the whole window, row after row from the top.
    static uint[] Crop(uint[] whole, int width, PixelBox box)
    {
        var pixels = new uint[box.Width * box.Height];
        for (var row = 0; row < box.Height; row++)
        {
            whole.AsSpan(((box.Y + row) * width) + box.X, box.Width).CopyTo(pixels.AsSpan(row * box.Width));
        }

        return pixels;
    }

    // The kept picture of what lies below, within its area, from the top row down.
    PatchComposer.Picture ReadBelow(Rect area, Viewport viewport) =>
        new(PixelBox.Of(area), Read(below!.Framebuffer, PixelBox.Of(area), viewport.Height));

    // A box of a framebuffer's pixels, from the top row down.
    static uint[] Read(uint framebuffer, PixelBox box, int height)
    {
        var rows = new uint[box.Width * box.Height];
        Rlgl.DrawRenderBatchActive();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        fixed (uint* into = rows)
        {
            Gl.ReadPixels(box.X, height - box.Y - box.Height, box.Width, box.Height, Gl.Bgra, Gl.UnsignedByte, into);
        }

        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        var pixels = new uint[rows.Length];
        for (var row = 0; row < box.Height; row++)
        {
            rows.AsSpan((box.Height - 1 - row) * box.Width, box.Width).CopyTo(pixels.AsSpan(row * box.Width));
        }

        return pixels;
    }

    // Another driver, or another version of this one, may blend or sample otherwise than the processor does here. Before the first
    // patch is laid, a small one is laid both ways, and the processor lays none for the rest of the run unless the two agree. What
    // lies below it is drawn in the back buffer, as that of a real patch is.
    bool LaysAsTheDriver(Viewport viewport)
    {
        if (laysAsTheDriver is { } known)
        {
            return known;
        }

        var (quads, top, patch) = ProbeOf(viewport);
        var differing = -1;
        if (new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height)).Intersect(patch) == patch)
        {
            var below = DrawnByDriver(quads[..top], 0, patch, viewport, inBackBuffer: true);
            var probe = new PatchComposer(RasterCache.Pixels);
            probe.KeepBelow(patch, new PatchComposer.Picture(PixelBox.Of(patch), below));
            if (probe.Compose(quads, top, patch, patch, viewport) is { } laid)
            {
                differing = DrawingCheck.Differing(laid.Pixels.AsSpan(0, below.Length), DrawnByDriver(quads, 0, patch, viewport, inBackBuffer: true));
            }
        }

        laysAsTheDriver = differing == 0;
        if (differing != 0)
        {
            Log.Notice($"The menus are drawn by the driver alone: it draws a test patch otherwise than the processor lays it ({differing} pixels).");
        }

        return differing == 0;
    }

    // A small patch of the menus' kind, inside the canvas: a backdrop and a panel, under text in a tint and an icon half faded.
    static (List<Quad> Quads, int Top, Rect Patch) ProbeOf(Viewport viewport)
    {
        var corner = Vector2.Round(viewport.CanvasArea.Min) + new Vector2(16);
        var patch = new Rect(corner, corner + new Vector2(72, 40));
        var backdrop = Texture.Painted(72, 40, canvas =>
        {
            using var shade = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(72, 40), [new SKColor(0x0E, 0x11, 0x16), new SKColor(0x57, 0xD3, 0xFF)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade };
            canvas.DrawRect(0, 0, 72, 40, paint);
        });
        var letters = Texture.Painted(30, 28, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 22);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText("Ag", 1, 22, SKTextAlign.Left, font, paint);
        });
        var icon = Texture.Painted(18, 18, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xFF, 0xC5, 0x3D, 0xE0), IsAntialias = true };
            canvas.DrawCircle(9, 9, 7.5f, paint);
        });
        Quad At(Texture texture, int width, int height, Vector2 from, Vector4 tint)
        {
            var (min, max) = (corner + from, corner + from + new Vector2(width, height));
            return new Quad(
                new Raster(texture, width, height), patch, new Corner(min, Vector2.Zero, tint), new Corner(new(min.X, max.Y), Vector2.UnitY, tint),
                new Corner(max, Vector2.One, tint), new Corner(new(max.X, min.Y), Vector2.UnitX, tint));
        }

        List<Quad> quads =
        [
            At(backdrop, 72, 40, Vector2.Zero, Vector4.One),
            At(Texture.White, 60, 30, new Vector2(6, 5), new Vector4(0.1f, 0.12f, 0.17f, 0.8f)),
            At(letters, 30, 28, new Vector2(9, 6), new Vector4(0.91f, 0.21f, 0.18f, 1)),
            At(icon, 18, 18, new Vector2(44, 11), new Vector4(0.55f)),
        ];
        return (quads, 2, patch);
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
