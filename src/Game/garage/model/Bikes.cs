namespace Lapmoor.Garage;

/// <summary>The player's garage: the bikes owned, on sale and on loan, and the sponsors.</summary>
public sealed partial class Bikes : Singleton<Bikes>
{
    // This rider joined the grid in season 22.
    const int LateEntryBikeId = 12;
    const int LateEntrySeason = 22;

    public int ProvidedBikeId;
    public int ProvidedUserBikeId;

    /// <summary>The bike to go back to when a loan ends; an empty record while there is no loan.</summary>
    public BikeTemplate? storedEquippedBike = new();

    // Each total is -1 until its list has been loaded.
    public List<BikeTemplate> ownedBikes = [];
    public int ownedBikesTotal = -1;
    public List<BikeTemplate> openBikes = [];
    public int openBikesTotal = -1;
    public List<TeamBikeTemplate> teamBikes = [];
    public int teamBikesTotal = -1;
    public List<ProBikeTemplate> proBikes = [];
    public int proBikesTotal = -1;

    /// <summary>The bike that the shop's info popups show.</summary>
    public BikeTemplate bikeShopDisplay = new();

    int equippedBikeId = -1;

    public static event Action<int>? updateEquippedBikeId;

    /// <summary>The owned bikes have been read from the server again.</summary>
    public static event Action? ownedBikesUpdated;

    public BikeTemplate? equippedBike
    {
        get => Player.Instance.UserInfo.equippedBike;
        set => Player.Instance.UserInfo.equippedBike = value;
    }

    /// <summary>The user bike id of the equipped bike, or -1. Every write is announced, changed or not.</summary>
    public int EquippedBikeId
    {
        get => equippedBikeId;
        set
        {
            equippedBikeId = value;
            updateEquippedBikeId?.Invoke(value);
        }
    }

    /// <summary>Whether a season's grid has this bike.</summary>
    public static bool RacesInSeason(int bikeId, int season = BikeTables.RavlexSeason) =>
        bikeId != LateEntryBikeId || season >= LateEntrySeason;

    public bool IsProvided(BikeTemplate bike) => bike.id == ProvidedBikeId && bike.userBikeId == ProvidedUserBikeId;

    /// <summary>Replaces the owned bikes. A malformed entry throws and leaves the old list in place.</summary>
    public void PopulateUserBikes(List<object?> list)
    {
        ownedBikes = [.. list.Objects().Select(ReadOwnedBike).OfType<BikeTemplate>()];

        // A loan ends with the old list, and the bike put aside for it is one of that list's records.
        storedEquippedBike = new();
        ownedBikesTotal = ownedBikes.Count;
        ownedBikesUpdated?.Invoke();
    }

    public void UpdateUserBikes(List<object?> list)
    {
        foreach (var entry in list.Objects())
        {
            ReadBoostCounts(entry, Owned(entry.IntOrZero("id")));
        }

        ownedBikesTotal = ownedBikes.Count;
    }

    /// <summary>Sets one staff level; the three tuning levels are the garage screen's to write.</summary>
    public void UpdateBikeStat(int userBikeId, string statKey, int statValue)
    {
        Log.Info($"UpdateBikeStat {userBikeId} {statKey} {statValue}");
        switch (statKey)
        {
            case "personal_trainer":
                Owned(userBikeId).personal_trainer = statValue;
                break;
            case "general_manager":
                Owned(userBikeId).general_manager = statValue;
                break;
            case "head_mechanic":
                Owned(userBikeId).head_mechanic = statValue;
                break;
            case "publicist":
                Owned(userBikeId).publicist = statValue;
                break;
        }
    }

    /// <summary>Adds a tournament's bike to the owned ones, in place of any earlier loan.</summary>
    public BikeTemplate AddProvidedBike(int bikeId, int userBikeId)
    {
        var wasEquipped = equippedBike is { id: not 0 } equipped && IsProvided(equipped);
        RemoveProvidedBike();
        var bike = new TeamBikeTemplate(BikeTables.ById(bikeId) ?? new());
        bike.id = ProvidedBikeId = bikeId;
        bike.userBikeId = ProvidedUserBikeId = userBikeId;
        ownedBikes.Add(bike);
        storedEquippedBike = equippedBike;
        if (wasEquipped)
        {
            EquipLocally(bike);
        }

        return bike;
    }

    public void RemoveProvidedBike()
    {
        if (ownedBikes.Find(IsProvided) is { } lent)
        {
            ownedBikes.Remove(lent);
        }

        if (storedEquippedBike is { id: not 0 } stored)
        {
            EquipLocally(stored);
            storedEquippedBike = new();
        }
    }

    /// <summary>Makes this the one equipped bike without telling the server.</summary>
    public void EquipLocally(BikeTemplate bike)
    {
        ownedBikes.ForEach(owned => owned.is_equipped = false);
        bike.is_equipped = true;
        equippedBike = bike;
    }

    static BikeTemplate? ReadOwnedBike(Dictionary<string, object?> entry)
    {
        if (BikeTables.ById(entry.IntOrZero("bikeId")) is not { category: not BikeCategory.Sponsor } row || !RacesInSeason(row.id))
        {
            return null;
        }

        var bike = BikeTemplate.FromRow(row);
        bike.userBikeId = entry.IntOrZero("id");
        bike.Levels = BikeLevels.Read(entry.IntOrZero);
        bike.is_owned = true;
        bike.is_equipped = entry.IntOrZero("isEquipped") == 1;
        bike.sponsorship = row.category == BikeCategory.Open ? entry.Text("sponsor") : "";
        ReadBoostCounts(entry, bike);
        return bike;
    }

    static void ReadBoostCounts(Dictionary<string, object?> entry, BikeTemplate bike)
    {
        bike.betterAccelCount = entry.IntOrZero("betterAccelerationCount");
        bike.betterBrakingCount = entry.IntOrZero("betterBrakingCount");
    }

    BikeTemplate Owned(int userBikeId) =>
        ownedBikes.Find(bike => bike.userBikeId == userBikeId) ?? throw new FormatException($"Bike {userBikeId} is not in the garage.");
}
