/*
 * Gathers profile, settings, tickets, bikes, messages, championship tables and friends' ranking
 * into one answer, each part built by the class that owns it. Only the settings are put together
 * here, from the player's record, the site and the game's rules.
 */
namespace Lapmoor.Server.Accounts;

/// <summary>The one answer that fills most of the game's model.</summary>
static class Startup
{
    public static object Load(Call call)
    {
        // Runs before the answer is built, so that whatever it changes for the player is there
        // when the parts below are read.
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
        car = Awards(BikeCategory.Open),
        cat = Awards(BikeCategory.Team),
        cap = Awards(BikeCategory.Pro),
        scoreCardUnlocked = Wire.Flag(call.Me.ScoreCardUnlocked),
        scoreCardPrice = ScoreCards.UnlockPrice.Amount,
        scoreCardCurrency = Account.CurrencyOf(ScoreCards.UnlockPrice),
        bikeSale = Wire.Flag(BikeSale.IsOn(call.Now)),
        enablePravik = 0,
        cdnUrl = call.Site.PictureUrl("pictures/"),
        cipherCheck = call.Site.Cipher.KeyCheck,
    };

    static string Awards(string category) => Wire.Bars(RaceCoinRules.AwardsOf(category).Select(award => (object)award));
}
