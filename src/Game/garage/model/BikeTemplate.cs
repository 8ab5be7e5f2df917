/*
 * Holds one bike and fills it from one of three sources: another record, a catalogue row or a
 * server dictionary. For an owned bike, Bikes calls FromRow for the catalogue part and then writes
 * the player's levels, flags, sponsor and boost counts over it. The current levels travel together
 * through Levels, whereas the maxima are set separately, from the catalogue or from the server's
 * "_max" keys. UpgradeCount and TotalUpgrades add up the two sets.
 */
namespace Lapmoor.Garage;

/// <summary>One bike: its catalogue data joined with the player's levels, boosts and sponsor.</summary>
public partial class BikeTemplate
{
    public string name = "";

    /// <summary>The catalogue id of the model.</summary>
    public int id;

    /// <summary>The server's id of the player's copy; 0 on a record that is not one.</summary>
    public int userBikeId;

    public string description = "";
    public string image_url = "";
    public string brand = "";
    public string category = "";
    public int coinId;
    public int diamondId;
    public int coinCost;
    public int diamondCost;
    public bool is_owned;
    public bool is_equipped;

    /// <summary>The id of an open bike's sponsor; "" and "0" both mean none.</summary>
    public string sponsorship = "";

    /// <summary>The speed level.</summary>
    public int braking;

    public int MaxBraking;
    public int handling;
    public int MaxHandling;
    public int acceleration;
    public int MaxAcceleration;
    public int personal_trainer;
    public int MaxPersonalTrainer;
    public int publicist;
    public int MaxPublicist;
    public int head_mechanic;
    public int MaxHeadMechanic;
    public int general_manager;
    public int MaxGeneralManager;
    public int betterBrakingCount;
    public int betterAccelCount;
    public string bikeLogo = "";
    public List<OwnedParameters> ownedParams = [];

    /// <summary>
    /// An empty record has id 0, which Bikes takes to mean that no bike has been put aside for a
    /// loan.
    /// </summary>
    public BikeTemplate()
    {
    }

    /// <summary>A copy that is no longer tied to the player's own bike: it has no user bike id and no boost counts.</summary>
    public BikeTemplate(BikeTemplate source)
    {
        (id, name, image_url, brand, category) = (source.id, source.name, source.image_url, source.brand, source.category);
        (coinId, diamondId, coinCost, diamondCost) = (source.coinId, source.diamondId, source.coinCost, source.diamondCost);
        (is_owned, is_equipped, sponsorship) = (source.is_owned, source.is_equipped, source.sponsorship);
        // Both records hold the same list afterwards, so a boost added through one shows in the
        // other.
        ownedParams = source.ownedParams;
        Levels = source.Levels;
        // The maxima are read afresh from the catalogue and not from the source; an id that it
        // does not know falls back on an empty row.
        TakeMaxima(BikeTables.ById(id) ?? new());
    }

    public BikeTemplate(BikeInfoTable row)
    {
        (id, name, image_url, brand, category) = (row.id, row.name, row.image_url, row.brand, row.category);
        // Everything from here on reads the row that Priced returns, so the prices have to be
        // taken after this step.
        row = row.Priced();
        (coinId, diamondId, coinCost, diamondCost) = (row.coinsEconomy, row.diaEconomy, row.Coins, row.Diamonds);
        // The match is by category and picture, not by id. Before a garage exists, or without a
        // match, both flags are false; for an owned bike, Bikes.ReadOwnedBike sets them again
        // afterwards.
        var owned = Bikes.Current?.ownedBikes.Find(bike => bike.category == category && bike.image_url == image_url);
        is_owned = owned?.is_owned ?? false;
        is_equipped = owned?.is_equipped ?? false;
        // These are the catalogue's levels, which Bikes.ReadOwnedBike replaces with the player's
        // own.
        Levels = new(row.speed, row.acceleration, row.handling, row.personal_trainer, row.general_manager, row.head_mechanic,
            row.publicist);
        TakeMaxima(row);
        bikeLogo = row.team_logo;
    }

