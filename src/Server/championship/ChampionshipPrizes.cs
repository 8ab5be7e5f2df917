namespace Lapmoor.Server.Championship;

/// <summary>The diamonds that a round or a season pays each player, for the place of their best contribution.</summary>
sealed class ChampionshipPrizes(params (int LastPlace, int Diamonds)[] tiers)
{
    public delegate Letter Notice(string place, string rider, int diamonds, string receipt);

    public void Pay(Call call, Board board, Notice notice)
    {
        var winners = Standings.Top(call, board).Index().Where(row => !row.Item.IsComputer).DistinctBy(row => row.Item.UserId);
        foreach (var (index, standing) in winners)
        {
            var diamonds = tiers.First(tier => index < tier.LastPlace).Diamonds;
            var rider = BikeTables.ById(standing.Bracket)!.Value.last_name;
            call.Account(standing.UserId).Earn(Currency.Diamonds, diamonds);
            PrizeClaims.Announce(call, standing.UserId, receipt => notice(Wire.Ordinal(index + 1), rider, diamonds, receipt));
        }
    }
}
