namespace Lapmoor.Server.Garage;

/// <summary>Every fourth weekend, Pro Team bikes cost fewer diamonds.</summary>
static class BikeSale
{
    const int Days = 2;
    const int LeastPercentOff = 20;

    // A game learns that the sale is over only with its next start or race.
    const long Grace = Period.Hour;

    static readonly Period Cycle = new(4 * Period.Week, Offset: 5 * Period.Day);
    static readonly Allowance Announcement = new("sale", Cycle);

    public static bool IsOn(long now) => SecondsIn(now) < Days * Period.Day;

    public static bool IsHonoured(long now) => SecondsIn(now) < Days * Period.Day + Grace;

    public static int PriceOf(BikeInfoTable model) => model.category == BikeCategory.Pro
        ? Math.Min(model.discountDiamonds, model.Diamonds * (100 - LeastPercentOff) / 100)
        : model.Diamonds;

    /// <summary>Tells a player of the sale once; one who has never raced has other things to read.</summary>
    public static void Announce(Call call)
    {
        if (IsOn(call.Now) && call.Me.RaceCount > 0 && Announcement.TryUse(call))
        {
            var body = Wire.Bars("server_bike_sale", BikeCategory.Pro, LeastPercentOff, "server_bike_sale_end");
            Mail.Send(call, call.Me.Id, new(MessageKind.BikesOnSale, "Pro Team bikes on sale", body));
        }
    }

    static long SecondsIn(long now) => now - Cycle.StartOf(Cycle.NumberAt(now));
}
