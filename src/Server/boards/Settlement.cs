namespace Lapmoor.Server.Boards;

/// <summary>The server sleeps between runs, so whatever has fallen due is settled ahead of the next request, exactly once.</summary>
static class Settlement
{
    const long KeepTablesFor = 2 * Period.Week;

    public static bool IsDue(Call call) => call.Db.Any($"""
        SELECT 1 FROM boards WHERE NOT is_settled AND settles_at <= {call.Now}
        UNION ALL SELECT 1 FROM challenges WHERE state IN ('initialized', 'accepted') AND due_at <= {call.Now}
        """);

    /// <returns>How many boards were settled.</returns>
    public static int Run(Call call)
    {
        var due = call.Db.All<Board>($"SELECT * FROM boards WHERE NOT is_settled AND settles_at <= {call.Now} ORDER BY settles_at, kind");
        foreach (var board in due)
        {
            // A tournament that has since left the calendar has nobody to settle it, and is only closed.
            if (CompetitionOf(board) is { } competition)
            {
                RivalRaces.CatchUp(call, competition, board);
                competition.Settle(call, board);
            }

            call.Db.Run($"UPDATE boards SET is_settled = 1 WHERE id = {board.Id}");
        }

        Challenges.SettleDue(call);
        if (due.Count > 0)
        {
            DropOldTables(call);
        }

        return due.Count;
    }

    static Competition? CompetitionOf(Board board) => board.Kind switch
    {
        BoardKind.Week => RacingWeek.Instance,
        BoardKind.ChampionshipRound => ChampionshipRound.Instance,
        BoardKind.ChampionshipSeason => ChampionshipSeason.Instance,
        _ => Calendar.Find(board.Series),
    };

    // The boards themselves stay, so that a clock set back cannot run one again.
    static void DropOldTables(Call call) => call.Db.Run($"""
        DELETE FROM results WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {call.Now - KeepTablesFor});
        DELETE FROM standings WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {call.Now - KeepTablesFor});
        DELETE FROM bracket_totals WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {call.Now - KeepTablesFor});
        DELETE FROM tournament_entries WHERE board_id IN (SELECT id FROM boards WHERE ends_at < {call.Now - KeepTablesFor})
        """);
}
