/*
 * Holds the developer switches and draws two aids: a line overlay of the track and a tint on the
 * bikes. The overlay is one LineSet, made on first need, whose points start with the centre line
 * and may end with one vehicle's path. BuildDebugTrackVisData replaces only that tail, so it
 * relies on the exact number of points that DrawCentreLine adds. UpdateDeveloperViews shows or
 * hides the overlay by showSplines and repaints the bikes while speedColor is set.
 */
namespace Lapmoor.Race;

// The switches and views that only the developer tools reach.
public sealed partial class RavlexGamePlugin
{
    public const int maxTrackSamples = 4500;

    public static int gEnableAudio = 1;
    public static int gEnableBikes = 1;
    public static int gEnableMusic;
    public static int gEnableScene = 1;
    public static int gEnableSceneGrandstands = 1;
    public static int gEnableSceneTrees = 1;

    /// <summary>1 while the simulation's camera is used rather than <see cref="CarCamera"/>'s own.</summary>
    public static int gUsePluginCamera = 1;
    public static float gSlider1Value = 0.6f;
    public static int RaceForceZeroWidth;
    public static bool showSplines;
    public static bool speedColor;

    LineSet? overlay;

    public float GetPluginDebugFloat(int i) => simulation.GetDebugFloat(i);

    /// <summary>
    /// An index out of range is ignored, and a slot without a bike or rider is passed over.
    /// </summary>
    public void SetBikeRiderActive(int index, bool active)
    {
        if (index is >= 0 and < maxTrackVehicles)
        {
            gVehicleObjTable[index]?.SetActive(active);
            gRiderObjTable[index]?.SetActive(active);
            setObjectShadowEnable(shadows[index], false);
        }
    }

    /// <summary>Adds the path ahead of one vehicle to the overlay, in place of the last one shown.</summary>
    public void BuildDebugTrackVisData(int id)
    {
        simulation.GetDebugVisPoints(id, out var floats, out var count);
        var points = (overlay ??= DrawCentreLine()).Points;
        // Must equal the number of points added by DrawCentreLine: 4499 segments of two ends each,
        // 8998 in all. If the two differ, the cut either eats into the centre line or leaves part
        // of an old path.
        var centreLinePoints = 2 * (maxTrackSamples - 1);
        points.RemoveRange(centreLinePoints, points.Count - centreLinePoints);
        // The count is in segments, so twice as many points are taken, each from three floats.
        // Anything in the buffer beyond that is ignored.
        points.AddRange(floats.Chunk(3).Take(2 * count).Select(point => LibrarySpace.Mirror(new Vector3(point))));
    }

    void UpdateDeveloperViews()
    {
        if (showSplines)
        {
            overlay ??= DrawCentreLine();
        }

        // Without showSplines the overlay is hidden, even if a path has just been built.
        overlay?.Enabled = showSplines;
        if (speedColor)
        {
            TintBikesBySpeed();
        }
    }

    LineSet DrawCentreLine()
    {
        var lines = new LineSet { Color = new Color(1, 1, 0) };
        // Points are read in pairs, one pair to a segment, so inner samples appear twice. Halving
        // end gives 0, 1, 1, 2, 2 and so on up to 4499, which draws 0 to 1, then 1 to 2.
        for (var end = 1; end < 2 * maxTrackSamples - 1; end++)
        {
            // Raised by half a unit so that the line lies above the track's centre.
            lines.Points.Add(Mirror(simulation.GetTrackCenter(end / 2)) + 0.5f * Vector3.UnitY);
        }

        return Owner.Add(lines);
    }

    void TintBikesBySpeed()
    {
        QualitySettings.Current.LodBias = 0.1f;
        for (var slot = 0; slot < numberOfVehicles; slot++)
        {
            // W is forced to 1, so the tint is opaque whatever the simulation put there.
            var tint = Color.FromVector(gVehicleState[slot].color with { W = 1 });
            // Only direct children are tinted, and an empty slot yields none.
            foreach (var part in gVehicleObjTable[slot]?.Children ?? [])
            {
                if (part.Get<MeshRenderer>()?.Material is { } material)
                {
                    material.Color = tint;
                    material.SetColor(Material.ColorScaleProperty, tint);
                }
            }
        }
    }
}
