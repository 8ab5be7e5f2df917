using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>Draws a world's 3D stage with OpenGL. It is made, used and disposed of while the window is open.</summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    const int SmoothSamples = 4;

    /// <summary>
    /// With no graphics card, the 3D stage is drawn in at most this many pixels and stretched to the window: the cost of a frame
    /// follows its pixels, and the canvas over it stays sharp.
    /// </summary>
    const int SoftwarePixels = 832 * 468;

    /// <summary>With no graphics card, see-through foliage and crowds further away than this are left out of a frame, in metres.</summary>
    const float SoftwareCutoutReach = 450;

    readonly GpuStore store = new();
    readonly Pipeline pipeline;
    readonly CameraPass cameraPass;
    readonly EdgeBlurPass edgeBlurPass;
    FrameTargets? targets;
    Camera? shownCamera;
    long shownFrame;

    public SceneRenderer()
    {
        pipeline = new Pipeline(store);
        cameraPass = new CameraPass(store, pipeline);
        edgeBlurPass = new EdgeBlurPass(store, pipeline);
    }

    /// <summary>Smooths edges even with no graphics card: for pictures, where the frame rate does not matter.</summary>
    public bool PrefersQuality { get; set; }

    /// <summary>Fills the bound framebuffer with the main camera's view. With no camera, the framebuffer is left as it is.</summary>
    public void Draw(World world, int width, int height)
    {
        var stage = world.Stage;
        var camera = stage.MainCamera;
        if (camera != shownCamera)
        {
            ChangeScene(stage, camera);
        }

        if (camera is null || width <= 0 || height <= 0)
        {
            return;
        }

        var outer = new OuterState();
        foreach (var group in stage.LodGroups)
        {
            group.Select(camera.Owner.Position, stage.QualitySettings.LodBias);
        }

        foreach (var other in stage.Cameras)
        {
            if (other.TargetTexture is { } texture)
            {
                cameraPass.Draw(stage, other, store[texture]);
            }
        }

        var isEconomical = store.IsSoftware && !PrefersQuality;
        var scale = isEconomical ? Math.Min(1, MathF.Sqrt(SoftwarePixels / ((float)width * height))) : 1;
        cameraPass.CutoutReach = isEconomical ? SoftwareCutoutReach : 0;
        var frame = TargetsFor(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)), stage.QualitySettings);
        cameraPass.Draw(stage, camera, frame.Canvas);
        if (camera.EdgeBlur is { } blur && (blur.Freshness < 1 || blur.ShowsMask) && shownFrame == Time.Frame - 1)
        {
            edgeBlurPass.Draw(blur, frame.LastFrame);
        }

        shownFrame = Time.Frame;
        frame.Present(outer.Framebuffer, width, height);
        outer.Restore(width, height);
    }

    /// <summary>Frees all that has been drawn so far.</summary>
    public void ReleaseScene()
    {
        store.Dispose();
        targets?.Dispose();
        (targets, shownCamera) = (null, null);
    }

    public void Dispose()
    {
        ReleaseScene();
        pipeline.Dispose();
    }

    // Every 3D scene brings its own camera, so a change of camera is the end of all that was shown through the old one.
    void ChangeScene(Stage stage, Camera? camera)
    {
        ReleaseScene();
        shownCamera = camera;
        if (camera is not null)
        {
            store.Preload(stage);
        }
    }

    FrameTargets TargetsFor(int width, int height, QualitySettings quality)
    {
        var samples = PrefersQuality || (!store.IsSoftware && quality.Level >= QualitySettings.SmoothEdgesLevel) ? SmoothSamples : 1;
        if (targets is null || !targets.Fits(width, height, samples))
        {
            targets?.Dispose();
            targets = new FrameTargets(width, height, samples);
            shownFrame = -1;
        }

        return targets;
    }
}
