namespace Lapmoor.Server.Economy;

/// <summary>
/// Changes that the game asks for by amount: it may spend anything, and add nothing but the ticket of a video. An addition of
/// nothing reads the balance.
/// </summary>
static class Balances
{
    public static object Answer(Call call) => new { coins = call.Me.Coins, diamonds = call.Me.Diamonds };

    public static Currency NamedCurrency(Fields fields) =>
        (Currency)fields.Id("currency_id") is var currency && Enum.IsDefined(currency) ? currency : throw Fields.Invalid("currency_id");

    public static object Update(Call call)
    {
        var currency = NamedCurrency(call.Fields);
        var amount = call.Fields.Int("amount");
        switch (call.Fields.Text("operation"))
        {
            case "deduct" when currency == Currency.Tickets:
                Tickets.Spend(call, amount);
                break;
            case "deduct":
                call.Me.Pay(currency, amount);
                break;
            case "add" when amount == 0:
                break;
            case "add" when currency == Currency.Tickets:
                Tickets.GiveForVideo(call, amount);
                break;
            case "add":
                throw new Refusal("Coins and diamonds have to be earned.");
            default:
                throw Fields.Invalid("operation");
        }

        return new { currency_id = currency, amount = call.Me.Balance(currency) };
    }
}
