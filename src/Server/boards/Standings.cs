/*
 * Turns a board's stored standings into lists, neighbours and places, both for display and for
 * settlement. Places follow one order: higher score first, then lower result id. The lists, the
 * cursor in After and the two rank counts must agree on it, because a settlement numbers players
 * by counting the rows of After, while a caller paid early gets a place from a rank query. Only
 * Top keeps its rows between requests; the other methods query the database each time.
 */
namespace Lapmoor.Server.Boards;

/// <summary>Reads a board's table. Every list is best first.</summary>
static class Standings
{
    public static Standing? Of(Call call, Board board, int userId, int bracket) =>
        call.Db.One<Standing>($"SELECT * FROM named_standings WHERE board_id = {board.Id} AND user_id = {userId} AND bracket = {bracket}");

    public static List<Standing> InAllBrackets(Call call, Board board, int userId) =>
    [
        .. call.Db.All<Standing>($"SELECT * FROM named_standings WHERE board_id = {board.Id} AND user_id = {userId}")
            .OrderByDescending(standing => standing.Score),
    ];

    /// <summary>
    /// Without a count the limit exceeds TopRows.Longest, so the whole table is read afresh and not
    /// kept.
    /// </summary>
    public static List<Standing> Top(Call call, Board board, int count = int.MaxValue)
    {
        var kept = call.Site.TopRows;
        // A board changed by this call is read directly: the kept list lacks the call's own rows,
        // and keeping them would show other requests something not yet committed.
        if (count > TopRows.Longest || call.ChangedBoards.Contains(board.Id))
        {
            return Read();
        }

        if (kept.Find(board.Id, count) is not { } rows)
        {
            // The list is stamped with the commit count taken before the call's first read, not
            // the present one. If that was 7 and commit 8 changes the board meanwhile, Find sees 7
            // < 8 and drops the list.
            kept.Keep(board.Id, count, call.TopRowsReadAt, rows = Read());
        }

        return rows;

        List<Standing> Read() => call.Db.All<Standing>(
            $"SELECT * FROM named_standings WHERE board_id = {board.Id} ORDER BY score DESC, result_id LIMIT {count}");
    }

    /// <summary>
    /// The bound is strict, so rows that equal it are left out.
    /// </summary>
    public static List<Standing> TopOfBracket(Call call, Board board, int bracket, int count, long below = long.MaxValue) =>
        call.Db.All<Standing>($"""
            SELECT * FROM named_standings WHERE board_id = {board.Id} AND bracket = {bracket} AND score < {below}
            ORDER BY score DESC, result_id LIMIT {count}
            """);

    /// <summary>A row with its neighbours in its bracket; among equal scores it stands last.</summary>
    public static List<Standing> Around(Call call, Board board, Standing row, int above, int below)
    {
        // Sorted worst first so that the limit keeps the nearest rows, then reversed. With 100, 90
        // and 80 above a row of 70 and room for two, it takes 80 and 90 and returns 90, 80. Equal
        // scores count as above and TopOfBracket takes only lower ones, so nobody appears twice.
        var better = call.Db.All<Standing>($"""
            SELECT * FROM named_standings
            WHERE board_id = {board.Id} AND bracket = {row.Bracket} AND score >= {row.Score} AND user_id <> {row.UserId}
            ORDER BY score, result_id DESC LIMIT {above}
            """);
        better.Reverse();
        return [.. better, row, .. TopOfBracket(call, board, row.Bracket, below, row.Score)];
    }

    /// <summary>The row of a player that a settlement meets first: the best, or in a table by bracket that of the first bracket.</summary>
    public static Standing? FirstOf(Call call, Board board, int userId, bool byBracket)
    {
        // Sorted here: ordered by score, the database would walk the whole board in that order to find one player's rows.
        var own = call.Db.All<Standing>($"SELECT * FROM named_standings WHERE board_id = {board.Id} AND user_id = {userId}");
        // The settlement's cursor climbs through the brackets from the lowest, so this picks the
        // row it would reach first, and the player is paid for the same row either way.
        return byBracket
            ? own.MinBy(row => row.Bracket)
            : own.OrderByDescending(row => row.Score).ThenBy(row => row.ResultId).FirstOrDefault();
    }

    /// <summary>The rows that follow a settlement's cursor, within its bracket or over the whole board.</summary>
    public static List<Standing> After(Call call, Board board, bool byBracket, int count) => byBracket
        ? call.Db.All<Standing>($"""
            SELECT * FROM named_standings
            WHERE board_id = {board.Id} AND bracket = {board.PaidBracket} AND score <= {board.PaidScore}
              AND NOT (score = {board.PaidScore} AND result_id <= {board.PaidResultId})
            ORDER BY score DESC, result_id LIMIT {count}
            """)
        : call.Db.All<Standing>($"""
            SELECT * FROM named_standings
            WHERE board_id = {board.Id} AND score <= {board.PaidScore} AND NOT (score = {board.PaidScore} AND result_id <= {board.PaidResultId})
            ORDER BY score DESC, result_id LIMIT {count}
            """);

    /// <summary>
    /// MIN over no rows is NULL, so null means that no higher bracket has a standing.
    /// </summary>
    public static int? BracketAfter(Call call, Board board, int bracket) =>
        (int?)call.Db.One<long?>($"SELECT MIN(bracket) FROM standings WHERE board_id = {board.Id} AND bracket > {bracket}");

    /// <summary>A row's place over the whole board, every bracket together.</summary>
    public static int RankOnBoard(Call call, Board board, Standing row) => 1 + (int)call.Db.Number($"""
        SELECT (SELECT COUNT(*) FROM standings WHERE board_id = {board.Id} AND score > {row.Score})
             + (SELECT COUNT(*) FROM standings WHERE board_id = {board.Id} AND score = {row.Score} AND result_id < {row.ResultId})
        """);

    /// <summary>
    /// One more than the rows ahead. For scores 50, 50 and 40 with result ids 3, 8 and 5, the
    /// second 50 gets 1 + 0 + 1 = 2 and the 40 gets 1 + 2 + 0 = 3.
    /// </summary>
    public static int RankInBracket(Call call, Board board, Standing row) => 1 + (int)call.Db.Number($"""
        SELECT (SELECT COUNT(*) FROM standings WHERE board_id = {board.Id} AND bracket = {row.Bracket} AND score > {row.Score})
             + (SELECT COUNT(*) FROM standings
                WHERE board_id = {board.Id} AND bracket = {row.Bracket} AND score = {row.Score} AND result_id < {row.ResultId})
        """);

    public static int Entrants(Call call, Board board, int bracket) =>
        (int)call.Db.Number($"SELECT entrants FROM bracket_totals WHERE board_id = {board.Id} AND bracket = {bracket}");

    public static List<(int Bracket, long Score)> BracketTotals(Call call, Board board) =>
        call.Db.All<(int, long)>($"SELECT bracket, score FROM bracket_totals WHERE board_id = {board.Id} ORDER BY score DESC");
}
