/*
 * Builds the table of one tournament board, either for a request that names it, through Answer, or
 * for code that already holds the board, through Of. Of looks up the caller's standing, or has
 * Unraced make a placeholder, then chooses the rows to show and returns them beside the caller's
 * own row.
 */
namespace Lapmoor.Server.Tournaments;

/// <summary>A tournament's table: the leaders, or in a lottery the player's neighbours, and always the player's own row.</summary>
static class TournamentLeaderboard
{
    const int Leaders = 200;
    const int Neighbours = 10;

    public static object Answer(Call call)
    {
        var (tournament, board) = Calendar.Named(call);
        return Of(call, tournament, board);
    }

    public static object Of(Call call, Tournament tournament, Board board)
    {
        var raced = Standings.Of(call, board, call.Me.Id, 0);
        var own = raced ?? Unraced(call, tournament.Rules);
        // Rank 0 marks a player who has not raced.
        var ownRank = raced is null ? 0 : Standings.RankInBracket(call, board, raced);
        var shown = tournament.Scoring == Scoring.Lottery
            ? Standings.Around(call, board, own, Neighbours, Neighbours).FindAll(row => row.Score > 0 || row.UserId == own.UserId)
            : Standings.Top(call, board, Leaders);
        var rows = shown.Select((standing, index) => Row(call, standing, index + 1)).ToList();
        // A player ranked 250th is outside the 200 leaders, so their row is added last, with rank
        // 250. One who has not raced gets no added row.
        if (raced is not null && shown.TrueForAll(standing => standing.UserId != own.UserId))
        {
            rows.Add(Row(call, own, ownRank));
        }

        return new { player = Row(call, own, ownRank), data = rows };
    }

    static Standing Unraced(Call call, TournamentRules rules)
    {
        // Either lookup may find nothing: UserBikeId is then 0, while BikeId still names the loan
        // bike where one is lent.
        var bike = rules.LendsBike ? Bikes.CopyOf(call, call.Me, BikeTables.LoanBikeId) : Bikes.Find(call, call.Me.EquippedBikeId);
        return Standing.Unraced(call.Me, 0) with
        {
            UserBikeId = bike?.Id ?? 0,
            BikeId = rules.LendsBike ? BikeTables.LoanBikeId : bike?.BikeId ?? 0,
        };
    }

    static object Row(Call call, Standing standing, int rank) => new
    {
        rank,
        score = standing.Score,
        userId = standing.UserId,
        username = standing.Name,
        profilePicture = call.Site.PictureUrl(standing.Picture),
        bikeId = standing.BikeId,
        userBikeId = standing.UserBikeId,
    };
}
