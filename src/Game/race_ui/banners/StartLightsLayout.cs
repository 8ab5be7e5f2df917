/*
 * Builds the parts that StartRaceController switches between and hands them over through its
 * fields. All of them overlap in one container that starts hidden, and the controller sits on the
 * group outside it. Several parts carry a component that animates them when they are shown, so the
 * controller only has to activate them.
 */
namespace Lapmoor.RaceUi;

/// <summary>The five start lights, with the line of advice under them.</summary>
public static class StartLightsLayout
{
    const int Lamps = 5;
    const float LampPitch = 76;

    public static SceneObject Build(StartRaceController start)
    {
        start.ContainerObj = Group(
            start.DimObj = Block(Canvas.Size.X, Canvas.Size.Y, Palette.Ground.WithAlpha(0.5f)).Hidden(),
            start.LightOn = Gantry(LitLamp).With(Fuse().At(0, -55)),
            start.LightOff = Gantry(() => Disc(58, Palette.Panel)).Carrying(new FadeWhenShown(0.1f)),
            start.ReadyLabelObj = Advice("start_ready"),
            start.GoLabelObj = Title("start_go", 76).Tinted(Color.Hex(0x5CF09A)).Outlined(4).At(0, 104)
                .Carrying(new FadeWhenShown(0.6f)),
            start.RestartLabelObj = Lesson("start_hold_both", "start_hold_both_keys"),
            start.GreatLabelObj = Title("start_great", 72).Within(800).Tinted(Palette.Gold).Outlined(4).At(0, 120).Carrying(new PopIn()),
            start.AsSoonLabelObj = Lesson("start_as_soon", "start_as_soon_keys")).Hidden();
        return Group(start.ContainerObj).Named("StartRaceScreen").Carrying(start);
    }

    /// <summary>
    /// Takes a function instead of a widget because each of the five places needs a lamp of its
    /// own. Lamps / 2 is the whole number 2, so the lamps stand at -152, -76, 0, 76 and 152.
    /// </summary>
    static Shape Gantry(Func<Widget> lamp) =>
        Card(Lamps * LampPitch + 24, 88, [.. Enumerable.Range(0, Lamps).Select(i => lamp().At((i - Lamps / 2) * LampPitch, 0).Owner)])
            .At(0, 216);

    /// <summary>
    /// Only the inner bar carries LightsFuse and shrinks, and the dark block behind it keeps its
    /// size as the trough. With 1.7 of the 3.4 seconds left, the bar is at half its 380 width.
    /// </summary>
    static Shape Fuse() =>
        Block(Lamps * LampPitch + 24, 24, Palette.Ground, 4).With(Block(Lamps * LampPitch, 10, Palette.Gold).Carrying(new LightsFuse()));

    static Widget LitLamp() =>
        Group(Disc(58, Color.Hex(0xFF2A1E)), Glow(150, 150, Palette.Red.WithAlpha(0.8f)), Glow(48, 48, Palette.Gold.WithAlpha(0.7f)));

    static Shape Advice(string key) => Plate(720, 40, RaceHudLayout.Glass, Heading(key, 22).Within(680)).At(0, 126);

    static Widget Lesson(string titleKey, string detailKey) => Group(
        Card(820, 148),
        Icon("mentor").Sized(0, 190).Pivoted(0.5f, 0).At(-318, -73),
        Title(titleKey, 30).Within(600).Tinted(Palette.Gold).LeftAt(-222, 38),
        Body(detailKey, 22).Sized(600, 72).LeftAt(-222, -22)).At(0, 50).Carrying(new PopIn());
}
