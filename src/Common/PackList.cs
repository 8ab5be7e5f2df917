namespace Lapmoor.Common;

/// <summary>The two lists of coin and diamond packs, by their id on the wire.</summary>
public enum PackList
{
    Diamonds = 1,
    Coins = 2,
}
