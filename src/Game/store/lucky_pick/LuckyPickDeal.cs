namespace Lapmoor.Shop;

/// <summary>The cards of one lucky pick, in the order in which they are dealt, and the one of them that the server has drawn.</summary>
public sealed record LuckyPickDeal(IReadOnlyList<LuckyPickPrize> Cards, LuckyPickPrize Prize)
{
    public static LuckyPickDeal Read(Dictionary<string, object?> json)
    {
        var deal = new LuckyPickDeal([.. json.List("cards").Objects().Select(ReadCard)], ReadCard(json.Object("prize")));
        return deal.Cards.Contains(deal.Prize) ? deal : throw new FormatException("The drawn card is not among those dealt.");
    }

    static LuckyPickPrize ReadCard(Dictionary<string, object?> json) => new(json.Int("currency_id"), json.Int("amount"));
}
