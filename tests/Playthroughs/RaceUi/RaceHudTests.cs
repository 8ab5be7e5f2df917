/*
 * Checks what the race screen shows: clock, grades, combo plate, flying coins and the pedal
 * lessons. ScriptedRace sets clock, braking error or position directly where exact values matter,
 * while the lesson tests use a game from Racing and its real keys. Lessons hold the race through
 * gPauseSimulation, which is therefore checked together with their texts.
 */
namespace Lapmoor.Playthroughs;

public sealed class RaceHudTests
{
    /// <summary>
    /// Tenths are cut off, not rounded: 12.96 gives 12 and .9, where rounding would give 13.0. Time
    /// below zero shows as 0.0, and the larger size is already in use at 6.
    /// </summary>
    [Theory]
    [InlineData(12.96f, "12", ".9", 65)]
    [InlineData(6, "6", ".0", 101)]
    [InlineData(-0.25f, "0", ".0", 101)]
    public void TheClockShowsTenthsAndGrowsWhenTimeIsShort(float secondsLeft, string whole, string tenths, float size)
    {
        using var race = ScriptedRace.OnItsOwn().Launch().Clock(secondsLeft);

        var hud = GameplayHUDController.Instance!;
        Assert.Equal((whole, tenths, size), (hud.TimeSecondsLabel.Text, hud.TimeMSLabel.Text, hud.TimeSecondsLabel.FontSize));
    }

    [Fact]
    public void GradesShowAndGoAndTheComboPlateFollowsThem()
    {
        using var race = ScriptedRace.OnItsOwn().Launch();
        var (game, hud) = (race.Game, GameplayHUDController.Instance!);

        // An error of 0.01 counts as perfect and pays 100,000 + 2,500 * 3 = 107,500. The negative
        // error below is an early press, which sends the plate to -1000.
        race.Brake(0.01f).Game.Wait(0.3f);
        Assert.True(game.Shows("hud_perfect") && game.ShowsText("107,500"));
        Assert.Equal(0, hud.greencombocontroller.movableObj.LocalX);

        race.Brake(-0.2f).Game.Wait(3.4f);
        Assert.True(game.ShowsText("TOO EARLY") && !game.Shows("hud_perfect"));
        Assert.Equal((0, -1000), (hud.gTimingController.go.Owner.LocalY, hud.greencombocontroller.movableObj.LocalX));
        // The grade is still in place after 3.4 and gone by 3.9, which brackets how long it stays.
        game.Wait(0.5f);
        Assert.Equal(-500, hud.gTimingController.go.Owner.LocalY);
    }

    [Fact]
    public void TheCoinsOfAPassReachTheCounter()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();
        race.Game.Press(Key.Down);

        race.MoveTo(3).Game.Wait(0.7f);

        Assert.Equal(10, race.Game.Find<StuckMeterController>().Owner.GetAllInChildren<FlyCoins>().Count());
        race.Game.WaitUntil(() => race.Game.World.Find<FlyCoins>() is null, 3);
    }

    [Fact]
    public void TheFirstRaceWaitsForBothPedalsAndItsGentleGradesEndAtACorner()
    {
        using var game = Racing.WithBike().EnterRace(withTutorial: true);
        game.Hold(Key.Up).Wait(6);
        Assert.True(game.Shows("start_hold_both") && RavlexGamePlugin.gPauseSimulation);

        // A pause in the middle of the lesson must not let the race go.
        game.Press(Key.Escape).Click("pause_resume").Wait(4);
        // The wait of 4 outlasts the countdown after a pause, so it is the lesson that still holds
        // the race.
        Assert.True(RavlexGamePlugin.gPauseSimulation);

        // Up has been held since the start, so adding Down completes the pair and lets the race
        // go.
        game.Hold(Key.Down).WaitFor("start_as_soon", 2).WaitUntil(() => !RavlexGamePlugin.gPauseSimulation, 4);
        Assert.True(game.RideUntil(() => game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart > 2).Shows("pause_help_brake"));
        Assert.True(game.RideUntil(() => game.Rules.gPlayerGameState.mBrakeMarkerCount == 1).Shows("pause_help_throttle"));

        game.RideUntil(() => game.Rules.gPlayerGameState.mAccelerateMarkerCount == 3, frameSeconds: 1 / 60f);
        Assert.False(RavlexGameplay.gEnableFTUE || game.Shows("pause_help_brake"));
    }

    [Fact]
    public void EachPedalLessonHoldsTheRaceUntilItsPedalIsPressed()
    {
        using var game = Racing.OnItsOwn().Wait(6);
        var lessons = game.Find<FTUEBrakeThrottle>();
        (Action Start, string Text, Key Pedal, Key Other)[] cases =
            [(lessons.StartBrakeFTUE, "red marker", Key.Down, Key.Up), (lessons.StartThrottleFTUE, "green marker", Key.Up, Key.Down)];

        foreach (var (start, text, pedal, other) in cases)
        {
            start();
            // The wrong pedal is held first and must not end the lesson. Both pedals are released
            // within a round, so the second lesson starts with neither down.
            game.Hold(other).Wait(2).Release(other);
            Assert.True(game.ShowsText(text) && RavlexGamePlugin.gPauseSimulation);

            game.Hold(pedal).Wait(0.3f).Release(pedal);
            Assert.False(game.ShowsText(text) || RavlexGamePlugin.gPauseSimulation);
        }
    }

    [Fact]
    public void FiguresThatStandStillMakeNoGarbage()
    {
        using var race = ScriptedRace.OnItsOwn().Launch(error: 0).Earn(5_000);
        (race.State.mTimeAhead, race.State.mTimeBehind) = (0.4f, 1.2f);
        var hud = race.Clock(40).Game.Wait(5).Find<GameplayHUDController>();
        Label[] labels = [hud.ScoreLabel, hud.PerfectScoreLabel, hud.TimeMSLabel, hud.aheadAILabel, hud.behindAILabel, hud.LapLabel];
        var before = Array.ConvertAll(labels, label => label.Text);

        race.Game.Step();

        // Same compares references, so a label that rebuilt an equal text during the step would
        // fail. The wait of 5 beforehand lets the figures come to rest.
        Assert.All(labels, (label, index) => Assert.Same(before[index], label.Text));
    }
}
