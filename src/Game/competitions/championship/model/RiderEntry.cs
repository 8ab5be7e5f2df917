namespace Lapmoor.Competitions;

/// <summary>A professional rider's standing. The id is that of the rider's bike in the catalogue.</summary>
public sealed class RiderEntry : EntryItem
{
    public int id;
    public string imageUrl = "";
    public int rank;
    public ulong rawScore;
    public int numOfContributors;

    public RiderEntry()
    {
    }

    public RiderEntry(int id, string lastName, string imageUrl) => (this.id, this.lastName, this.imageUrl) = (id, lastName, imageUrl);

    public RiderEntry(Dictionary<string, object?> dict)
    {
        (id, rawScore, numOfContributors) = (dict.Int("id"), dict.ULong("score"), dict.Int("c", 0));
        var row = BikeTables.ById(id) ?? new();
        (lastName, imageUrl) = (row.last_name, row.image_url);
    }

    public string riderName => DisplayName(lastName, id, BikeTables.items);

    /// <summary>The points shown are the average of the contributions.</summary>
    public void UpdateScore()
    {
        if (numOfContributors != 0)
        {
            score = rawScore / (ulong)numOfContributors;
        }
    }
}
