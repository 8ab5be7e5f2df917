namespace Lapmoor.Common;

/// <summary>What a player can hold, by its id on the wire.</summary>
public enum Currency
{
    Coins = 1,
    Diamonds = 2,
    Tickets = 4,
}
