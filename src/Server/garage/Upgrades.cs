/*
 * Sells upgrades one level at a time, each named by a stat key. List gives the price steps of
 * every stat, while Purchase has Step look up the level, the model's maximum and a raised copy of
 * the bike, then charges for it and saves that copy.
 */
namespace Lapmoor.Server.Garage;

/// <summary>Sells the next level of a bike's three figures and four staff.</summary>
static class Upgrades
{
    public static object List(Call call) => UpgradePrices.Stats.ToDictionary(
        stat => stat,
        stat => UpgradePrices.Steps(stat).Select(step => new { code = step.Code, currency = step.Currency, amount = step.Amount }));

    public static object Purchase(Call call)
    {
        var stat = call.Fields.Text("stat_key");
        var bike = Bikes.Named(call);
        if (bike.IsLoan)
        {
            throw new Refusal("A lent bike cannot be upgraded.");
        }

        var (level, max, raised) = Step(bike, stat);
        // The model's maximum and the price list are separate limits, and either ends the
        // upgrades. The refusal is thrown while the price is being worked out, before Pay runs, so
        // it costs nothing.
        call.Me.Pay(level < max && UpgradePrices.Next(stat, level) is { } price ? price : throw new Refusal("That is at its maximum."));
        raised.Save(call.Db);
        return new { stat_key = stat, stat_value = level + 1, coins = call.Me.Coins, diamonds = call.Me.Diamonds };
    }

    /// <summary>
    /// Keeps the level, its limit and the raised figure of one key together. Speed 4 with a maximum
    /// of 6 gives 4, 6 and a copy with speed 5, while the bike passed in stays as it was. A new
    /// stat needs an arm here and prices under the same key.
    /// </summary>
    static (int Level, int Max, Bike Raised) Step(Bike bike, string stat) => stat switch
    {
        "speed" => (bike.Speed, bike.Model.speed_max, bike with { Speed = bike.Speed + 1 }),
        "handling" => (bike.Handling, bike.Model.handling_max, bike with { Handling = bike.Handling + 1 }),
        "acceleration" => (bike.Acceleration, bike.Model.acceleration_max, bike with { Acceleration = bike.Acceleration + 1 }),
        "personal_trainer" =>
            (bike.PersonalTrainer, bike.Model.personal_trainer_max, bike with { PersonalTrainer = bike.PersonalTrainer + 1 }),
        "head_mechanic" => (bike.HeadMechanic, bike.Model.head_mechanic_max, bike with { HeadMechanic = bike.HeadMechanic + 1 }),
        "general_manager" => (bike.GeneralManager, bike.Model.general_manager_max, bike with { GeneralManager = bike.GeneralManager + 1 }),
        "publicist" => (bike.Publicist, bike.Model.publicist_max, bike with { Publicist = bike.Publicist + 1 }),
        _ => throw Fields.Invalid("stat_key"),
    };
}
