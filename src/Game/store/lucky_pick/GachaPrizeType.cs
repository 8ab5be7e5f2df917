namespace Lapmoor.Shop;

/// <summary>What a lucky-pick card can hold.</summary>
public enum GachaPrizeType
{
    COIN,
    DIAMOND,
    RACETICKET,
}
