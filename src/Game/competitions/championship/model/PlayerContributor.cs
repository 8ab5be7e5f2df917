namespace Lapmoor.Competitions;

/// <summary>One of the player's own contributions. It has no display name for its rider.</summary>
public sealed class PlayerContributor : ContributorEntry
{
    public PlayerContributor()
    {
    }

    public PlayerContributor(ContributorEntry row)
        : base(row)
    {
    }

    public PlayerContributor(Dictionary<string, object?> dict)
        : base(dict) => riderName = "";
}
