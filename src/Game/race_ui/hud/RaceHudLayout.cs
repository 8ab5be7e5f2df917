/*
 * Builds the whole scene tree of a race screen and wires its controllers to one another. Build
 * creates the controllers first, then passes them to the layout methods, which make the widgets
 * and store in the controllers' fields those that change during the race. The results panel and
 * the resume countdown are each made once and shared by several screens. Places inside a group or
 * plate are measured from its own middle.
 */
namespace Lapmoor.RaceUi;

/// <summary>The whole interface of a race, from the back to the front. The middle of the screen is left to the road.</summary>
public static partial class RaceHudLayout
{
    /// <summary>The dark glass that figures stand on.</summary>
    public static readonly Color Glass = Palette.Ground.WithAlpha(0.72f);

    /// <summary>The middle of the throttle; the brake mirrors it.</summary>
    public static readonly Vector2 PedalPlace = new(532, -264);

    /// <summary>Grades appear above the horizon: near where the eye is, and clear of the markers.</summary>
    const float GradeY = 204;

    public static SceneObject Build(PostGameController results)
    {
        var hud = new GameplayHUDController { PostScreenHolder = results.panel };
        // The pause and continue screens get this same countdown, so opening the pause menu also
        // cancels a count that the continue screen began.
        var countdown = new PostPauseController();
        var pause = new GameUIPauseScreenController { resumeCountdown = countdown };
        var start = new StartRaceController();
        hud.gFtueController = new GamePlayFTUEController();
        hud.ContinuePopup = new GameUIContinueScreenController { postScreenHolder = results.panel, resumeCountdown = countdown };
        // The dim layer comes after the readouts and grades, so it lies over them, but before the
        // pedals and the pause button, which stay in front of it.
        hud.HUDObject = Group(
            Readouts(hud),
            TutorialLayout.Advice(new MarkerAdvice()),
            Grades(hud),
            TutorialLayout.Dim(hud.gFtueController),
            Pedals(hud),
            PauseButton(pause));

        return Group(
            hud.HUDObject,
            TutorialLayout.Build(hud.gFtueController, start, pause),
            StartLightsLayout.Build(start),
            PauseLayout.Countdown(countdown),
            FinishLineLayout.Build(new FinishLineController { postgameObj = results.panel }),
            ContinueLayout.Build(hud.ContinuePopup),
            PauseLayout.Build(pause, results),
            CameraScreenLayout.Build()).Named("RaceHud").Carrying(hud);
    }

    static Button PauseButton(GameUIPauseScreenController pause) =>
        PlateButton("Pause", Palette.Raised, Icon("ui-pause", 24), pause.ShowScreen)
            .Sized(68, 60).At(-590, 314).Carrying(new Hotkey(Key.Escape, Key.PadStart));

    /// <summary>
    /// Each assignment inside the arguments yields the finished widget, so one expression both
    /// places it and hands it to the hud. The two time labels meet at x = 22: the seconds end there
    /// and grow to the left, the smaller figure begins there.
    /// </summary>
    static Widget Readouts(GameplayHUDController hud) => Group(
        Shading(Canvas.Size.X, 130, Palette.Ground.WithAlpha(0.5f), Palette.Ground.WithAlpha(0)).At(0, 295),
        Plate(148, 60, Glass, Caption("hud_position", 16).Within(48).At(-36, -8), hud.StandingLabel = Heading(size: 50).At(26, 0))
            .At(-488, 314),
        hud.LapObject = Row(10, hud.LapCaptionLabel = Title("hud_lap").Within(130).Outlined(), hud.LapLabel = Heading().Outlined())
            .LeftAt(-404, 312),
        hud.aheadAIBox = Gap("ui-up", Palette.Green, hud.aheadAILabel = Heading(size: 20)).At(-530, 260),
        hud.behindAIBox = Gap("ui-down", Palette.Red, hud.behindAILabel = Heading(size: 20)).At(-537, 226),
        hud.TimeSecondsLabel = Heading(size: 65).Outlined(3).RightAt(22, 308),
        hud.TimeMSLabel = Heading(size: 35).Outlined(3).LeftAt(22, 298),
        Score(hud),
        Combo(hud),
        Speedometer(hud),
        PassingMeter(hud));

    /// <summary>
    /// The caller has already stored the label in the hud, so Within and LeftAt must act on that
    /// same object. On a plate from -94 to 94 the icon covers -78 to -62 and the text -54 to 82.
    /// </summary>
    static Shape Gap(string arrow, Color color, Label text) =>
        Plate(188, 30, Glass, Icon(arrow, 16).Tinted(color).At(-70, 0), text.Within(136).LeftAt(-54, 0));

    /// <summary>
    /// The score may fill 376 to 604, which keeps it clear of the bolt, whose right edge is at 356
    /// + 14 = 370.
    /// </summary>
    static Widget Score(GameplayHUDController hud) => Group(
        Plate(300, 60, Glass, Icon("ui-bolt", 28).At(-118, 4).Carrying(new MultiplierHUDColorWrapper())).At(474, 314),
        hud.ScoreLabel = Heading(size: 38).Within(228).RightAt(604, 319),
        ComboLights(hud.gMultiplierCenter = new MultiplierCenter()).At(470, 291),
        hud.TrackName = Heading(size: 17).Outlined().Within(220).RightAt(314, 330),
        hud.scoreToBeatObj = Plate(300, 30, Glass,
            Caption("hud_score_to_beat").Within(130).LeftAt(-134, 0),
            hud.ScoreToBeatLabel = Heading(size: 20).Tinted(Palette.Gold).Within(130).RightAt(134, 0)).At(462, 222).Hidden());

    /// <summary>
    /// The speed ends at x = 30 and its unit begins at 34, so more digits push to the left and
    /// never into the unit.
    /// </summary>
    static Widget Speedometer(GameplayHUDController hud) => Group(
        Plate(176, 72, Glass, hud.SpeedLabel = Heading(size: 52).RightAt(30, 0), Caption("hud_speed_unit").Within(48).LeftAt(34, -13)),
        Plate(68, 72, Palette.Red.WithAlpha(0.9f), hud.GearLabel = Heading(size: 44)).At(110, 0)).At(284, -308);

    static Widget Pedals(GameplayHUDController hud) => Group(
        Pedal(hud.BrakeButtonController = new BrakeButtonController(), "Brake", "hud_brake").At(-PedalPlace.X, PedalPlace.Y),
        Pedal(hud.AccelerateButtonController = new AccelerateButtonController(), "Throttle", "hud_throttle").At(PedalPlace.X, PedalPlace.Y),
        Notice("AutoBrakeMessage", "hud_auto_brake").At(-290, -324),
        Notice("AutoSteerMessage", "hud_auto_steer").At(-282, -284));

    static Sprite Pedal(PedalButton pedal, string name, string captionKey)
    {
        pedal.sprite = Icon().Named(name).Carrying(pedal).With(Title(captionKey, 21).Within(128).Outlined().At(-10, -50));
        // Called once pedal.sprite is set, so the pedal has its sprite when it takes its first
        // state.
        pedal.StateDisabled();
        return pedal.sprite;
    }

    static Shape Notice(string name, string key) =>
        Plate(264, 34, Palette.Gold, Title(key, 19).Within(236).Tinted(Palette.Ground)).Named(name);
}
