/*
 * Builds the object tree that FinishLineController drives and stores each part in the controller's
 * fields while nesting it. The positions given here are where the parts come to rest: the
 * controller slides them to X 0 and keeps their Y. Only the inner group is hidden, and the
 * controller sits on the outer one, so it can open the banner later.
 */
namespace Lapmoor.RaceUi;

/// <summary>The chequered banner with the final place.</summary>
public static class FinishLineLayout
{
    const int FlagColumns = 32;
    const float FlagSquare = 18;

    public static SceneObject Build(FinishLineController finish)
    {
        finish.FinishObj = Group(
            finish.upperObj = Flag("finish_title").At(0, 150),
            finish.lowerObj = Plate(620, 150, Palette.Red,
                Title("finish_position", 36).Within(190).RightAt(60, -18),
                finish.finalPosLAbel = Heading(size: 128).LeftAt(78, 0)).At(0, -4),
            finish.trophySprite = Icon().At(-212, -2));
        finish.EndObj = Group(
            finish.upperEndObj = Flag("finish_title").At(0, 150),
            finish.centerEndObj = Plate(620, 56, Palette.Panel, Title("continue_screen_label2", 30).Within(560)).At(0, 44),
            finish.lowerEndObj = Plate(620, 96, Palette.Red, finish.finalScoreLbel = Heading(size: 64).Within(560)).At(0, -40));
        finish.finishObj = Group(finish.background = Scrim(1), finish.FinishObj, finish.EndObj).Hidden();
        return Group(finish.finishObj).Named("FinishLine").Carrying(finish);
    }

    static Shape Flag(string key) =>
        Plate(640, 140, Palette.Ground, Chequers().At(8, 46), Title(key, 54).Within(540), Chequers().At(-8, -46));

    /// <summary>
    /// Centres 32 squares in two staggered rows. Column 0 lies at -15.5 * 18 = -279 and column 31
    /// at 279, while even columns sit 9 below the middle and odd ones 9 above.
    /// </summary>
    static Widget Chequers() => Group([.. Enumerable.Range(0, FlagColumns).Select(i =>
        Block(FlagSquare, FlagSquare, Palette.Text).At((i - (FlagColumns - 1) / 2f) * FlagSquare, (i % 2 - 0.5f) * FlagSquare).Owner)]);
}
