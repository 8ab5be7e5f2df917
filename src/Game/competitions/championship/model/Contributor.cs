namespace Lapmoor.Competitions;

/// <summary>The round's top contributions and the player's own.</summary>
public sealed class Contributor
{
    public List<ContributorEntry> playerContributions = [];
    public List<ContributorEntry> contributorList = [];

    public Contributor()
    {
    }

    public Contributor(Dictionary<string, object?> dict)
    {
        contributorList = (dict.ListOrNull("contributorList") ?? []).SoundRows(row => new ContributorEntry(row));
        playerContributions = [.. (dict.ListOrNull("playerContributions") ?? []).SoundRows(row => new PlayerContributor(row))];
        playerContributions.ForEach(own => own.rank = contributorList.Find(own.IsSamePairing)?.rank ?? 0);
    }

    /// <summary>The player's best contribution, or an empty row. Reading it sorts the player's rows, best first.</summary>
    public ContributorEntry player
    {
        get
        {
            playerContributions.Sort((left, right) => right.score.CompareTo(left.score));
            return playerContributions.FirstOrDefault() ?? new();
        }
    }
}
