namespace Lapmoor.Common;

/// <summary>One card of the lucky pick. Its currency is 1 for coins, 2 for diamonds and 4 for race tickets.</summary>
public readonly record struct LuckyPickPrize(int CurrencyId, int Amount);
