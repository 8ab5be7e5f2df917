/*
 * Holds what a friends or tournament ranking shows of one player: identity, score, trophies, the
 * bike's picture and its seven upgrade levels. A row is built from a server reply or from a
 * tournament leaderboard entry, and UpdateRankList later overwrites it with the player's live
 * values. The reply and live paths end in DescribeBike, which turns bikeId and the levels into the
 * picture and the upgrade totals. The tournament path sets only the picture and the levels.
 */
namespace Lapmoor.Competitions;

/// <summary>One row of the weekly friends ranking. Its list's owner sets the rank.</summary>
public sealed class RankList
{
    // Bike 10 has left the catalogue; its owners are shown on its team-mate's.
    const int RetiredBikeId = 10;
    const int StandInBikeId = 8;

    public int userId;
    public int userBikeId;
    public int bikeId;
    public string name = "";
    public string profilePic = "";
    public int userLevel;
    public ulong userXp;
    public int score;
    public int rank;
    public int challenge;
    public int gold;
    public int silver;
    public int bronze;
    public int speed;
    public int acceleration;
    public int handling;
    public int personalTrainer;
    public int generalManager;
    public int headMechanic;
    public int publicist;
    public string bikeImage = "";
    /// <summary>
    /// Sum of the seven levels, set in DescribeBike; a row built from a tournament entry keeps 0
    /// here and in upgradesTotal.
    /// </summary>
    public int upgradesCount;
    public int upgradesTotal;

    public RankList()
    {
    }

    public RankList(Dictionary<string, object?> row)
    {
        (userBikeId, bikeId, userId) = (row.Int("id"), row.Int("bikeId"), row.Int("userId"));
        // Replies spell this key in two ways; "username" wins, then "userName", then an empty
        // name.
        name = row.Text("username", row.Text("userName", ""));
        profilePic = row.Text("userProfilePicture", "");
        (userLevel, userXp, score) = (row.Int("level", 1), row.ULong("xp", 0), row.Int("score", 0));
        (challenge, gold, silver, bronze) = (Trophies("challenge"), Trophies("gold"), Trophies("silver"), Trophies("bronze"));
        // Must follow the assignment of bikeId, which DescribeBike reads to find the catalogue
        // row.
        DescribeBike(BikeLevels.Read(key => row.Int(key, 0)));

        int Trophies(string kind) => row.Int("trophy_count_" + kind, 0);
    }

    public RankList(TournamentLeaderboardEntry row)
    {
        (userId, userBikeId, bikeId, name, profilePic) = (row.userId, row.userBikeId, row.bikeId, row.username, row.profilePicture);
        (userLevel, userXp, score, rank) = (row.userLevel, row.userXp, int.CreateSaturating(row.score), row.rank);
        (challenge, gold, silver, bronze) = (row.challenge, row.gold, row.silver, row.bronze);
        Levels = row.Levels;
        bikeImage = BikeRow(bikeId).image_url;
    }

    public BikeLevels Levels
    {
        get => new(speed, acceleration, handling, personalTrainer, generalManager, headMechanic, publicist);
        // Matched by position, and the seven are all of one type, so a swapped pair here or in the
        // getter would compile and mix up the levels.
        set => (speed, acceleration, handling, personalTrainer, generalManager, headMechanic, publicist) = value;
    }

    /// <summary>The catalogue row to show for a ranked player's bike; an empty row for an unknown one.</summary>
    public static BikeInfoTable BikeRow(int bikeId) =>
        BikeTables.ById(bikeId) ?? (bikeId == RetiredBikeId ? BikeTables.ById(StandInBikeId) : null) ?? new();

    /// <summary>Takes the player's current values; the rank and the trophies stay.</summary>
    public void UpdateRankList(PlayerInfo info, int score)
    {
        // With no bike equipped, a blank one replaces the former bike's ids and levels.
        var bike = info.equippedBike ?? new();
        (userBikeId, bikeId, userId) = (bike.userBikeId, bike.id, info.id);
        (userLevel, userXp, this.score) = (info.level, info.xp, score);
        (name, profilePic) = (info.username, info.profilePic);
        DescribeBike(bike.Levels);
    }

    void DescribeBike(BikeLevels levels)
    {
        var model = new BikeTemplate(BikeRow(bikeId));
        (bikeImage, upgradesTotal) = (model.image_url, model.TotalUpgrades);
        (Levels, upgradesCount) = (levels, levels.Sum);
    }
}
