/*
 * Gives the bike's fields property names, alongside the three interfaces that the class
 * implements. Nothing is stored or checked here: a write goes straight to the field and sets off
 * no other work.
 */
namespace Lapmoor.Garage;

// The fields as properties.
public partial class BikeTemplate : IBikeInfo, IBikeStats, ITeamManagement
{
    public int ID { get => id; set => id = value; }
    public string Name { get => name; set => name = value; }
    public string Description { get => description; set => description = value; }
    public string ImageUrl { get => image_url; set => image_url = value; }
    public string Brand { get => brand; set => brand = value; }
    /// <summary>
    /// Writing it does not change the record's class, which FromRow chooses from the row's
    /// category.
    /// </summary>
    public string Category { get => category; set => category = value; }
    public int CoinId { get => coinId; set => coinId = value; }
    public int DiamondId { get => diamondId; set => diamondId = value; }
    public int CoinCost { get => coinCost; set => coinCost = value; }
    public int DiamondCost { get => diamondCost; set => diamondCost = value; }
    public bool IsOwnedByPlayer { get => is_owned; set => is_owned = value; }
    /// <summary>
    /// Sets the flag of this record alone; Bikes.EquipLocally also clears it on the owned bikes and
    /// replaces the equipped bike.
    /// </summary>
    public bool IsEquippedByPlayer { get => is_equipped; set => is_equipped = value; }
    public string Sponsorship { get => sponsorship; set => sponsorship = value; }

    /// <summary>
    /// This is the speed level: BikeLevels.Speed is read from and written to the same field.
    /// </summary>
    public int Braking { get => braking; set => braking = value; }
    public int Handling { get => handling; set => handling = value; }
    public int Acceleration { get => acceleration; set => acceleration = value; }

    public int PersonalTrainer { get => personal_trainer; set => personal_trainer = value; }
    public int Publicist { get => publicist; set => publicist = value; }
    public int HeadMechanic { get => head_mechanic; set => head_mechanic = value; }
    public int GeneralManager { get => general_manager; set => general_manager = value; }

    public int UserBikeId { get => userBikeId; set => userBikeId = value; }
    /// <summary>
    /// Bikes fills the two counts from the server's owned rows, while the dictionary constructor
    /// puts its boosts into ownedParams.
    /// </summary>
    public int BetterBrakingCount { get => betterBrakingCount; set => betterBrakingCount = value; }
    public int BetterAccelCount { get => betterAccelCount; set => betterAccelCount = value; }
    public string BikeLogo { get => bikeLogo; set => bikeLogo = value; }
}
