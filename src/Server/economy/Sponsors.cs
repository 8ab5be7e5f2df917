namespace Lapmoor.Server.Economy;

/// <summary>
/// A player's sponsor and its payments. The game sends no proof of a video, so collections are limited per day, and those for a
/// video come a whole spot apart.
/// </summary>
static class Sponsors
{
    const int WithoutVideo = -1;

    static readonly Allowance Payments = new("sponsor", Period.Daily, SponsorPay.CollectionsPerDay, VideoRules.SpotSeconds);
    static readonly Allowance TokenPayments = new("sponsor-token", Period.Daily, SponsorPay.CollectionsPerDay);

    static readonly object SocialGoal = new
    {
        id = SponsorTable.SocialGoalId,
        name = "Sign in",
        currency = Price.CoinsName,
        amount = SponsorPay.SocialBonus * SponsorPay.CollectionsPerDay,
        frequency = "a day",
    };

    public static object List(Call call) => SponsorTable.All.Select(sponsor => new
    {
        id = sponsor.Id,
        name = sponsor.Name,
        category_id = sponsor.CategoryId,
        sort_order = sponsor.SortOrder,
        available = 1,
        @base = new { id = sponsor.Id, currency = Price.CoinsName, amount = sponsor.Base },
        goals = sponsor.Id == SponsorTable.SocialSponsorId ? new[] { SocialGoal } : [],
    }).ToList();

    /// <summary>The sponsor goes on all of the player's Open bikes. Sponsor 0 takes it off, whatever bike is named.</summary>
    public static object Attach(Call call)
    {
        var id = call.Fields.Int("sponsor_id");
        if (id != 0 && (Bikes.Named(call).Model.category != BikeCategory.Open || SponsorTable.Pickable.All(sponsor => sponsor.Id != id)))
        {
            throw new Refusal("That sponsor is not available for this bike.");
        }

        call.Me.SponsorId = id;
        return Wire.Done;
    }

    /// <summary>Answers what was added, not the balance; past the day's limit that is 0, since the game shows no error here.</summary>
    public static object Collect(Call call)
    {
        var withVideo = call.Fields.Int("sponsor_id", WithoutVideo, SponsorTable.SocialSponsorId) != WithoutVideo;
        var bike = Bikes.Named(call);
        var (allowance, due) = withVideo ? (Payments, PaymentFor(call.Me, bike)) : (TokenPayments, 1);
        var amount = due > 0 && allowance.TryUse(call) ? due : 0;
        call.Me.Earn(Currency.Coins, amount);
        return new { currency_id = Currency.Coins, amount };
    }

    static int PaymentFor(Account rider, Bike bike)
    {
        var sponsorId = bike.Model.category switch
        {
            BikeCategory.Open => rider.SponsorId,
            BikeCategory.Team => SponsorTable.TeamSponsorId,
            BikeCategory.Pro => SponsorTable.ProSponsorId,
            _ => 0,
        };
        return SponsorTable.All.FirstOrDefault(sponsor => sponsor.Id == sponsorId) is { } payer
            ? SponsorPay.PerCollection(payer.Base, bike.GeneralManager, rider.HasSignedIn)
            : 0;
    }
}
