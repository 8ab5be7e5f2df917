/*
 * Turns a player's stored results on one board and bracket into score card rows, one per circuit.
 * Raced groups the results and Line reduces each group to one row. The ranked score and the bike
 * come from the best race, while combo, perfects, speed, lap and positions are each the best over
 * the group, so one row can mix several races. WithUnraced then adds the rotation's other circuits
 * for a card that wants them.
 */
namespace Lapmoor.Server.Ranks;

/// <summary>Sums a player's races on a board up by circuit.</summary>
static class CircuitLines
{
    static readonly int[] PointsByRank = [25, 20, 16, 13, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1];

    /// <summary>
    /// Rank 1 earns 25 and rank 15 earns 1; from rank 16 on the lookup runs past the table and
    /// gives 0.
    /// </summary>
    public static int Points(int rank) => PointsByRank.ElementAtOrDefault(rank - 1);

    public static List<CircuitLine> Raced(Call call, Board board, int userId, int bracket) =>
    [
        .. call.Db.All<Result>($"SELECT * FROM results WHERE board_id = {board.Id} AND user_id = {userId} AND bracket = {bracket}")
            .GroupBy(race => race.CircuitId)
            .OrderBy(circuit => circuit.Key)
            .Select(races => Line(call, board, [.. races])),
    ];

    /// <summary>A row opens the profile of its bike, so a player without one gets no empty rows.</summary>
    public static List<CircuitLine> WithUnraced(List<CircuitLine> raced, Account player) => player.EquippedBikeId == 0
        ? raced
        : [.. raced.UnionBy(Circuit.Rotation.Select(id => new CircuitLine(id, player.EquippedBikeId)), line => line.circuitId)];

    static CircuitLine Line(Call call, Board board, List<Result> races)
    {
        var best = races.MaxBy(race => race.Score)!;
        // Strictly higher scores count, and each rider once, so equal bests share a rank: two
        // riders above make it 3.
        var rank = 1 + (int)call.Db.Number($"""
            SELECT COUNT(DISTINCT user_id) FROM results
            WHERE board_id = {board.Id} AND bracket = {best.Bracket} AND circuit_id = {best.CircuitId} AND score > {best.Score}
            """);
        // A lap of 0 is no lap, so it must not win the minimum. A best of 65007 ms is written as
        // 65.007.
        var lapMs = Least(races.Select(race => race.LapMs));
        return new CircuitLine(best.CircuitId, best.UserBikeId)
        {
            bikeId = best.BikeId,
            bestCircuitScore = best.Score,
            points = Points(rank),
            rank = Wire.Bars(rank),
            numPerfect = Wire.Bars(races.Max(race => race.Perfects)),
            bestCircuitCombo = Wire.Bars(races.Max(race => race.Combo)),
            bestCircuitPositionR = BestPosition(races, BikeCategory.Open),
            bestCircuitPositionT = BestPosition(races, BikeCategory.Team, BikeCategory.Provided),
            bestCircuitPositionP = BestPosition(races, BikeCategory.Pro),
            bestLapTime = lapMs > 0 ? Invariant($"{lapMs / 1000}.{lapMs % 1000:000}") : "---",
            maxSpeed = Wire.Bars(races.Max(race => race.TopSpeed)),
        };
    }

    static string BestPosition(List<Result> races, params string[] categories)
    {
        var inClass = races.Where(race => categories.Contains(BikeTables.ById(race.BikeId)!.Value.category));
        return Least(inClass.Select(race => race.Position)) is > 0 and var position ? Wire.Bars(position) : CircuitLine.Blank;
    }

    /// <summary>0 stands for "none", in the figures and in the answer.</summary>
    static int Least(IEnumerable<int> figures) => figures.Where(figure => figure > 0).DefaultIfEmpty().Min();
}
