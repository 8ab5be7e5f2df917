/*
 * Describes one player and can be built from a server record, a ranking row, a tournament row or
 * another profile. The row-based paths copy identity and progress, set the trophies and build a
 * bike through Equip. UpdateWithRankList and UpdateWithDivision refresh an existing profile in
 * place and leave alone whatever their row does not carry.
 */
namespace Lapmoor.Core;

/// <summary>The profile of the player or of another player.</summary>
public sealed class PlayerInfo
{
    public int id;
    public string username = "";
    public string email = "";

    /// <summary>The code by which friends add this player.</summary>
    public string secret = "";

    public string firsname = "";
    public string lastname = "";
    public string profilePic = "";
    public int level;
    public int rank;
    public int division;
    public int iap;
    public ulong score;
    public ulong xp;
    public ulong nextXp;
    public ulong baseXp;
    public float multiplier;
    public bool hasPurchasedTelemetry;
    public Trophies trophies = new();
    public BikeTemplate? equippedBike = new();

    public PlayerInfo()
    {
    }

    public PlayerInfo(Dictionary<string, object?> record)
    {
        id = record.Int("id");
        profilePic = record.Text("profile_picture", "");
        level = record.Int("current_level", 0);
        xp = record.ULong("xp");
        nextXp = record.ULong("nextXp", 0);
        baseXp = record.ULong("base", 0);
        trophies.Set(
            record.Int("trophy_count_challenge", 0),
            record.Int("trophy_count_gold"),
            record.Int("trophy_count_silver"),
            record.Int("trophy_count_bronze"));
        // This comes last so that a matching ranking row overrides the picture, level, experience
        // and trophies read above. The next and base experience still come from the record.
        // Without a list or a match, the record's values stand.
        if (SocialFeats.Current?.rankList?.Find(row => row.userId == id) is { } ranked)
        {
            UpdateWithRankList(ranked);
        }
    }

    public PlayerInfo(RankList row) => UpdateWithRankList(row);

    /// <summary>A copy for display. It shares the other's bike.</summary>
    public PlayerInfo(PlayerInfo other)
    {
        (id, username, profilePic) = (other.id, other.username, other.profilePic);
        (rank, level, xp, score) = (other.rank, other.level, other.xp, other.score);
        // The counts are copied into this profile's own Trophies, so a later change to one cabinet
        // does not show in the other.
        trophies.CopyFrom(other.trophies);
        equippedBike = other.equippedBike;
    }

    public PlayerInfo(TournamentLeaderboardEntry row)
    {
        (id, username, profilePic) = (row.userId, row.username, row.profilePicture);
        (rank, level, xp, score) = (row.rank, row.userLevel, row.userXp, row.score);
        trophies.Set(row.challenge, row.gold, row.silver, row.bronze);
        Equip(row.bikeId, (row.speed, row.acceleration, row.handling),
            (row.personalTrainer, row.generalManager, row.headMechanic, row.publicist));
    }

    /// <summary>
    /// A negative score is raised to 0 before the cast, because an unchecked cast of -5 to ulong
    /// would give 18446744073709551611. The next experience, base experience and multiplier keep
    /// their values.
    /// </summary>
    public void UpdateWithRankList(RankList row)
    {
        (id, username, profilePic) = (row.userId, row.name, row.profilePic);
        (rank, level, xp, score) = (row.rank, row.userLevel, row.userXp, (ulong)Math.Max(row.score, 0));
        trophies.Set(row.challenge, row.gold, row.silver, row.bronze);
        Log.Info($">>>>> {xp} {row.userXp} {baseXp} {nextXp}");
        Equip(row.bikeId, (row.speed, row.acceleration, row.handling),
            (row.personalTrainer, row.generalManager, row.headMechanic, row.publicist));
    }

    /// <summary>
    /// Level, experience, trophies and bike are left as they were, so on a new profile they are
    /// still the defaults.
    /// </summary>
    public void UpdateWithDivision(DivisionListEntry row)
    {
        (id, username, profilePic) = (row.userId, row.userName, row.profilePicture);
        (rank, score) = (row.rank, row.globalScore);
        // A division row carries no experience, so the card has to supply it.
        SocialFeats.Instance.ScoreCardInfo.needXP = true;
    }

    /// <summary>
    /// Builds a new template on each call, so bikes of different profiles are not shared through
    /// this path.
    /// </summary>
    void Equip(int bikeId, (int, int, int) stats, (int, int, int, int) staff)
    {
        // An unknown bike id falls back to a blank row, so the profile still gets a bike.
        var row = BikeTables.ById(bikeId) ?? new BikeInfoTable();
        // Pro and Team bikes need the ProBikeTemplate type. The stats and staff numbers are set
        // after construction, so the caller's values replace those the template started with.
        var bike = row.category is BikeCategory.Pro or BikeCategory.Team ? new ProBikeTemplate(row) : new BikeTemplate(row);
        (bike.braking, bike.acceleration, bike.handling) = stats;
        (bike.personal_trainer, bike.general_manager, bike.head_mechanic, bike.publicist) = staff;
        equippedBike = bike;
    }
}
