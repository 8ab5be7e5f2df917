/*
 * Checks how durations are written, how countdowns advance with the frames, and how a sleep of the
 * machine is passed on to components. The clock tests step or advance the Playthrough's own clock,
 * so their figures do not depend on real time.
 */
namespace Lapmoor.Playthroughs;

public sealed class TimerTests
{
    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; the hm style drops the 5 but keeps its
    /// trailing space. Under a minute it gives bare seconds, cut rather than rounded: 59.9 becomes
    /// 59.
    /// </summary>
    [Theory]
    [InlineData(86_400, typeOfTimer.hms, "1d 0h 0m 0s")]
    [InlineData(3725, typeOfTimer.HrMinSec, "1Hr 2Min 5Sec")]
    [InlineData(3725, typeOfTimer.hm, "1h 2m ")]
    [InlineData(90, typeOfTimer.nexthinmins, "Next in 1m 30s")]
    [InlineData(59.9f, typeOfTimer.hm, "59")]
    [InlineData(-3, typeOfTimer.hms, "-3s")]
    public void ADurationShowsOnlyTheUnitsThatItReaches(float seconds, typeOfTimer style, string text) =>
        Assert.Equal(text, FunUtility.ConvertTime(seconds, style));

    [Fact]
    public void ACountdownEndsASecondEarlyAndTheNextOneMissesNoFrame()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        var first = new TimeCounter { EndTime = 2, active = true, holderObj = game.World.Add(new SceneObject("Clock")) };
        var second = new TimeCounter { EndTime = 10 };
        var ends = 0;
        first.OnStateEnd += _ => ends++;
        first.AddToMainUpdate();
        second.AddToMainUpdate();

        // Three steps make 0.75 seconds, short of the end at 2 - 1 = 1. The next three reach 1.5,
        // and the second counter must show all of it, including the frame in which the first one
        // ended.
        game.Step(3, 0.25f);
        Assert.True(first.isLoading);
        game.Step(3, 0.25f);

        Assert.Equal((1, 1f, 1.5f), (ends, first.CurrentTime, second.CurrentTime));
        Assert.False(first.isLoading || first.active || first.holderObj.ActiveSelf);
    }

    [Fact]
    public void ASleepOfTheMachineArrivesAsAPauseAndAResumeWithTheGapBetweenThem()
    {
        using var game = Playthrough.Launch();
        var witness = game.World.Add(new SceneObject("Witness")).Add(new PauseWitness());
        var before = game.Clock.GetUtcNow();

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.World.WakeFromSleep(before);

        Assert.Equal([(true, before.UtcDateTime), (false, before.UtcDateTime.AddHours(2))], witness.Seen);
    }

    sealed class PauseWitness : Component
    {
        /// <summary>
        /// The time is read inside the callback, so it shows what the game's clock said at each
        /// change.
        /// </summary>
        public List<(bool, DateTime)> Seen { get; } = [];

        protected override void OnPauseChanged(bool isPaused) => Seen.Add((isPaused, Time.UtcNow));
    }
}
