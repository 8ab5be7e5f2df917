/*
 * Measures the frame rate during the race and switches level of detail, pixel lights, the shadow
 * limit and a fill light together between a high and a low setting.
 */
namespace Lapmoor.Race;

// Picture quality follows the frame rate.
public sealed partial class RavlexGamePlugin
{
    const float gHighFPSThreshold = 28;
    const float gLowFPSThreshold = 19;

    /// <summary>1 for high quality, 0 for low.</summary>
    public static int gPerformance = 1;
    public static int gMaxNumberOfShadows = 3;

    readonly FrameRateMeter frameRate = new(updateInterval: 5, assumedRate: 13);
    Light? fillLight;

    public void UpdatePerformance()
    {
        if (frameRate.Count(Time.Delta))
        {
            // Between the two thresholds the present quality stays, so that a rate hovering near
            // one limit does not flip it back and forth: 24 frames per second keeps whatever was
            // set, 28 raises it and 19 lowers it.
            gPerformance = frameRate.fps switch
            {
                >= gHighFPSThreshold => 1,
                <= gLowFPSThreshold => 0,
                _ => gPerformance,
            };
            SwitchPerformance(gPerformance);
        }
    }

    public void SwitchPerformance(int performance)
    {
        if (performance >= 0)
        {
            var quality = QualitySettings.Current;
            (quality.LodBias, quality.PixelLightCount, gMaxNumberOfShadows) = performance > 0 ? (2.5f, 2, 3) : (1, 1, 1);
            fillLight?.Enabled = performance > 0;
        }
    }

    void StartQualityWatch()
    {
        fillLight = World.Current.Find("Directional light2")?.Get<Light>();
        QualitySettings.Current.Level = Math.Max(QualitySettings.Current.Level, QualitySettings.SmoothEdgesLevel);
        SwitchPerformance(gPerformance = 1);
    }
}
