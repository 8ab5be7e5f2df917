/*
 * Builds the tutorial widgets and hands each controller the objects it will show and hide. Build
 * creates the two lessons around one shared overlay and pause screen, and returns a group that
 * carries them both. Hints and Tips fill the fields and arrays that the controllers later read by
 * index, so the order of those arrays matters.
 */
namespace Lapmoor.RaceUi;

/// <summary>The hints over the pedals, the panel of the pedal lessons, and the two tutorials that use them.</summary>
public static class TutorialLayout
{
    /// <summary>It lies under the pedals and lets the pointer through.</summary>
    public static SceneObject Dim(GamePlayFTUEController overlay) =>
        overlay.DimObj = Block(Canvas.Size.X, Canvas.Size.Y, Palette.Ground.WithAlpha(0.45f)).Hidden();

    public static SceneObject Build(GamePlayFTUEController overlay, StartRaceController start, GameUIPauseScreenController pause)
    {
        var tips = new ThrottleBrakeFTUEController();
        var launch = new FTUERaceStart { gFtueController = overlay, pauseScreen = pause, gStartRaceController = start };
        var pedals = new FTUEBrakeThrottle { gFtueController = overlay, pauseScreen = pause, gThrottleBrakeFTUEController = tips };
        // A function, not a value, so each call reads whether either lesson is holding the race at
        // that moment.
        pause.resumeCountdown.isHeldByTutorial = () => launch.IsHoldingRace || pedals.IsHoldingRace;
        return Group(Hints(overlay), Tips(tips)).Carrying(launch, pedals);
    }

    /// <summary>
    /// Both plates lie in the same place; MarkerAdvice shows at most one of them at a time.
    /// </summary>
    public static SceneObject Advice(MarkerAdvice advice) =>
        Group(advice.brake = Advice("pause_help_brake", Palette.Red), advice.throttle = Advice("pause_help_throttle", Palette.Green))
            .At(0, 252).Carrying(advice);

    static Shape Advice(string key, Color marker) => Plate(660, 38, marker.Shade(0.8f), Heading(key, 23).Within(620)).Hidden();

    static Widget Hints(GamePlayFTUEController overlay)
    {
        var x = RaceHudLayout.PedalPlace.X;
        // The overlay picks these by index: 0 and 1 belong to the brake at -x, 2 and 3 to the
        // throttle at x.
        overlay.TextObj = [Hint("hint_hold", -x), Hint("hint_release", -x), Hint("hint_hold", x), Hint("hint_release", x)];
        return Group([overlay.BrakeArrowObj = Arrow(-x), overlay.ThrottleArrowObj = Arrow(x), .. overlay.TextObj])
            .Named("FTUE").Carrying(overlay);
    }

    static Widget Arrow(float x)
    {
        // The tween moves the icon inside its group, so the group keeps its own place over the
        // pedal.
        var bob = new PositionTween { To = new Vector3(0, 14, 0), Duration = 0.3f, Curve = Ease.InOut, Style = TweenStyle.PingPong };
        return Group(Icon("hud-arrow").Carrying(bob)).At(x + 14, -154);
    }

    static Shape Hint(string key, float x) =>
        Plate(168, 40, Palette.Gold, Title(key, 26).Within(140).Tinted(Palette.Ground)).At(x + 14, -88).Scaled(0);

    static Widget Tips(ThrottleBrakeFTUEController tips)
    {
        // ThrottleState1 reads index 0 and BreakState1 index 1.
        tips.texture2d = [Resources.Load<Texture>("Controls/throttle"), Resources.Load<Texture>("Controls/brake")];
        tips.go = Card(760, 220,
            tips.ThrottleObj = Icon("btn1c v4").At(-250, 0),
            tips.brakeObj = Icon("btn2c v4").At(-250, 0),
            tips.deviceObj = (tips.uitexture = Image(240, 160)).At(-240, 0),
            tips.bodyLabel = Body(size: 26).Sized(440, 170).LeftAt(-90, 0)).Hidden();
        // The card slides within this group, so its resting place of (0, 0) is the group's (0,
        // 90).
        return Group(tips.go).Named("Tips").At(0, 90).Carrying(tips);
    }
}
