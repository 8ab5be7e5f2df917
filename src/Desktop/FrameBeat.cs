using System.Diagnostics;

namespace Lapmoor.Desktop;

/// <summary>
/// Keeps frames to a steady beat rather than each lasting a frame at least: one that runs late is made up for by the next, up to
/// a beat's worth, so that a machine that can draw a frame a beat shows them all. No wait is longer than a beat. Times are the
/// stopwatch's.
/// </summary>
public sealed class FrameBeat(long length, long start)
{
    long next = start;

    /// <summary>How long to wait, once a frame has ended at this time, for the next to start on its beat.</summary>
    public TimeSpan Wait(long now)
    {
        next += length;
        var early = next - now;
        if (early < -length)
        {
            next -= early;
        }
        else if (early > length)
        {
            // The next beat lies further ahead than a beat can, as when the clock was set back: it comes a beat from now.
            next = now + length;
            early = length;
        }

        return TimeSpan.FromTicks(Math.Max(early, 0) * TimeSpan.TicksPerSecond / Stopwatch.Frequency);
    }

    /// <summary>Starts the beat again from this time, as after a pause.</summary>
    public void Restart(long now) => next = now;
}
