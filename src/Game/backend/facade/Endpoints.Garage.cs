/*
 * Forwards calls about bikes, upgrades and boosts to bikeEndpoint, and those about sponsors to
 * economyEndpoint. Acceleration and breaking boosts have methods of their own here but meet in the
 * same two controller methods, one to purchase and one to consume. Callback rules vary: some
 * methods keep success and failure apart, while others give the controller one delegate for both,
 * so check the call before relying on a failure being reported. GetSponsors, GetPerfBoostList and
 * GetBikePrices are also links in the start-up chain.
 */
namespace Lapmoor.Backend;

// Bikes, upgrades, boosts and sponsors.
public sealed partial class Endpoints
{
    /// <summary>
    /// Goes through the controller, unlike GetEquippedBikeLocal, which only reads the flags of the
    /// bikes already in ownedBikes.
    /// </summary>
    public void EquipBike(int bike_id, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.EquipBike(bike_id, callback, failedCallback);

    public void UserBikeInfo(int bike_id, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.UserBikeInfo(bike_id, callback, failedCallback);

    /// <summary>
    /// The success callback receives an int, so it cannot be shared with the failure callback,
    /// which takes nothing.
    /// </summary>
    public void PurchasePerfBoost(
        int purchId, string namecode, string currency, int amount, Action<int>? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.PurchasePerfBoost(purchId, namecode, currency, amount, callback, failedCallback);

    /// <summary>
    /// The callback runs after a failure too, whereas ConsumeAllBoosts reports the two outcomes
    /// separately.
    /// </summary>
    public void ConsumePerfBoost(string pipeDelimited, Action? callback = null) =>
        bikeEndpoint.ConsumePerfBoost(pipeDelimited, callback, callback);

    /// <summary>
    /// Calls the same controller method as PurchasePerfBoostBreaking with the same arguments.
    /// Nothing added here names the kind of boost, so any difference has to come from the values
    /// the caller passes.
    /// </summary>
    public void PurchasePerfBoostAcceleration(
        string currency, int amount, int user_bike_id, int economy_id, Action? callback = null, Action? failedCallback = null)
    {
        // Written before the request, so the bike's id is in the log whatever the answer.
        Log.Error($"PurchasePerfBoostAcceleration >>> {user_bike_id}");
        bikeEndpoint.PurchasePerfBoostAccBrake(currency, amount, user_bike_id, economy_id, callback, failedCallback);
    }

    public void PurchasePerfBoostBreaking(
        string currency, int amount, int user_bike_id, int economy_id, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.PurchasePerfBoostAccBrake(currency, amount, user_bike_id, economy_id, callback, failedCallback);

    public void ConsumePerfBoostAcceleration(int user_bike_id, int economy_id, Action? callback = null, Action? failedCallback = null)
    {
        Log.Error($"ConsumePerfBoostAcceleration >>> {user_bike_id}");
        bikeEndpoint.ConsumePerfBoostAccBrake(user_bike_id, economy_id, callback, failedCallback);
    }

    public void ConsumePerfBoostBreaking(int user_bike_id, int economy_id, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.ConsumePerfBoostAccBrake(user_bike_id, economy_id, callback, failedCallback);

    public void ConsumeAllBoosts(string pipeDelimited, int userBikeId, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.ConsumeAllBoosts(pipeDelimited, userBikeId, callback, failedCallback);

    /// <summary>
    /// LoadSystemData stores this as an Action&lt;Action?, Action?&gt;, so its parameters must stay
    /// these two.
    /// </summary>
    public void GetPerfBoostList(Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.GetPerfBoostList(callback, failedCallback);

    public void GetBikePrices(Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.GetBikePrices(callback, failedCallback);

    public void PurchaseUpgrade(string userBikeId, string statKey, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.PurchaseUpgrade(userBikeId, statKey, callback, failedCallback);

    /// <summary>
    /// The leading strings mean different things in the two overloads: the stat key comes first
    /// here, but second in the other, after the bike's id. Its success callback also receives a
    /// string and an int instead of nothing.
    /// </summary>
    public void PurchaseUpgrade(
        string statKey, string currency, int amount, Action<string, int>? callback, Action? failedCallback = null) =>
        bikeEndpoint.PurchaseUpgrade(statKey, currency, amount, callback, failedCallback);

    public void UpgradeList(Action? callback = null) => bikeEndpoint.UpgradeList(callback, callback);

    public void PurchaseBike(int bike_id, int economy_id, string currency, Action? callback = null, Action? failedCallback = null) =>
        bikeEndpoint.PurchaseBike(bike_id, economy_id, currency, callback, failedCallback);

    /// <summary>A failure runs <paramref name="callback"/> too; <paramref name="failedCallback"/> never runs.</summary>
    public void UserBikes(Action? callback = null, Action? failedCallback = null) => bikeEndpoint.UserBikes(callback, callback);

    /// <inheritdoc cref="UserBikes"/>
    public void UpdateUserBikes(Action? callback = null, Action? failedCallback = null) => bikeEndpoint.UpdateUserBikes(callback, callback);

    public void GetSponsors(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GetSponsors(callback, failedCallback);

    /// <summary>
    /// Takes the id of a goal, not of a sponsor.
    /// </summary>
    public void CollectSponsorPayment(int goal_id, Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.CollectSponsorPayment(goal_id, callback, failedCallback);

    public void AttachSponsor(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.AttachSponsor(callback, failedCallback);
}
