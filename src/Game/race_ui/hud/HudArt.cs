/*
 * Paints sprites in code and registers them by name, so that the interface can ask for them like
 * any other picture. Register stores a painter for each name, and the painting itself is put off
 * until the sprite is made. Animated plates become numbered frames through RegisterFrames, which
 * gives each painter its progress as a fraction. The painters share Lit for their look and Draw
 * for placing a shape. The names must match those that the layout and the controllers ask for.
 */
using SkiaSharp;

namespace Lapmoor.RaceUi;

/// <summary>Paints the pedals' looks and the frames of the combo and perfect plates.</summary>
public static class HudArt
{
    const int PedalWidth = 208, PedalHeight = 180;
    const int ComboWidth = 220, ComboHeight = 140;
    const int PerfectWidth = 720, PerfectHeight = 110;

    /// <summary>
    /// Spans 26 to 194 across and 24 to 116 down on a canvas of 220 by 140. The margin is room for
    /// the slices of a breaking plate.
    /// </summary>
    static readonly SKRect ComboBody = SKRect.Create(26, 24, 168, 92);

    public static void Register()
    {
        // Each pedal yields three sprites, such as "btn1a v4", "btn1b v4" and "btn1c v4".
        RegisterPedal("btn1", Palette.Green, pointsUp: true, "X");
        RegisterPedal("btn2", Palette.Red, pointsUp: false, "Z");
        RegisterFrames(GreenComboController.BuildFrame, 1, GreenComboController.BuildFrames, ComboWidth, ComboHeight, GrowingPlate);
        RegisterFrames(GreenComboController.BreakFrame, 1, GreenComboController.BreakFrames, ComboWidth, ComboHeight, BreakingPlate);
        // Starts at frame 0, unlike the combo's frames, which start at 1; the perfect plate is
        // therefore also painted at progress 0.
        RegisterFrames(PerfectController.Frame, 0, PerfectController.LastFrame, PerfectWidth, PerfectHeight, PerfectPlate);
        Register(GreenComboController.InsuranceFrame, ComboWidth, ComboHeight, canvas => Draw(canvas, Lit(Palette.Ice), ComboBody));
    }

    static void Register(string name, int width, int height, Action<SKCanvas> paint) =>
        Resources.RegisterSprite(name, () => Texture.Painted(width, height, paint));

    /// <summary>
    /// Both ends are included, so 1 to 8 would register eight sprites. The last must be above 0,
    /// since it is the divisor.
    /// </summary>
    static void RegisterFrames(string name, int first, int last, int width, int height, Action<SKCanvas, float> paint)
    {
        foreach (var frame in Enumerable.Range(first, last - first + 1))
        {
            // The cast comes before the division; whole numbers would give 0 for each frame but
            // the last. Each painter captures its own frame, which matters because it runs later.
            Register(name + frame.Digits(), width, height, canvas => paint(canvas, (float)frame / last));
        }
    }

    /// <summary>Dark while a pedal is not wanted, ringed with light when its marker is near, and filled while it is down.</summary>
    static void RegisterPedal(string name, Color color, bool pointsUp, string letter)
    {
        // Taking Lit and changing only the colours and outline keeps the corner radius and lean
        // alike in all three looks.
        var dark = Lit(Palette.Ground.WithAlpha(0.6f)) with { Outline = color.Shade(0.6f), OutlineWidth = 2 };
        var ready = Lit(color.Shade(0.36f).WithAlpha(0.9f)) with { Outline = Color.Lerp(color, Color.White, 0.35f), OutlineWidth = 6 };
        foreach (var (look, style, ink) in new[] { ("a", dark, Palette.Quiet), ("b", ready, Color.White), ("c", Lit(color), Color.White) })
        {
            Register($"{name}{look} v4", PedalWidth, PedalHeight, canvas =>
            {
                Draw(canvas, style, SKRect.Create(12, 12, PedalWidth - 24, PedalHeight - 24));
                ArrowKey(canvas, ink, pointsUp);
                LetterKey(canvas, ink, letter);
            });
        }
    }

    /// <summary>
    /// The common look of lit plates: the fill darkens towards its end and the outline is lighter
    /// than the fill. Callers replace single values by "with".
    /// </summary>
    static ShapeStyle Lit(Color color) => new(color)
    {
        FillEnd = color.Shade(0.62f),
        Outline = Color.Lerp(color, Color.White, 0.6f),
        OutlineWidth = 3,
        CornerRadius = 10,
        Lean = LeanAngle,
    };

