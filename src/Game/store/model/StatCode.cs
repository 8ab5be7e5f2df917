/*
 * Pairs a code with a currency and an amount, read from a dictionary or left at empty texts and 0.
 */
namespace Lapmoor.Shop;

/// <summary>The price of one upgrade step.</summary>
public sealed class StatCode
{
    public string code = "";
    public string currency = "";
    public int amount;

    public StatCode()
    {
    }

    public StatCode(Dictionary<string, object?> dict)
    {
        code = dict.Text("code");
        currency = dict.Text("currency");
        amount = dict.Int("amount");
    }
}
