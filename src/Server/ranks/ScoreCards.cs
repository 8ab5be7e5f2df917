/*
 * Sells the score card unlock and builds the cards. Show picks the board from the table field: the
 * division week, a championship round or season, or else a tournament looked up by that name. Each
 * path finds the player's standing, works out the rank and has CircuitLines make the circuit rows,
 * and Card puts them in one shape where the score's key varies. An unknown player or tournament
 * ends in the Missing refusal, as does a championship without a standing.
 */
namespace Lapmoor.Server.Ranks;

/// <summary>One player's standing on one board, circuit by circuit.</summary>
static class ScoreCards
{
    const string DivisionTable = "default";

    public static Price UnlockPrice { get; } = Price.Diamonds(100);

    /// <summary>
    /// A second call pays nothing, as the flag is already set. Payment comes before the flag, so a
    /// Pay that throws leaves the card locked.
    /// </summary>
    public static object Unlock(Call call)
    {
        if (!call.Me.ScoreCardUnlocked)
        {
            call.Me.Pay(UnlockPrice);
            call.Me.ScoreCardUnlocked = true;
        }

        return new { call.Me.Coins, call.Me.Diamonds, unlocked = 1 };
    }

    public static object Show(Call call)
    {
        var table = call.Fields.Text("table");
        var userBikeId = call.Fields.Int("userBikeId");
        var player = call.FindAccount(call.Fields.Id("userId")) ?? throw Missing();
        return table switch
        {
            DivisionTable => DivisionCard(call, player),
            "zev_round" => ChampionshipCard(call, player, userBikeId, ChampionshipRound.Instance, "roundScore"),
            "zev_season" => ChampionshipCard(call, player, userBikeId, ChampionshipSeason.Instance, "seasonScore"),
            _ => TournamentCard(call, player, Calendar.FindInstance(call, table) ?? throw Missing()),
        };
    }

    static Refusal Missing() => new("There is no such score card.") { Details = { ["mst"] = "server_scorecard_missing" } };

    static object DivisionCard(Call call, Account player)
    {
        var week = RacingWeek.Instance.Current(call);
        var standing = Standings.Of(call, week, player.Id, player.Division);
        // Without a standing the player is shown in last place, 20, with score 0; otherwise the
        // rank is scaled to a place just as when the week is settled.
        var place = standing is null
            ? Divisions.Size
            : Divisions.PlaceOf(Standings.RankInBracket(call, week, standing), Standings.Entrants(call, week, player.Division));
        var rows = CircuitLines.Raced(call, week, player.Id, player.Division);
        return Card(player, DivisionTable, "globalScore", standing?.Score ?? 0, place, CircuitLines.WithUnraced(rows, player));
    }

    static object ChampionshipCard(Call call, Account player, int userBikeId, Competition competition, string scoreKey)
    {
        // The returned board is dropped here, even for a season's card: the call matters only for
        // what Current does to the round, and it comes before the contributions are read.
        ChampionshipRound.Instance.Current(call);
        var board = competition.Current(call);
        var contributions = Standings.InAllBrackets(call, board, player.Id);
        // The bike asked for picks the contribution; one that matches none falls back to the first
        // listed.
        var standing = contributions.Find(each => each.UserBikeId == userBikeId) ?? contributions.FirstOrDefault() ?? throw Missing();
        return BoardCard(call, player, board, standing, scoreKey);
    }

    /// <summary>A player who has not raced in the tournament is shown by their division.</summary>
    static object TournamentCard(Call call, Account player, (Tournament Tournament, Board Board) instance)
    {
        var scoreKey = instance.Tournament.Scoring switch
        {
            Scoring.BestRace => "highScore",
            Scoring.CircuitBests => "sumCircuitScores",
            Scoring.StageBests => "sumDailyBest",
            _ => "accumulatedScore",
        };
        // Tournament standings are looked up in bracket 0. The fallback card carries the
        // division's table name and globalScore, which tell it from a tournament's.
        return Standings.Of(call, instance.Board, player.Id, 0) is { } standing
            ? BoardCard(call, player, instance.Board, standing, scoreKey)
            : DivisionCard(call, player);
    }

    static object BoardCard(Call call, Account player, Board board, Standing standing, string scoreKey) => Card(
        player,
        call.Fields.Text("table"),
        scoreKey,
        standing.Score,
        Standings.RankInBracket(call, board, standing),
        CircuitLines.Raced(call, board, player.Id, standing.Bracket));

    static Dictionary<string, object> Card(Account player, string table, string scoreKey, long score, int rank, object lines) => new()
    {
        ["division"] = player.Division,
        ["level"] = player.Level,
        ["xp"] = player.Xp,
        ["returnedTable"] = table,
        [scoreKey] = score,
        ["rankOverall"] = rank,
        ["scoreCard"] = lines,
    };
}
