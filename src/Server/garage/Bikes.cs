/*
 * Finds, hands out and describes players' bikes, and maintains EquippedBikeId on the account. The
 * lookups build on each other: Find takes any player's bike, Mine insists that it is the caller's,
 * and Named takes its id from the request. Give can be repeated without making a second copy, and
 * equips a player's first bike.
 */
namespace Lapmoor.Server.Garage;

/// <summary>Who owns which bike. A player who owns any has exactly one equipped; a tournament's loan bike is not counted.</summary>
static class Bikes
{
    /// <summary>
    /// Does not check the owner, so code that changes a bike should come through Mine or Named.
    /// </summary>
    public static Bike? Find(Call call, int userBikeId) => call.Db.One<Bike>($"SELECT * FROM bikes WHERE id = {userBikeId}");

    /// <summary>
    /// Finds the loan bike too, unlike OwnedBy.
    /// </summary>
    public static Bike? CopyOf(Call call, Account owner, int bikeId) =>
        call.Db.One<Bike>($"SELECT * FROM bikes WHERE user_id = {owner.Id} AND bike_id = {bikeId}");

    public static List<Bike> OwnedBy(Call call, Account owner) =>
        call.Db.All<Bike>($"SELECT * FROM bikes WHERE user_id = {owner.Id} AND bike_id <> {BikeTables.LoanBikeId} ORDER BY id");

    /// <summary>
    /// A missing bike and another player's bike get the same refusal.
    /// </summary>
    public static Bike Mine(Call call, int userBikeId) =>
        Find(call, userBikeId) is { } bike && bike.UserId == call.Me.Id ? bike : throw new Refusal("You do not own that bike.");

    /// <summary>The caller's bike that the request names.</summary>
    public static Bike Named(Call call) => Mine(call, call.Fields.Id("user_bike_id"));

    /// <summary>The owner's copy of a catalogue bike, made now if there is none.</summary>
    public static Bike Give(Call call, Account owner, int bikeId)
    {
        // An existing copy comes back with its upgrades. An id unknown to the catalogue throws
        // once a copy has to be made.
        var bike = CopyOf(call, owner, bikeId) ?? Bike.FromShowroom(owner.Id, BikeTables.ById(bikeId)!.Value).Save(call.Db);
        // 0 means that nothing is equipped yet; a loan leaves it at 0, so the first bike of the
        // player's own still takes the place.
        if (owner.EquippedBikeId == 0 && !bike.IsLoan)
        {
            owner.EquippedBikeId = bike.Id;
        }

        return bike;
    }

    public static object List(Call call) => OwnedBy(call, call.Me).ConvertAll(bike => DescribeOwn(call.Me, bike));

    public static object Equipped(Call call) =>
        DescribeOwn(call.Me, Find(call, call.Me.EquippedBikeId) ?? throw new Refusal("You do not have a bike yet."));

    public static object Equip(Call call)
    {
        // Naming a loan bike is answered as done but changes nothing.
        if (Named(call) is { IsLoan: false } bike)
        {
            call.Me.EquippedBikeId = bike.Id;
        }

        return Wire.Done;
    }

    public static object Info(Call call)
    {
        // Uses Find because the bike may be another player's; the level and medals below are
        // therefore its owner's, not the caller's.
        var bike = Find(call, call.Fields.Id("user_bike_id")) ?? throw new Refusal("There is no such bike.");
        var owner = call.Account(bike.UserId);
        var info = new Dictionary<string, object>(bike.Describe())
        {
            ["level"] = owner.Level,
            ["xp"] = owner.Xp,
            ["gold"] = owner.Gold,
            ["silver"] = owner.Silver,
            ["bronze"] = owner.Bronze,
        };
        return new { bikeInfo = new[] { info } };
    }

    static Dictionary<string, object> DescribeOwn(Account owner, Bike bike) => new(bike.Describe())
    {
        ["isEquipped"] = Wire.Flag(bike.Id == owner.EquippedBikeId),
        ["betterAccelerationCount"] = bike.AccelerationBoosts,
        ["betterBrakingCount"] = bike.BrakingBoosts,
        ["sponsor"] = bike.Model.category == BikeCategory.Open ? owner.SponsorId : 0,
    };
}
