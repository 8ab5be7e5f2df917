using System.Diagnostics;
using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

public sealed class FrameBeatTests
{
    static readonly long Beat = Stopwatch.Frequency / 60;

    /// <summary>
    /// Where a frame ends, in beats after the one before began, and how long the loop then waits, in beats: the rest of the beat
    /// on time, nothing when late, and never more than one beat, even where the next beat lies far ahead, as when the clock that
    /// the stopwatch reads is set back.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.75)]
    [InlineData(1, 0)]
    [InlineData(1.5, 0)]
    [InlineData(-1000 * 60, 1)]
    [InlineData(-1_000_000 * 60.0, 1)]
    public void TheLoopWaitsForTheRestOfTheBeatAndNeverLonger(double endsAt, double waits)
    {
        var beat = new FrameBeat(Beat, start: 0);

        var wait = beat.Wait((long)(endsAt * Beat));

        Assert.InRange(wait.TotalSeconds * Stopwatch.Frequency / Beat, waits - 0.01, waits + 0.01);
    }

    /// <summary>A late frame is made up for by the next, up to a beat; one later still starts the beat again from where it ended.</summary>
    [Fact]
    public void ALateFrameIsMadeUpForByTheNextUpToABeat()
    {
        var beat = new FrameBeat(Beat, start: 0);
        Assert.Equal(TimeSpan.Zero, beat.Wait((long)(1.5 * Beat)));
        Assert.Equal(0.5, beat.Wait((long)(1.5 * Beat)).TotalSeconds * Stopwatch.Frequency / Beat, 2);

        Assert.Equal(TimeSpan.Zero, beat.Wait(10 * Beat));
        Assert.Equal(1, beat.Wait(10 * Beat).TotalSeconds * Stopwatch.Frequency / Beat, 2);
    }
}
