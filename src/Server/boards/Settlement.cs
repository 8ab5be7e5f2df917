namespace Lapmoor.Server.Boards;

/// <summary>
/// The server sleeps between runs, so whatever has fallen due is settled once a request notices it: the caller's own share before
/// their request, everybody else's a batch at a time between requests. Each player is paid once on each board, however the work is
/// cut short and taken up again.
/// </summary>
static class Settlement
{
    public const int RowsPerBatch = 200;

    const long KeepTablesFor = 2 * Period.Week;
    const int RowsDroppedPerBatch = 5000;

    /// <summary>The earliest time at which a board or a challenge falls due, or <see cref="long.MaxValue"/>.</summary>
    public static long NextDue(Call call) => call.Db.Number($"""
        SELECT MIN(IFNULL((SELECT MIN(settles_at) FROM boards WHERE NOT is_settled), {long.MaxValue}),
                   IFNULL((SELECT MIN(due_at) FROM challenges WHERE state IN ('initialized', 'accepted')), {long.MaxValue}))
        """);

    /// <summary>Pays the caller whatever the boards that have ended owe them, so that their request sees it.</summary>
    public static void SettleCaller(Call call)
    {
        foreach (var board in Due(call))
        {
            switch (CompetitionOf(board))
            {
                case { PaysEachPlayer: true } competition:
                    RivalRaces.CatchUp(call, competition, board);
                    if (Standings.FirstOf(call, board, call.Me.Id, competition.PlacesByBracket) is { IsComputer: false } row)
                    {
                        PayOnce(call, competition, board, row, () => competition.PlaceOf(call, board, row));
                    }

                    break;
                case var whole:
                    SettleWhole(call, whole, board);
                    break;
            }
        }

        Challenges.SettleDueOf(call, call.Me.Id);
    }

    /// <summary>Does a small share of what is due, in the caller's transaction.</summary>
    /// <returns>Whether there was anything to do.</returns>
    public static bool RunBatch(Call call, int rows = RowsPerBatch)
    {
        if (Challenges.SettleDue(call, most: rows) > 0)
        {
            return true;
        }

        if (Due(call) is [var board, ..])
        {
            switch (CompetitionOf(board))
            {
                case { PaysEachPlayer: true } competition:
                    PayNext(call, competition, board, rows);
                    break;
                case var whole:
                    SettleWhole(call, whole, board);
                    break;
            }

            return true;
        }

        return DropOldTables(call) > 0;
    }

    static List<Board> Due(Call call) =>
        call.Db.All<Board>($"SELECT * FROM boards WHERE NOT is_settled AND settles_at <= {call.Now} ORDER BY settles_at, kind");

    // A tournament pays only its few best, at once. One that has since left the calendar has nobody to settle it, and is only closed.
    static void SettleWhole(Call call, Competition? competition, Board board)
    {
        if (competition is not null)
        {
            RivalRaces.CatchUp(call, competition, board);
            competition.Settle(call, board);
        }

        call.Db.Run($"UPDATE boards SET is_settled = 1 WHERE id = {board.Id}");
    }

    // The rows are taken in the order of the table, so that a row's place is one more than the last one's.
    static void PayNext(Call call, Competition competition, Board board, int rows)
    {
        RivalRaces.CatchUp(call, competition, board);
        var next = Standings.After(call, board, competition.PlacesByBracket, rows);
        var place = board.PaidRank;
        foreach (var row in next)
        {
            place++;
            if (!row.IsComputer)
            {
                var rank = place;
                PayOnce(call, competition, board, row, () => rank);
            }
        }

        if (next is [.., var last] && next.Count == rows)
        {
            MoveCursor(call, board, last.Bracket, last.Score, last.ResultId, place);
        }
        else if (competition.PlacesByBracket && Standings.BracketAfter(call, board, board.PaidBracket) is { } bracket)
        {
            MoveCursor(call, board, bracket, long.MaxValue, 0, 0);
        }
        else
        {
            call.Db.Run($"UPDATE boards SET is_settled = 1 WHERE id = {board.Id}");
        }
    }

    // A place that has to be counted is counted only for a player not yet paid.
    static void PayOnce(Call call, Competition competition, Board board, Standing row, Func<int> place)
    {
        if (call.Db.Run($"INSERT OR IGNORE INTO settled_players VALUES ({board.Id}, {row.UserId})") > 0)
        {
            competition.Pay(call, board, row, place());
        }
    }

    static void MoveCursor(Call call, Board board, int bracket, long score, long resultId, int rank) => call.Db.Run($"""
        UPDATE boards SET paid_bracket = {bracket}, paid_score = {score}, paid_result_id = {resultId}, paid_rank = {rank}
        WHERE id = {board.Id}
        """);

    static Competition? CompetitionOf(Board board) => board.Kind switch
    {
        BoardKind.Week => RacingWeek.Instance,
        BoardKind.ChampionshipRound => ChampionshipRound.Instance,
        BoardKind.ChampionshipSeason => ChampionshipSeason.Instance,
        _ => Calendar.Find(board.Series),
    };

    // The boards themselves stay, so that a clock set back cannot run one again. Their tables go a piece at a time.
    static int DropOldTables(Call call)
    {
        var old = call.Now - KeepTablesFor;
        return call.Db.Run($"""
            DELETE FROM results WHERE id IN (SELECT id FROM results
              WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {old}) LIMIT {RowsDroppedPerBatch})
            """)
            + call.Db.Run($"""
            DELETE FROM standings WHERE (board_id, user_id, bracket) IN (SELECT board_id, user_id, bracket FROM standings
              WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {old}) LIMIT {RowsDroppedPerBatch})
            """)
            + call.Db.Run($"""
            DELETE FROM settled_players WHERE (board_id, user_id) IN (SELECT board_id, user_id FROM settled_players
              WHERE board_id IN (SELECT id FROM boards WHERE is_settled) LIMIT {RowsDroppedPerBatch})
            """)
            + call.Db.Run($"DELETE FROM bracket_totals WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {old})")
            + call.Db.Run($"DELETE FROM tournament_entries WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {old})");
    }
}
