namespace Lapmoor.Race;

/// <summary>Averages the frame rate over windows of a fixed length.</summary>
public sealed class FrameRateMeter(float updateInterval, float assumedRate)
{
    float elapsed;
    float accum;
    int frames;

    /// <summary>The average of the last whole window.</summary>
    public float fps { get; private set; } = assumedRate;

    /// <summary>Counts a frame, and tells whether it completed a window.</summary>
    public bool Count(float frameTime)
    {
        elapsed += frameTime;
        accum += 1 / frameTime;
        frames++;
        if (elapsed < updateInterval)
        {
            return false;
        }

        fps = accum / frames;
        (elapsed, accum, frames) = (0, 0, 0);
        return true;
    }
}