    static ShapeStyle KeyCap(Color ink) => new(Color.Black.WithAlpha(0.3f)) { Outline = ink, OutlineWidth = 2.5f, CornerRadius = 8 };

    static void Draw(SKCanvas canvas, ShapeStyle style, SKRect area)
    {
        // A style draws from the origin, so the canvas is moved to the area first. The restore
        // undoes the move on leaving; without it, each shape would shift the ones after it.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        style.Draw(canvas, area.Width, area.Height);
    }

    /// <summary>The pedal's two keys: its arrow here, and its letter beside it.</summary>
    static void ArrowKey(SKCanvas canvas, Color ink, bool pointsUp)
    {
        // The vertical coordinate grows downwards, so the smaller number is the upper end.
        var (tip, tail) = pointsUp ? (52, 88) : (88, 52);
        // Halfway along the shaft in both cases: 52 + 18 and 88 - 18 both give 70, so the down
        // arrow mirrors the up arrow.
        var barb = tip + (tail - tip) / 2;
        // These four numbers are edges, not a size: a key of 68 by 68 with its middle at (86, 70),
        // on the arrow's shaft.
        Draw(canvas, KeyCap(ink), new(52, 36, 120, 104));
        canvas.Stroke(86, tail, 86, tip, ink, 8);
        canvas.Stroke(70, barb, 86, tip, ink, 8);
        canvas.Stroke(102, barb, 86, tip, ink, 8);
    }

    static void LetterKey(SKCanvas canvas, Color ink, string letter)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = ink };
        using var font = Fonts.Font(FontStyle.Black, 22);
        Draw(canvas, KeyCap(ink), new(128, 52, 164, 88));
        // The height is that of the text's baseline, so 78 lies below the key's middle of 70 to
        // make the letter look centred.
        canvas.DrawText(letter, 146, 78, SKTextAlign.Center, font, pen);
    }

    /// <summary>
    /// The left edge stays and the right one travels from 58 to 194, which is the full body's own
    /// right edge at progress 1.
    /// </summary>
    static void GrowingPlate(SKCanvas canvas, float progress) =>
        Draw(canvas, Lit(Color.Lerp(Color.White, Palette.Green, progress)), ComboBody with { Right = 58 + 136 * progress });

    /// <summary>The plate in five slices that drift apart and fade.</summary>
    static void BreakingPlate(SKCanvas canvas, float progress)
    {
        for (var slice = -2; slice <= 2; slice++)
        {
            // Slices are 50 wide. Their spacing grows from 30 to 38, so at the start they overlap
            // to cover about the whole body, and at the end they reach from 9 to 211, still on the
            // canvas.
            var area = SKRect.Create(ComboBody.MidX - 25 + slice * (30 + 8 * progress), ComboBody.Top, 50, ComboBody.Height);
            // Even slices move down by up to 20 and odd ones up by up to 16. The test also holds
            // for the negative slices, since -1 % 2 is -1 and not 0.
            area.Offset(0, (slice % 2 == 0 ? 20 : -16) * progress);
            Draw(canvas, new ShapeStyle(Palette.Red.Shade(0.5f).WithAlpha(1 - 0.6f * progress)) { Lean = LeanAngle }, area);
        }
    }

    /// <summary>A golden plate that opens from the middle, with slashes flying off both ends.</summary>
    static void PerfectPlate(SKCanvas canvas, float progress)
    {
        const float Middle = PerfectWidth / 2;
        // Half the plate's width: 20 at first, and 220 once the easing reaches 1.
        var half = 20 + 200 * Ease.Out(progress);
        var gold = Lit(Color.Lerp(Color.White, Palette.Gold, progress)) with { FillEnd = Color.Hex(0xF08A12) };
        Draw(canvas, gold, new(Middle - half, 12, Middle + half, 98));
        for (var slash = 1; slash <= 3; slash++)
        {
            // Farther slashes are fainter: at full progress the three have an alpha of 0.92, 0.64
            // and 0.36. At progress 0 they cannot be seen.
            var style = new ShapeStyle(Palette.Gold.WithAlpha(progress * (1.2f - 0.28f * slash))) { Lean = LeanAngle };
            // At the end the outermost slash is centred 312 from the middle, so its edge lies at
            // 692 of 720, before any lean.
            var reach = half + slash * 36 * progress - 16;
            Draw(canvas, style, SKRect.Create(Middle + reach - 20, 12, 40, 86));
            Draw(canvas, style, SKRect.Create(Middle - reach - 20, 12, 40, 86));
        }
    }
}
