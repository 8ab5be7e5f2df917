/*
 * Shows the equipped bike's levels by pairing each upgrade track with a bar, or those of an empty
 * record when no bike is equipped.
 */
namespace Lapmoor.Garage;

/// <summary>A screen with the seven level bars of the equipped bike.</summary>
public class StatsInfoController : RavlexTweenPopup
{
    public StatBarTweener topspeed = null!;
    public StatBarTweener acceleration = null!;
    public StatBarTweener handling = null!;
    public StatBarTweener teamManager = null!;
    public StatBarTweener chiefEngineer = null!;
    public StatBarTweener personalTrainer = null!;
    public StatBarTweener publicityManager = null!;

    public virtual void InitializeStats() => ShowLevels(Bikes.Instance.equippedBike ?? new());

    protected void ShowLevels(BikeTemplate bike)
    {
        // Zip pairs by position, so this order has to match UpgradeTrack.All; a surplus on either
        // side is dropped silently.
        StatBarTweener[] bars = [topspeed, acceleration, handling, teamManager, chiefEngineer, personalTrainer, publicityManager];
        foreach (var (track, bar) in UpgradeTrack.All.Zip(bars))
        {
            track.Show(bike, bar);
        }
    }
}
