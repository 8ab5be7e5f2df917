namespace Lapmoor.Competitions;

/// <summary>Lines that several championship screens share. Those about the round are empty until the server has named one.</summary>
public static class ChampionshipTexts
{
    // Before this season two of today's riders were not on the grid.
    const int FullGridSeason = 22;

    static readonly int[] LateRiderIds = [12, 16];

    /// <summary>As in "Round 3/20".</summary>
    public static string Round => OfRound(info => $"{Game.Text("zev_round_winner_message_content_round")} {info.round}/{info.maxRound}");

    public static string OfRound(Func<RoundInfo, string> write) => Leaderboard.Instance.roundInfo is { } info ? write(info) : "";

    public static string Contribution(ulong score, string scoreText, string rider) => score == 0
        ? Game.Text("zev_leftpage_no_score")
        : Game.Text("zev_leftpage_with_score", ("<PLAYER_SCORE>", scoreText), ("<RIDER_LASTNAME>", rider));

    /// <summary>Whether the lists show the rider of this name.</summary>
    public static bool IsListed(string riderName) => riderName != ""
        && (Leaderboard.Instance.Season >= FullGridSeason || !LateRiderIds.Any(id => BikeTables.ById(id)?.last_name == riderName));
}
