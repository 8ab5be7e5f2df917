namespace Lapmoor.Garage;

/// <summary>A sponsor's base payment.</summary>
public sealed class SponsorBase
{
    public int id;
    public string currencyType = "";
    public int amount;

    public SponsorBase()
    {
    }

    /// <param name="dict">The whole sponsor object; without a "base" in it the sponsor pays nothing.</param>
    public SponsorBase(Dictionary<string, object?> dict)
    {
        if (dict.ObjectOrNull("base") is { } payment)
        {
            (id, currencyType, amount) = (payment.IntOrZero("id"), payment.Text("currency"), payment.IntOrZero("amount"));
        }
    }
}
