namespace Lapmoor.Shop;

/// <summary>An amount of a named currency.</summary>
public sealed class MonetaryUnit(string currency_name, int amount)
{
    public string Currency => currency_name;

    public int Amount => amount;
}
