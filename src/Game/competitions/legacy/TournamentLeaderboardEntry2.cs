/*
 * Holds one leaderboard row as plain data, where each public field has a read-only property that
 * returns its present value. The leaderboard screen finds its rows by user_id, and the row widget
 * reads the fields directly.
 */
namespace Lapmoor.Competitions;

/// <summary>A leaderboard row in the older server's format.</summary>
public sealed class TournamentLeaderboardEntry2
{
    public int id;
    public int rank;
    public int user_bike_id;
    public int user_id;
    public string username = "";
    public int score;
    public string profile_picture = "";
    public string bike_image_url = "";
    public int bike_stats_current;
    public int bike_stats_total;

    public int Id => id;
    public int Rank => rank;
    public int UserBikeId => user_bike_id;
    public int UserId => user_id;
    public string UserName => username;
    public int Score => score;
    public string ProfilePic => profile_picture;
    public string BikeImage => bike_image_url;
    public int BikeStatsCurrent => bike_stats_current;
    public int BikeStatsTotal => bike_stats_total;
}
