/*
 * Pairs a whole amount with a currency name, which the factory methods take from the constants.
 */
namespace Lapmoor.Common;

/// <summary>An amount of "Coins" or "Diamonds".</summary>
public readonly record struct Price(string Currency, int Amount)
{
    public const string CoinsName = "Coins";
    public const string DiamondsName = "Diamonds";

    /// <summary>
    /// Case matters; any other name gives false.
    /// </summary>
    public bool IsDiamonds => Currency == DiamondsName;

    public static Price Coins(int amount) => new(CoinsName, amount);

    public static Price Diamonds(int amount) => new(DiamondsName, amount);
}
