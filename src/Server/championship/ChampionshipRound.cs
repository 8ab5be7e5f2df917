namespace Lapmoor.Server.Championship;

/// <summary>Three days in which each player's best race on a Pro Team bike counts for that bike's rider.</summary>
sealed class ChampionshipRound : Competition
{
    public const long Seconds = 3 * Period.Day;

    const int WorstRivalDivision = 9;

    // Only one in five of the strongest takes part, which leaves room on the list of forty for a fair rider.
    const int WorstEliteDivision = 5;
    const int EliteStride = 5;

    static readonly ChampionshipPrizes Prizes = new((1, 50), (10, 25), (40, 10), (int.MaxValue, 3));

    public static ChampionshipRound Instance { get; } = new();

    public override BoardKind Kind => BoardKind.ChampionshipRound;

    public override Period Schedule { get; } = new(Seconds);

    public override Scoring Scoring => Scoring.BestRace;

    /// <summary>Which round of its season runs at a time, from 1.</summary>
    public int RoundAt(long time) => (int)(Schedule.NumberAt(time) % ChampionshipSeason.Rounds) + 1;

    public override void Record(Call call, Board board, long time, IReadOnlyList<Result> results)
    {
        base.Record(call, board, time, results);
        ChampionshipSeason.Instance.Record(call, ChampionshipSeason.Instance.BoardAt(call, time), time, results);
    }

    public override IEnumerable<RivalEntry> RivalField(Random dice) =>
        from rival in RivalRoster.InDivisions(1, WorstRivalDivision)
        where rival.Division > WorstEliteDivision || rival.Id % EliteStride == 0
        let bike = rival.BikeOf(BikeCategory.Pro)
        select new RivalEntry(rival, bike, bike.BikeId, Keenness: 0.15);

    public override bool PaysEachPlayer => true;

    public override void Pay(Call call, Board board, Standing row, int rank) =>
        Prizes.Pay(call, row, rank, (place, rider, diamonds, receipt) => new(
        MessageKind.ChampionshipRound,
        "Championship round prize",
        Wire.Bars("server_round_prize", RoundAt(board.StartsAt), place, rider, diamonds, receipt)));
}
