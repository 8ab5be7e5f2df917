namespace Lapmoor.Server.Ranks;

/// <summary>The week's quick races. Circuit bests add up to the division table, and the best single race ranks friends.</summary>
sealed class RacingWeek : Competition
{
    public static RacingWeek Instance { get; } = new();

    public override BoardKind Kind => BoardKind.Week;

    public override Period Schedule => Period.Weekly;

    public override Scoring Scoring => Scoring.CircuitBests;

    public override IEnumerable<RivalEntry> RivalField(Random dice) =>
        from rival in RivalRoster.All
        select new RivalEntry(rival, rival.Favourite, rival.Division, dice.Between(0.1, 0.4) + rival.Skill * 0.3, MostRaces: 4);

    public override bool PaysEachPlayer => true;

    public override bool PlacesByBracket => true;

    public override void Pay(Call call, Board board, Standing row, int rank)
    {
        FriendsRanking.Settle(call, board, row);
        Divisions.Settle(call, board, row, rank);
    }
}
