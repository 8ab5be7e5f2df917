namespace Lapmoor.Common;

/// <summary>The price of going up one level; the code ends in the two levels, as in "2To3".</summary>
public sealed record UpgradeStep(string Code, string Currency, int Amount)
{
    public Price Price => new(Currency, Amount);
}
