/*
 * Carries one catalogue row as an immutable value, filled by the builders in BikeTables, which
 * copy a row using `with` and override what differs. The empty-string initialisers run only
 * through `new()`; a `default` row has null strings and id 0, so a failed lookup gives a null row
 * instead. Fields that a builder leaves alone stay empty or 0.
 */
namespace Lapmoor.Common;

/// <summary>One row of the bike catalogue: who rides what, how it looks, what it costs and how far it can be tuned.</summary>
public readonly record struct BikeInfoTable()
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string brand { get; init; } = "";
    public string category { get; init; } = "";
    public string team_name { get; init; } = "";
    public string team_logo { get; init; } = "";
    public string image_url { get; init; } = "";
    public string first_name { get; init; } = "";
    public string last_name { get; init; } = "";
    public string rider_image_url { get; init; } = "";
    public int number { get; init; }
    public string country { get; init; } = "";
    public string flag_image_url { get; init; } = "";
    public string abbreviation { get; init; } = "";
    public string bike_prefab { get; init; } = "";
    public int rider_gloss { get; init; }
    public int bike_gloss { get; init; }
    public int rider_pant_leg_in { get; init; }
    public string rider_texture { get; init; } = "";

    public int Coins { get; init; }
    public int Diamonds { get; init; }
    public int USD_cents { get; init; }
    public int speed { get; init; }
    /// <summary>
    /// 10 for Pro rows whatever the start level; Open, Team and Loan rows get the start plus 5, so
    /// 3 gives 8. Acceleration and handling follow the same rule.
    /// </summary>
    public int speed_max { get; init; }
    public int acceleration { get; init; }
    public int acceleration_max { get; init; }
    public int handling { get; init; }
    public int handling_max { get; init; }
    public int personal_trainer { get; init; }
    public int personal_trainer_max { get; init; }
    public int general_manager { get; init; }
    public int general_manager_max { get; init; }
    public int head_mechanic { get; init; }
    public int head_mechanic_max { get; init; }
    public int publicist { get; init; }
    public int publicist_max { get; init; }
    public int coinsEconomy { get; init; }
    public int diaEconomy { get; init; }
    /// <summary>
    /// Shop position within one category. BikeTables.ShopRows drops -1 but keeps 0, which loan and
    /// sponsor rows have; equal values stay in table order.
    /// </summary>
    public int sortOrder { get; init; }
    public int discountDiamonds { get; init; }
    public int discountDiaEconomy { get; init; }
}
