/*
 * Scores a season as the sum of a player's best race for one rider in each stage, a stage being as
 * long as a round. ChampionshipRound.Record passes its results on to here.
 */
namespace Lapmoor.Server.Championship;

/// <summary>Ten rounds, whose bests add up. All its races reach it through the rounds.</summary>
sealed class ChampionshipSeason : Competition
{
    public const int Rounds = 10;

    /// <summary>
    /// The first tier whose last place is not below the rank applies, so place 11 pays 60. The open
    /// last tier ensures that one is found.
    /// </summary>
    static readonly ChampionshipPrizes Prizes = new((1, 300), (10, 150), (40, 60), (int.MaxValue, 15));

    public static ChampionshipSeason Instance { get; } = new();

    public override BoardKind Kind => BoardKind.ChampionshipSeason;

    public override Period Schedule { get; } = new(Rounds * ChampionshipRound.Seconds);

    public override Scoring Scoring => Scoring.StageBests;

    /// <summary>
    /// Sets the stage number that StageBests groups by: a race 7 days into the season falls in
    /// stage 7 / 3 = 2.
    /// </summary>
    protected override long StageLength => ChampionshipRound.Seconds;

    public override IEnumerable<RivalEntry> RivalField(Random dice) => [];

    public override bool PaysEachPlayer => true;

    public override void Pay(Call call, Board board, Standing row, int rank) =>
        Prizes.Pay(call, row, rank, (place, rider, diamonds, receipt) => new(
        MessageKind.ChampionshipSeason,
        "Championship season prize",
        Wire.Bars(Invariant($"You ended the season {place}, riding for {rider}, and won {diamonds} diamonds."), "r:" + receipt)));
}
