/*
 * Builds catalogue rows in layers, each copying the row from the layer below and overriding some
 * of its fields. Dressed sets identity and look, Bike adds model, levels and prices, and Pro, Open
 * and Team add category, texts and asset keys; Loan starts from Team, while Sponsor starts
 * straight from Dressed. The outermost value wins, so a change in Bike reaches a kind of row only
 * where its own builder does not set the same field.
 */
using static System.FormattableString;

namespace Lapmoor.Common;

// Each kind of row follows fixed rules for its levels and asset keys; the table states only what differs.
public static partial class BikeTables
{
    const int StaffMaximum = 5;

    sealed record Model(string Name, string Maker);

    sealed record Squad(string Name, string Key);

    sealed record Rider(string First, string Last, string Country);

    /// <summary>
    /// All six values are plain integers, so the compiler will not notice two in the wrong order.
    /// CoinId goes with Coins, DiamondId with Diamonds and SaleId with Sale.
    /// </summary>
    sealed record PriceTag(int Coins, int Diamonds, int CoinId, int DiamondId, int Sale, int SaleId);

    sealed record Look(int RiderGloss, int BikeGloss, int PantLegIn);

    /// <summary>
    /// The levels are speed, acceleration and handling, in that order. The last name needs three
    /// letters once its spaces are gone, and the first name at least one, or the abbreviation
    /// throws while the catalogue is being built.
    /// </summary>
    static BikeInfoTable Pro(int id, int number, Rider rider, Model model, Squad team, (int, int, int) levels, int order,
        PriceTag price, Look look, string? ownBike = null)
    {
        // Names the three pictures of one rider: number 5, Queiral, gives 23_05_QUEIRAL, and
        // number 49, Del Rocal, gives 23_49_DEL_ROCAL. Changing a rider's number or last name
        // therefore changes the asset names too.
        var key = Invariant($"{RavlexSeason}_{number:00}_{rider.Last.ToUpperInvariant().Replace(' ', '_')}");
        // The maxima of 10 set here replace the start plus 5 that Bike has worked out.
        return Bike(id, number, model, levels, order, price, look) with
        {
            category = BikeCategory.Pro,
            team_name = team.Name,
            image_url = key + "_BIKE",
            first_name = rider.First,
            last_name = rider.Last,
            rider_image_url = key + "_RIDER",
            country = rider.Country,
            flag_image_url = FlagFile(rider.Country),
            abbreviation = $"{rider.First[0]}.{rider.Last.Replace(" ", "")[..3]}",
            bike_prefab = ownBike ?? "23_" + team.Key,
            rider_texture = key + "_TEX",
            speed_max = 10,
            acceleration_max = 10,
            handling_max = 10,
            personal_trainer = 1,
            general_manager = 1,
            head_mechanic = 1,
            publicist = 1,
        };
    }

    /// <summary>
    /// Every Open bike starts at level 1 with a maximum of 6, and costs 7000 coins. Its picture and
    /// prefab come from the maker alone, so two Open rows of one maker would look the same. Staff
    /// levels start at 0.
    /// </summary>
    static BikeInfoTable Open(int id, int number, Model model, int order, Look look) =>
        Bike(id, number, model, (1, 1, 1), order, new(7000, 0, 27, 0, 0, 0), look) with
        {
            category = BikeCategory.Open,
            team_name = "N/A",
            image_url = "18_OpenBike_" + model.Maker,
            bike_prefab = "21_Open_" + model.Maker,
        };

    /// <summary>
    /// Asset keys come from the squad and not from the number, so two Team rows of one squad would
    /// share their pictures, prefab and texture.
    /// </summary>
    static BikeInfoTable Team(int id, int number, Model model, Squad team, (int, int, int) levels, int order, PriceTag price, Look look) =>
        Bike(id, number, model, levels, order, price, look) with
        {
            category = BikeCategory.Team,
            team_name = team.Name,
            team_logo = "23_Team_" + team.Key,
            image_url = "23_Team_" + team.Key,
            bike_prefab = "23_" + team.Key,
            rider_texture = $"23_Team_{team.Key}_TEX",
            personal_trainer = 1,
            publicist = 1,
        };

    /// <summary>
    /// Takes the squad's assets and the staff start levels from Team, then replaces the category,
    /// so that a search for Team rows does not find it.
    /// </summary>
    static BikeInfoTable Loan(int id, int number, Model model, Squad team, (int, int, int) levels, Look look) =>
        Team(id, number, model, team, levels, 0, new(0, 0, 0, 0, 0, 0), look) with
        {
            category = BikeCategory.Provided,
            country = "United Kingdom",
            flag_image_url = FlagFile("United Kingdom"),
        };

    /// <summary>
    /// Bypasses Bike, so name, levels and prices stay empty or 0. The id is -1 for each sponsor
    /// row; only the number tells them apart.
    /// </summary>
    static BikeInfoTable Sponsor(int number, string key, Look look) => Dressed(-1, number, look) with
    {
        category = BikeCategory.Sponsor,
        team_name = key,
        rider_texture = key,
    };

    static BikeInfoTable Bike(int id, int number, Model model, (int Speed, int Acceleration, int Handling) levels, int order,
        PriceTag price, Look look) => Dressed(id, number, look) with
        {
            name = model.Name,
            brand = model.Maker,
            Coins = price.Coins,
            Diamonds = price.Diamonds,
            speed = levels.Speed,
            speed_max = levels.Speed + 5,
            acceleration = levels.Acceleration,
            acceleration_max = levels.Acceleration + 5,
            handling = levels.Handling,
            handling_max = levels.Handling + 5,
            personal_trainer_max = StaffMaximum,
            general_manager_max = StaffMaximum,
            head_mechanic_max = StaffMaximum,
            publicist_max = StaffMaximum,
            coinsEconomy = price.CoinId,
            diaEconomy = price.DiamondId,
            sortOrder = order,
            discountDiamonds = price.Sale,
            discountDiaEconomy = price.SaleId,
        };

    /// <summary>
    /// Must begin from `new()`, not `default`, so that texts which no later layer sets are empty
    /// rather than null.
    /// </summary>
    static BikeInfoTable Dressed(int id, int number, Look look) => new()
    {
        id = id,
        number = number,
        rider_gloss = look.RiderGloss,
        bike_gloss = look.BikeGloss,
        rider_pant_leg_in = look.PantLegIn,
    };

    /// <summary>
    /// South Africa becomes flag_south_africa.png.
    /// </summary>
    static string FlagFile(string country) => $"flag_{country.ToLowerInvariant().Replace(' ', '_')}.png";
}
