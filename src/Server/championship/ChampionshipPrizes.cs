namespace Lapmoor.Server.Championship;

/// <summary>The diamonds that a round or a season pays each player, for the place of their best contribution.</summary>
sealed class ChampionshipPrizes(params (int LastPlace, int Diamonds)[] tiers)
{
    public delegate Letter Notice(string place, string rider, int diamonds, string receipt);

    /// <summary>Pays a player for their best contribution, the row given, at its place among all contributions.</summary>
    public void Pay(Call call, Standing best, int rank, Notice notice)
    {
        var diamonds = tiers.First(tier => rank <= tier.LastPlace).Diamonds;
        var rider = BikeTables.ById(best.Bracket)!.Value.last_name;
        call.Account(best.UserId).Earn(Currency.Diamonds, diamonds);
        PrizeClaims.Announce(call, best.UserId, receipt => notice(Wire.Ordinal(rank), rider, diamonds, receipt));
    }
}
