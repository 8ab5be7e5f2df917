namespace Lapmoor.Shop;

/// <summary>One coin or diamond pack.</summary>
public sealed class ItemInfo
{
    public string name = "";
    public float cost;
    public int amount;

    /// <summary>The bonus shown beside the pack, with its own per cent sign.</summary>
    public string addRate = "";
}
