/*
 * Builds the animated parts of the race display: combo, passing meter, grades and the badge for
 * extended time. Each method creates or receives a controller, stores in it the pieces that it
 * will animate, and leaves in the hud the labels that the refresh writes to. Several parts are put
 * into their hidden state here, once their pieces are assigned, and the hud's Show methods or its
 * refresh bring them in later. The controller is carried by an outer widget, so that the piece
 * being moved or scaled lies within it.
 */
namespace Lapmoor.RaceUi;

// The parts of the display that move.
public static partial class RaceHudLayout
{
    const int ComboLightCount = 10;

    /// <summary>
    /// One colour for each band of the combo; the speeds in ComboLights are derived from this array
    /// and so have the same length.
    /// </summary>
    static readonly Color[] ComboBandColors = Array.ConvertAll<uint, Color>(
        [0x93A0B4, 0x57D3FF, 0x3DE0C0, 0x2FBF71, 0xA6E04A, 0xFFE14D, 0xFFC53D, 0xFF8A2B, 0xFF4A3D, 0xFF4FD8], rgb => Color.Hex(rgb));

    static Widget ComboLights(MultiplierCenter lights)
    {
        // Each call makes a new row of ten. Offsets run from -121.5 to 121.5 in steps of 27, which
        // centres the row and leaves gaps of 2 between lights 25 wide.
        Widget[] Strip(float alpha) =>
            [.. Enumerable.Range(0, ComboLightCount).Select(i => Plate(25, 5, Color.White).Faded(alpha).At((i - 4.5f) * 27, 0))];

        // The dim and the bright row lie in the same places, so a light appears to go on when its
        // bright twin is shown over the dim one.
        lights.stillSptire = Strip(0.4f);
        lights.glowSprite = Strip(1);
        lights.color = ComboBandColors;
        // Falls from 0.2 for the first band to 0.038 for the tenth. A thirteenth colour would make
        // it negative, so a longer array needs a smaller step.
        lights.speed = [.. ComboBandColors.Select((_, band) => 0.2f - 0.018f * band)];
        lights.SetOff();
        return Group([.. lights.stillSptire, .. lights.glowSprite]).Carrying(lights);
    }

    static Widget Combo(GameplayHUDController hud)
    {
        var combo = hud.greencombocontroller = new GreenComboController();
        // One label serves three owners: the combo plate, the refresh and the multiplier lights.
        // hud.gMultiplierCenter must therefore be set before this method is called.
        combo.GreenLabel1 = hud.GreenComboLabel = hud.gMultiplierCenter.scoreLabel = Heading("*0", 54).Within(130).Outlined().At(2, 10);
        combo.GreenLabel2 = Title("hud_combo", 18).Within(124).At(-6, -28);
        combo.greenGo = Group(combo.Green = Icon(GreenComboController.BuildFrame + "1"), combo.GreenLabel1, combo.GreenLabel2);
        // The movable group lies inside a fixed one, so its moves are relative to the combo's
        // place at (-540, 50).
        combo.movableObj = Group(combo.greenGo);
        // Starts out of sight; the refresh calls it in as soon as the combo is not 0.
        combo.MoveOffScreen(true);
        return Group(combo.movableObj).At(-540, 50).Carrying(combo);
    }

    // The meter's own object stays at the middle, so that its coins and the counter they fly to share one space.
    static Widget PassingMeter(GameplayHUDController hud)
    {
        var place = new Vector2(-540, 172);
        var meter = hud.StuckMeterController = new StuckMeterController();
        // A template and not a coin: each coin made from it gets its own FlyCoins and starts at
        // the meter's place.
        meter.coinPrefab = new Template<FlyCoins>(() => Icon("icon_coins", 36).At(place.X, place.Y).Owner.Add(new FlyCoins()));
        return Group(
            meter.stuckmeterbarObj = (meter.progressbar = ProgressBar(168, 12, Palette.Gold)).At(place.X, place.Y - 26),
            meter.arrowObj = Group(
                Plate(104, 38, Glass),
                meter.UpObj = Icon("ui-up", 26).Tinted(Palette.Green).At(-22, 0),
                meter.DownObj = Icon("ui-down", 26).Tinted(Palette.Red).At(-22, 0),
                meter.label = Heading(size: 30).At(18, 0)).At(place.X - 26, place.Y + 4),
            meter.coinDestination = Plate(140, 36, Glass,
                Icon("icon_coins", 26).At(-44, 0),
                hud.CoinHUDLabel = Heading(size: 24).Tinted(Palette.Gold).Within(80).RightAt(54, 0)).At(543, 261)).Carrying(meter);
    }

