/*
 * Sells and uses up the two boosts whose stock is kept on the bike's own row. Each request finds a
 * bike that the caller owns, changes its counts through Add and saves the altered copy. Purchase
 * and Consume learn from the economy id which boost is meant, and refuse an id that is neither.
 */
namespace Lapmoor.Server.Garage;

/// <summary>The acceleration and braking boosts, which belong to one bike and are priced by its level.</summary>
static class BikeBoosts
{
    const int MaxStock = 99;

    public static object Purchase(Call call)
    {
        var bike = Bikes.Named(call);
        var isAcceleration = NamesAcceleration(call.Fields);
        // The price follows the level of the matching figure, which for braking is Speed.
        var (price, held) = isAcceleration
            ? (UpgradePrices.Next(UpgradePrices.AccelerationBoost, bike.Acceleration), bike.AccelerationBoosts)
            : (UpgradePrices.Next(UpgradePrices.BrakingBoost, bike.Speed), bike.BrakingBoosts);
        if (price is null || held >= MaxStock)
        {
            throw Refusal.Warning("This bike cannot carry any more of that boost.");
        }

        call.Me.Pay(price.Value);
        Add(bike, isAcceleration, 1).Save(call.Db);
        return Balances.Answer(call);
    }

    public static object Consume(Call call)
    {
        Add(Bikes.Named(call), NamesAcceleration(call.Fields), -1).Save(call.Db);
        return Wire.Done;
    }

    public static object ConsumeAll(Call call)
    {
        // The calls are nested so that one saved copy carries both changes; saving two separate
        // copies of the same bike would undo the first.
        Add(Add(Bikes.Named(call), acceleration: true, -1), acceleration: false, -1).Save(call.Db);
        return Boosts.Consume(call);
    }

    static bool NamesAcceleration(Fields fields) => fields.Id("economy_id") switch
    {
        BoostCatalogue.BikeAccelerationEconomyId => true,
        BoostCatalogue.BikeBrakingEconomyId => false,
        _ => throw Fields.Invalid("economy_id"),
    };

    /// <summary>
    /// Stops at 0, so using a boost that is not held succeeds and changes nothing.
    /// </summary>
    static Bike Add(Bike bike, bool acceleration, int change) => acceleration
        ? bike with { AccelerationBoosts = Math.Max(0, bike.AccelerationBoosts + change) }
        : bike with { BrakingBoosts = Math.Max(0, bike.BrakingBoosts + change) };
}