    public BikeTemplate(Dictionary<string, object?> dict)
    {
        userBikeId = dict.Int("user_bike_id", 0);
        id = dict.IntOrZero("id");
        (name, image_url, brand, category) = (dict.Text("name"), dict.Text("image_url"), dict.Text("brand"), dict.Text("category"));
        ReadPrices(dict.List("cost"));
        is_owned = dict.Int("is_owned", 0) == 1;
        is_equipped = dict.Int("is_equipped", 0) == 1;
        var sponsors = dict.Required("sponsorship") as List<object?>;
        // The last sponsor with an id wins: ids 3 and 7 give "7". A value that is no list, or a
        // list without ids, gives "".
        sponsorship = sponsors?.Objects().LastOrDefault(sponsor => sponsor.Has("id"))?.Text("id") ?? "";
        ReadLevels(dict.Object("stats"), dict.Object("team_management"));
        ReadOwnedBoost(dict, "better_braking");
        ReadOwnedBoost(dict, "better_acceleration");
    }

    /// <summary>All seven current levels at once.</summary>
    public BikeLevels Levels
    {
        // The order is that of BikeLevels' parameters. All seven are int, so a swapped pair would
        // compile and mix up two levels unnoticed.
        get => new(braking, acceleration, handling, personal_trainer, general_manager, head_mechanic, publicist);
        set => (braking, acceleration, handling, personal_trainer, general_manager, head_mechanic, publicist) = value;
    }

    /// <summary>
    /// Tuning levels 2, 1 and 0 with staff levels 1, 0, 0 and 3 make 7.
    /// </summary>
    public int UpgradeCount => Levels.Sum;

    public int TotalUpgrades =>
        MaxBraking + MaxAcceleration + MaxHandling + MaxPersonalTrainer + MaxPublicist + MaxHeadMechanic + MaxGeneralManager;

    /// <summary>The record of the class that suits the row's category.</summary>
    public static BikeTemplate FromRow(BikeInfoTable row) => row.category switch
    {
        BikeCategory.Pro => new ProBikeTemplate(row),
        BikeCategory.Team or BikeCategory.Provided => new TeamBikeTemplate(row),
        _ => new BikeTemplate(row),
    };

    /// <summary>
    /// Takes the dictionary key of the boost, such as "better_braking", and gives null if the list
    /// has no such boost.
    /// </summary>
    public OwnedParameters? SpecOwnedParam(string key) => ownedParams.Find(owned => owned.paramName == key);

    void TakeMaxima(BikeInfoTable row)
    {
        (MaxBraking, MaxAcceleration, MaxHandling) = (row.speed_max, row.acceleration_max, row.handling_max);
        (MaxPersonalTrainer, MaxPublicist) = (row.personal_trainer_max, row.publicist_max);
        (MaxHeadMechanic, MaxGeneralManager) = (row.head_mechanic_max, row.general_manager_max);
    }

    void ReadPrices(List<object?> costs)
    {
        foreach (var cost in costs.Objects())
        {
            // Case does not matter, other currencies are passed over, and a currency that is
            // missing keeps its id and cost at 0.
            switch (cost.Text("currency").ToLowerInvariant())
            {
                case "coins":
                    (coinId, coinCost) = (cost.IntOrZero("economy_price_id"), cost.IntOrZero("amount"));
                    break;
                case "diamonds":
                    (diamondId, diamondCost) = (cost.IntOrZero("economy_price_id"), cost.IntOrZero("amount"));
                    break;
            }
        }
    }

    void ReadLevels(Dictionary<string, object?> stats, Dictionary<string, object?> staff)
    {
        (braking, MaxBraking) = Read(stats, "speed");
        (acceleration, MaxAcceleration) = Read(stats, "acceleration");
        (handling, MaxHandling) = Read(stats, "handling");
        (personal_trainer, MaxPersonalTrainer) = Read(staff, "personal_trainer");
        (publicist, MaxPublicist) = Read(staff, "publicist");
        (head_mechanic, MaxHeadMechanic) = Read(staff, "head_mechanic");
        (general_manager, MaxGeneralManager) = Read(staff, "general_manager");

        // The key "handling" gives the level and "handling_max" its limit.
        static (int, int) Read(Dictionary<string, object?> levels, string key) => (levels.IntOrZero(key), levels.IntOrZero(key + "_max"));
    }

    void ReadOwnedBoost(Dictionary<string, object?> dict, string key)
    {
        // An entry with an "error" key counts as no boost: nothing is added, so SpecOwnedParam has
        // nothing to find for that key.
        if (dict.ObjectOrNull(key) is { } boost && !boost.ContainsKey("error"))
        {
            ownedParams.Add(new(key, boost.IntOrZero("id"), boost.Text("currency"), boost.IntOrZero("amount"), boost.IntOrZero("count")));
        }
    }
}