    /// <summary>
    /// The timing box, the perfect plate and the perfect start share one place at GradeY, while the
    /// badge for extended time sets its own.
    /// </summary>
    static Widget Grades(GameplayHUDController hud) => Group(
        TimeExtended(hud.timeextendedcontroller = new TimeExtendedController()),
        TimingBox(hud).At(0, GradeY),
        PerfectPlate(hud).At(0, GradeY),
        PerfectStart(hud.animategameui = new AnimateGameUI()));

    static Panel TimingBox(GameplayHUDController hud)
    {
        hud.TimingHUDMessage = Title(size: 34).Within(220);
        hud.TimingHUDValue = Heading(size: 22).Tinted(Palette.Silver);
        // The refresh switches this plate on and off by its texts, while the group around it goes
        // to the timing controller.
        hud.TimingHUD = Plate(340, 48, Glass, Row(14, hud.TimingHUDMessage, hud.TimingHUDValue));
        hud.gTimingController = new TimingController
        {
            go = Group(hud.TimingHUD),
            label = hud.TimingHUDMessage,
            color = [Color.Hex(0x5CF09A), Color.Hex(0xFF6157)],
        };
        // The clipping panel is 10 wider than the plate on each side and 4 higher above and below,
        // so whatever moves farther out is cut off.
        return new Panel { Clips = true }.Sized(360, 56).With(hud.gTimingController.go).Carrying(hud.gTimingController);
    }

    static Widget PerfectPlate(GameplayHUDController hud)
    {
        var plate = hud.PerfectController = new PerfectController();
        // The picture starts with frame 0, the first that HudArt registers for this plate. The
        // score is a label of its own, because the refresh rewrites it.
        plate.PerfectContainer = Group(
            Glow(1100, 360, Palette.Gold.WithAlpha(0.55f)),
            plate.Perfect = Icon(PerfectController.Frame + "0"),
            plate.PerfectLabel = Title("hud_perfect", 64).Within(360).Outlined(4),
            Row(0, Heading("*+", 30).Outlined(3), hud.PerfectScoreLabel = Heading(size: 30).Outlined(3)).At(0, -62));
        // Needs PerfectContainer, so it comes after it; ShowPerfectCombo(true) undoes it.
        plate.ScaleDown(true);
        return Group(plate.PerfectContainer).Carrying(plate);
    }

    static Widget PerfectStart(AnimateGameUI banner)
    {
        banner.spriteBG = Group(Glow(1280, 380, Palette.Gold.WithAlpha(0.5f)), Plate(720, 104, Palette.Gold));
        // Kept as a list apart from the background, so that the controller can treat the words
        // separately; both are then joined in one container. The score is read once, when the
        // banner is built.
        banner.ContentObj =
        [
            Title("hud_perfect_start", 56).Within(640).Tinted(Palette.Ground).At(0, 14),
            Heading("*+" + RavlexGameplay.gPerfectStartScore.Grouped()).Tinted(Palette.Ground).At(-8, -30),
        ];
        banner.objContainer = Group([banner.spriteBG, .. banner.ContentObj]);
        banner.ScaleObject(false);
        return Group(banner.objContainer).At(0, GradeY).Carrying(banner);
    }

    static Panel TimeExtended(TimeExtendedController badge)
    {
        // The middle between the resting heights of the two words. Plate, clock and ring are set
        // at this height and the whole group is lowered by the same amount, so they come out in
        // the centre of the panel.
        const float MiddleY = (TimeExtendedController.UpperWordY + TimeExtendedController.LowerWordY) / 2;
        badge.TimeExtObj = Group(
            badge.Red = Plate(340, 96, Palette.Red.WithAlpha(0.92f)).At(0, MiddleY),
            badge.Circle = Icon("ui-clock", 44).At(0, MiddleY),
            badge.Circle3 = Frame(64, 64, Palette.Gold, 32).At(0, MiddleY).Do(ring => ring.FillMode = FillMode.Clockwise),
            badge.TimeLabel = Title("hud_time", 38).Within(220),
            badge.ExtendedLabel = Title("hud_extended", 38).Within(220)).At(0, -MiddleY);
        // Hidden by scale to match ShowTimeExtended, which brings the badge back in the same way.
        badge.TimeExtObj.ScaleObj(false);
        return new Panel { Clips = true }.Sized(344, 140).At(452, 140).With(badge.TimeExtObj).Carrying(badge);
    }
}
