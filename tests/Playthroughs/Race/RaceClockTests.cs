/*
 * Checks what the rules make of the checkpoint clock and of the player's position: checkpoints,
 * the finish, continues and coins for passes. The tests set the reported value through the
 * scripted race, which steps the game once per change, so the order of calls is the history that
 * the rules see.
 */
namespace Lapmoor.Playthroughs;

public sealed class RaceClockTests
{
    [Fact]
    public void OnlyARiseOfMoreThanFifteenSecondsIsACheckpointAndTheLastOneIsTheFinish()
    {
        using var race = ScriptedRace.OnItsOwn().Launch();

        // From 2 to 17 is a rise of exactly 15 and does not count; from 2 to 32 is 30 and does.
        // Finish adds 20 on the lap after the last, which ends the race instead of adding a
        // checkpoint.
        Assert.Equal(0, race.Clock(2).Clock(17).Rules.gCheckpointReached);
        Assert.Equal(1, race.Clock(2).Clock(32).Rules.gCheckpointReached);
        Assert.True(race.Finish().Rules.gGameFinished);
        Assert.Equal((1, 0), (race.Rules.gCheckpointReached, race.Earn(500).Rules.gGameScore));
        race.Game.WaitFor("PostScreen", 5);
    }

    [Fact]
    public void ThreeContinuesAreOfferedAndTheFourthRunOutEndsTheRace()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();

        for (var stretch = 1; stretch <= 3; stretch++)
        {
            race.Clock(-0.1f);
            Assert.True(RavlexGamePlugin.gPauseSimulation);
            Assert.Equal(stretch, race.Rules.gCheckpointOrdinal);
            race.Game.Click("BuyContinue");
            race.Clock(2.2f).Game.WaitUntil(() => !RavlexGamePlugin.gPauseSimulation).Step();
            // From 2.2 to 22 is a rise of 19.8, so a checkpoint is reached and the bought continue
            // is used up before the next round.
            Assert.False(race.Clock(22).Rules.gPurchasedContinue);
        }

        Assert.False(race.Game.Shows("PostScreen"));
        Assert.True(race.Clock(-0.1f).Game.Shows("PostScreen"));
    }

    [Fact]
    public void PassesPayByPositionOnceThePlayerHasBraked()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();
        (Game.Instance.coinAward[6], Game.Instance.coinAward[7], Game.Instance.coinAward[8]) = (30, 25, 20);

        Assert.Equal((0, new string(':', 24)), (race.MoveTo(10).Rules.gCoinCount, race.Rules.gPassString));
        race.Game.Press(Key.Down);
        // Ninth, eighth and seventh are worth 20 + 25 + 30 = 75, paid here as 37. Falling back to
        // eighth costs nothing, and retaking seventh pays 15 for its 30.
        Assert.Equal((37, "::::::;;;" + new string(':', 15)), (race.MoveTo(7).Rules.gCoinCount, race.Rules.gPassString));
        Assert.Equal(37 + 15, race.MoveTo(8).MoveTo(7).Rules.gCoinCount);
    }
}
