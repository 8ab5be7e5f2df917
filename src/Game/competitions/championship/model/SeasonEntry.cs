namespace Lapmoor.Competitions;

/// <summary>A rider's season standing and the player who did most for it.</summary>
public sealed class SeasonEntry
{
    public RiderEntry rider = new();
    public ContributorEntry contributor = new();

    public SeasonEntry()
    {
    }

    public SeasonEntry(Dictionary<string, object?> dict)
    {
        rider = new RiderEntry(dict.Object("rider"));
        contributor = new ContributorEntry(dict.Object("contributor"));
    }
}
