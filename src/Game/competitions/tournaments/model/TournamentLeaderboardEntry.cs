/*
 * Holds one player's result, built from a reply row by Tournament and shown by TournamentLbItem.
 * Tournament changes score and rank in place after a race, so whoever holds the same row sees the
 * new values.
 */
namespace Lapmoor.Competitions;

/// <summary>One row of a tournament's leaderboard. Levels and trophies are never sent and stay 0.</summary>
public sealed class TournamentLeaderboardEntry
{
    public string username = "";
    public int userId;
    public string profilePicture = "";
    public int userLevel;
    public ulong userXp;
    /// <summary>
    /// A place, where 0 means unranked, except in a lottery: there RankAroundPlayer overwrites it
    /// with the distance from the player.
    /// </summary>
    public int rank;
    public int bikeId;
    public int userBikeId;
    public int speed;
    public int acceleration;
    public int handling;
    public int personalTrainer;
    public int generalManager;
    public int headMechanic;
    public int publicist;
    public int challenge;
    public int gold;
    public int silver;
    public int bronze;

    public TournamentLeaderboardEntry(Dictionary<string, object?> row)
    {
        (rank, score) = (row.Int("rank"), row.ULong("score"));
        (userId, username, profilePicture) = (row.Int("userId"), row.Text("username"), row.Text("profilePicture", ""));
        (bikeId, userBikeId) = (row.Int("bikeId"), row.Int("userBikeId", 0));
    }

    /// <summary>
    /// Copies field by field, so a new field must be added here too, or copies lose it.
    /// </summary>
    public TournamentLeaderboardEntry(TournamentLeaderboardEntry row)
    {
        (username, userId, profilePicture, userLevel, userXp) = (row.username, row.userId, row.profilePicture, row.userLevel, row.userXp);
        (rank, score, bikeId, userBikeId) = (row.rank, row.score, row.bikeId, row.userBikeId);
        (speed, acceleration, handling, personalTrainer, generalManager, headMechanic, publicist) = row.Levels;
        (challenge, gold, silver, bronze) = (row.challenge, row.gold, row.silver, row.bronze);
    }

    public ulong score { get; set; }

    public string entryScore => score.Digits();

    /// <summary>
    /// The copy constructor takes this apart by position, so both must keep the same order.
    /// </summary>
    public BikeLevels Levels => new(speed, acceleration, handling, personalTrainer, generalManager, headMechanic, publicist);
}
