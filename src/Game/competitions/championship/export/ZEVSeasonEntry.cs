namespace Lapmoor.Competitions;

/// <summary>A season standing in a championship export.</summary>
public sealed class ZEVSeasonEntry
{
    public ZEVRider rider = new();
    public ZEVContributor topContributor = new();
}
