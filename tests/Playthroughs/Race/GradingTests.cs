/*
 * Checks how timing errors become combo, score and on-screen messages. Each test plays a race
 * whose simulation report is scripted: it reports a launch or a press, steps the game, then reads
 * the rules and the HUD. The default launch is a second late and leaves the combo at zero, so the
 * counts start there.
 */
namespace Lapmoor.Playthroughs;

public sealed class GradingTests
{
    static (string Message, string Value) Timing =>
        (GameplayHUDController.Instance!.TimingHUDMessage.Text, GameplayHUDController.Instance.TimingHUDValue.Text);

    [Fact]
    public void EachTimingErrorEarnsItsGrade()
    {
        (float Error, int Combo, string Message, string Value, int Score)[] presses =
        [
            (-0.015f, 3, "", "", 107_500),
            (0.02f, 6, "", "", 222_500),
            (0.04f, 8, "GREAT", "+0.040", 222_500),
            (-0.05f, 9, "GOOD", "-0.050", 222_500),
            (0.07f, 10, "GOOD", "+0.070", 222_500),
            (0.0701f, 0, "TOO LATE", "+0.070", 222_500),
            (-0.3f, 0, "TOO EARLY", "-0.300", 222_500),
        ];
        using var race = ScriptedRace.OnItsOwn().Launch();

        // The race carries on from row to row, so each combo builds on the last: 3, 6, then 8 for
        // GREAT, 9 and 10 for GOOD. 0.0701 is shown as +0.070 too, but lies just past the limit
        // that 0.07 still meets.
        foreach (var press in presses)
        {
            race.Brake(press.Error);
            Assert.Equal(press, (press.Error, race.Rules.gGameCombo, Timing.Message, Timing.Value, race.Rules.gGameScore));
        }

        Assert.Equal((10, 2), (race.Rules.gMaxCombo, race.Rules.gMaxPerfects));
    }

    [Theory]
    [InlineData(-0.03f, 6, 1_000_000, "")]
    [InlineData(0.04f, 0, 0, "Launch Late")]
    [InlineData(-0.2f, 0, 0, "Launch Early")]
    public void TheLaunchIsGradedOnce(float error, int combo, int score, string message)
    {
        using var race = ScriptedRace.OnItsOwn().Launch(error);
        // The state goes on reporting the launch during these steps, so a second grading would
        // push the combo past 6.
        race.Game.Step(3);

        Assert.Equal((combo, score), (race.Rules.gGameCombo, race.Rules.gGameScore));
        Assert.Equal(message, Timing.Message, ignoreCase: true);
    }

    [Fact]
    public void InsuranceAbsorbsOneMissAndAShieldCatchesOnlyAHighCombo()
    {
        using var race = ScriptedRace.OnItsOwn().Launch();
        (race.Rules.gGameCombo, race.Rules.mComboInsurance, race.Rules.gPlayerSettings.comboShield) = (25, 1, 20);

        // Insurance takes the first miss, the shield turns the second from 25 into 20, and 19 is
        // too low for the shield.
        Assert.Equal(25, race.Brake(0.3f).Rules.gGameCombo);
        Assert.Equal(20, race.Brake(0.3f).Rules.gGameCombo);
        race.Rules.gGameCombo = 19;
        Assert.Equal(0, race.Brake(0.3f).Rules.gGameCombo);
    }

    [Fact]
    public void AMarkerPassedWithTheBrakeDisabledIsNeverGraded()
    {
        using var race = ScriptedRace.OnItsOwn().Launch();
        race.State.mBrakeButtonState = ButtonWord.Disabled | ButtonWord.ReleaseHint;
        race.Brake(0);
        race.State.mBrakeButtonState = ButtonWord.Enabled;

        // Earn steps once with the brake enabled again, when a marker still pending would be
        // graded. The score is read after it: 99.9 points count as 99.
        Assert.Equal((0, 99), (race.Earn(99.9f).Rules.gGameCombo, race.Rules.gGameScore));
    }
}
