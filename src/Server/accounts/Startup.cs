namespace Lapmoor.Server.Accounts;

/// <summary>The one answer that fills most of the game's model.</summary>
static class Startup
{
    /// <summary>What passing into each position is worth, before the class's factor.</summary>
    static readonly int[] PassAwards = [100, 90, 79, 70, 61, 56, 50, 45, 42, 38, 36, 34, 33, 32, 31, 30, 29, 28, 27, 26, 25, 24, 23, 22];

    public static object Load(Call call)
    {
        BikeSale.Announce(call);
        return new
        {
            userProfile = Profiles.Describe(call),
            config = Config(call),
            userRaceTicket = Tickets.Describe(call),
            userBike = Bikes.List(call),
            userMessage = Inbox.FirstPage(call),
            zev = ChampionshipTables.All(call),
            friendListRanking = FriendsRanking.Answer(call),
        };
    }

    static object Config(Call call) => new
    {
        car = Awards(percent: 250),
        cat = Awards(percent: 300),
        cap = Awards(percent: 350),
        scoreCardUnlocked = Wire.Flag(call.Me.ScoreCardUnlocked),
        scoreCardPrice = ScoreCards.UnlockPrice.Amount,
        scoreCardCurrency = Account.CurrencyOf(ScoreCards.UnlockPrice),
        bikeSale = Wire.Flag(BikeSale.IsOn(call.Now)),
        enablePravik = 0,
        cdnUrl = call.Site.PictureUrl("pictures/"),
        cipherCheck = call.Site.Cipher.KeyCheck,
    };

    static string Awards(int percent) => Wire.Bars(PassAwards.Select(award => (object)(award * percent / 100)));
}
