namespace Lapmoor.Competitions;

/// <summary>One prize tier. It runs from the rank after the previous tier's last one to <see cref="prizeClassRank"/>.</summary>
public sealed class PrizeEntry(int classId, string description, string picture, int number, int lastRank)
{
    public const int NoPrize = 0;
    public const int Coins = 1;
    public const int Diamonds = 2;
    public const int Bike = 3;
    public const int Pictured = 4;

    public int prizeClassID = classId;
    public string prizeClassDesc = description;
    public string prizeClassURL = picture;

    /// <summary>The amount of a currency, or a bike's catalogue id.</summary>
    public int prizeClassNumber = number;

    public int prizeClassRank = lastRank;

    public PrizeEntry(BarList items)
        : this(items.Int(0), items[1], items[2], items.Int(3), items.Int(4))
    {
    }

    public void CreatePrizeEntry(int id, string desc, string url, int amount, int rank) =>
        (prizeClassID, prizeClassDesc, prizeClassURL, prizeClassNumber, prizeClassRank) = (id, desc, url, amount, rank);
}
