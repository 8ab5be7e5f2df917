using System.Collections.Immutable;

namespace Lapmoor.Common;

/// <summary>The lucky pick's fees and prizes. Each pool is worth less on average than its fee, so it cannot be farmed.</summary>
public static class LuckyPickRules
{
    public const int CoinFee = 100;
    public const int DiamondFee = 100;
    public const int CardsDealt = 5;

    public static ImmutableArray<LuckyPickPrize> CoinPool { get; } =
        [new(1, 10), new(1, 20), new(1, 25), new(1, 40), new(1, 50), new(1, 60), new(1, 75), new(1, 150), new(2, 1), new(4, 1)];

    public static ImmutableArray<LuckyPickPrize> DiamondPool { get; } =
        [new(2, 20), new(2, 40), new(2, 60), new(2, 120), new(2, 250), new(1, 3000), new(1, 6000), new(1, 10_000), new(4, 5)];
}
