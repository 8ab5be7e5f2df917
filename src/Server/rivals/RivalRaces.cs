/*
 * Brings a board's computer races up to date. CatchUp works out how many of the seven sessions are
 * due, rolls each missing one from seeded dice, records it at the time that session began, and
 * stores the new count as the next starting point.
 */
namespace Lapmoor.Server.Rivals;

/// <summary>Computer players race in sessions spread over a board's time. All race in the first, so no board is ever empty.</summary>
static class RivalRaces
{
    const int Sessions = 7;

    public static void CatchUp(Call call, Competition competition, Board board)
    {
        var length = board.EndsAt - board.StartsAt;
        // The first is due at once; in a seven-day week the second comes after one day, and the
        // clamp holds the end at 7.
        var due = Math.Clamp((call.Now - board.StartsAt) * Sessions / length + 1, 1, Sessions);
        if (due <= board.RivalSessions)
        {
            return;
        }

        var field = competition.RivalField(Dice.For((long)board.Kind, board.Series, board.Number)).ToList();
        for (var session = board.RivalSessions; session < due; session++)
        {
            var dice = Dice.For((long)board.Kind, board.Series, board.Number, session);
            // A MostRaces of 4 rolls 2 or 3, plus 1, and a MostRaces of 1 gives one race.
            var results =
                from entry in field
                where session == 0 || dice.NextDouble() < entry.Keenness
                from race in Enumerable.Range(0, dice.Next(entry.MostRaces / 2, entry.MostRaces) + 1)
                select entry.Rival.Race(dice, dice.Pick(competition.Circuits), entry.Bike) with { Bracket = entry.Bracket };
            competition.Record(call, board, board.StartsAt + length * session / Sessions, [.. results]);
        }

        call.Db.Run($"UPDATE boards SET rival_sessions = {due} WHERE id = {board.Id}");
    }
}
