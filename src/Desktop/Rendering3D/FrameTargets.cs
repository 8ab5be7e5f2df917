namespace Lapmoor.Desktop;

/// <summary>The window-sized pictures that a frame is drawn in: this frame's, and the last one's for the edge blur.</summary>
sealed class FrameTargets : IDisposable
{
    DrawTarget spare;

    public FrameTargets(int width, int height, int samples)
    {
        Canvas = new DrawTarget(width, height, samples);
        spare = new DrawTarget(width, height);
    }

    /// <summary>Where the next frame is drawn.</summary>
    public DrawTarget Canvas { get; private set; }

    public DrawTarget LastFrame => spare;

    public bool Fits(int width, int height, int samples) => (Canvas.Width, Canvas.Height, Canvas.Samples) == (width, height, samples);

    /// <summary>Makes what was drawn the last frame, and shows it in a framebuffer of the given size.</summary>
    public void Present(uint framebuffer, int width, int height)
    {
        if (Canvas.Samples > 1)
        {
            Canvas.CopyTo(spare.Framebuffer);
        }
        else
        {
            (Canvas, spare) = (spare, Canvas);
        }

        spare.CopyTo(framebuffer, width, height);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        spare.Dispose();
    }
}
