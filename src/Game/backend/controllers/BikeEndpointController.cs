/*
 * Sends the garage's requests and takes their answers into state shared with the rest of the game,
 * chiefly Bikes, Store and BikePrices. A public method names an endpoint, with its field values
 * where it has any, and hands it to a send helper along with the callbacks and often an effect
 * that reads the answer. Callbacks carry no data, apart from the success flag of ReadGarage, so
 * callers read the shared state once they are called.
 */
namespace Lapmoor.Backend;

/// <summary>Requests of the garage: owned bikes, prices, upgrades and boosts.</summary>
public sealed partial class BikeEndpointController() : RavlexEndpointController("BikeEndpointSettings")
{
    /// <summary>Another player's bike, from the catalogue and the levels that the server reports.</summary>
    public static BikeTemplate CreateBike(Dictionary<string, object?> json)
    {
        var row = RankList.BikeRow(json.Int("bikeId"));
        // The category picks the class; whatever is neither Pro nor Team becomes a plain
        // BikeTemplate.
        var bike = row.category switch
        {
            BikeCategory.Pro => new ProBikeTemplate(row),
            BikeCategory.Team => new TeamBikeTemplate(row),
            _ => new BikeTemplate(row),
        };
        bike.userBikeId = json.Int("id");
        // The level sent as "speed" is held as braking. The zeros passed here and below stand for
        // stats that the answer leaves out.
        bike.braking = json.Int("speed", 0);
        bike.acceleration = json.Int("acceleration", 0);
        bike.handling = json.Int("handling", 0);
        bike.personal_trainer = json.Int("personalTrainer", 0);
        bike.general_manager = json.Int("generalManager", 0);
        bike.head_mechanic = json.Int("headMechanic", 0);
        bike.publicist = json.Int("publicist", 0);
        bike.sponsorship = "";
        bike.is_owned = false;
        bike.is_equipped = false;
        return bike;
    }

    public void EquipBike(int userBikeId, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("EquipBike", ("user_bike_id", userBikeId)), callback, failedCallback);

    public void UserBikes(Action? callback = null, Action? failedCallback = null) =>
        LoadUserBikes(Bikes.Instance.PopulateUserBikes, callback, failedCallback);

    /// <summary>
    /// Sends the same request as UserBikes, but hands the rows to Bikes.UpdateUserBikes instead of
    /// PopulateUserBikes.
    /// </summary>
    public void UpdateUserBikes(Action? callback = null, Action? failedCallback = null) =>
        LoadUserBikes(Bikes.Instance.UpdateUserBikes, callback, failedCallback);

    /// <summary>Reads the owned bikes and the boosts as the server holds them. A failure shows nothing.</summary>
    public void ReadGarage(Action<bool> done) => SendQuietly("UserBikes", bikes =>
    {
        var hasBikes = bikes.Applies(answer => Bikes.Instance.PopulateUserBikes(answer.Rows));
        Endpoints.Instance.GetEquippedBikeLocal();
        // The boosts are asked for even when the bikes failed. Applies stands before hasBikes
        // because && stops at the first false: the other way round, failed bikes would leave good
        // boost counts untaken. The result is true only if both were applied.
        SendQuietly("PerfBoostList", boosts => done(boosts.Applies(TakeBoostCounts) && hasBikes));
    });

    /// <summary>
    /// The bike ends up in SocialFeats.RankedFriendInfo, where the next call overwrites it.
    /// </summary>
    public void UserBikeInfo(int userBikeId, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("UserBikeInfo", ("user_bike_id", userBikeId)), callback, failedCallback, TakeOtherPlayersBike);

    public void GetBikePrices(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("BikePrices", callback, failedCallback, answer => BikePrices.Update(answer.Rows));

    public void GetPerfBoostList(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("PerfBoostList", callback, failedCallback, TakeBoostCounts);

    public void UpgradeList(Action? callback = null, Action? failedCallback = null) => SendStandard(
        "UpgradeList",
        callback,
        failedCallback,
        answer => Store.Instance.upgradeStat.AddRange([.. UpgradePrices.Stats.Select(key => new UpgradeStat(key, answer.Json))]));

    /// <summary>
    /// The spread builds every UpgradeStat before AddRange runs, so if reading one throws, the
    /// store's list is left as it was.
    /// </summary>
    public void ConsumePerfBoost(string boostIds, Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("ConsumePerfBoost", ("performance_boost_ids", boostIds)), callback, failedCallback);

    public void ConsumeAllBoosts(string boostIds, int userBikeId, Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("ConsumeAllBoosts", ("performance_boost_ids", boostIds), ("user_bike_id", userBikeId)), callback, failedCallback);

    public void ConsumePerfBoostAccBrake(int userBikeId, int economyId, Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("ConsumePerfBoostAccBrake", ("user_bike_id", userBikeId), ("economy_id", economyId)), callback, failedCallback);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The PurchaseUpgrade overload that takes no bike id relies on this stored field to say
        // which bike it upgrades, so it must follow each change of the equipped bike.
        Bikes.updateEquippedBikeId += userBikeId => EditEndpointFieldValue("PurchaseUpgrade", "user_bike_id", userBikeId);
    }

    static void TakeOtherPlayersBike(ServerAnswer answer)
    {
        var json = JsonValues.ToObject(answer.Json.List("bikeInfo").FirstOrDefault());
        // Everything is read into a tuple before anything is assigned, so an answer that throws
        // halfway leaves the earlier player's details whole, not mixed with the new ones.
        var read = (json.Int("level"), json.ULong("xp"), CreateBike(json), json.Int("gold"), json.Int("silver"), json.Int("bronze"));
        var info = SocialFeats.Instance.RankedFriendInfo;
        (info.level, info.xp, info.equippedBike, info.trophies.gold, info.trophies.silver, info.trophies.bronze) = read;
    }

    static void TakeBoostCounts(ServerAnswer answer)
    {
        foreach (var json in answer.Rows.Objects())
        {
            var id = json.Int("performance_boost_id");
            // A boost that the store has no row for is passed over.
            Store.Instance.FindRow(id)?.UpdateFromServer(json);
        }
    }

    /// <summary>
    /// The caller's callback goes to GetEquippedBikeLocal, not straight to the request, while
    /// failedCallback goes to both, so a failure can be reported from either step.
    /// </summary>
    void LoadUserBikes(Action<List<object?>> take, Action? callback, Action? failedCallback) => SendStandard(
        "UserBikes", () => Endpoints.Instance.GetEquippedBikeLocal(callback, failedCallback), failedCallback, answer => take(answer.Rows));
}
