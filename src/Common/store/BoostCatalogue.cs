/*
 * Links boxes to their contents through BoostBox in one fixed table: a row with Box set is the box
 * itself, and rows whose PrizeOf names that box are what it can yield. The lookups scan this
 * table, and Draw narrows it to one box, asks its caller for a number and turns that into a row.
 * Chance comes from outside, so the same number over the same prizes gives the same result.
 */
using System.Collections.Immutable;
using static Lapmoor.Common.BoostBox;
using static Lapmoor.Common.Price;

namespace Lapmoor.Common;

/// <summary>Every boost, box and box prize on sale before a race. A box's draw walks its prizes in this order.</summary>
public static class BoostCatalogue
{
    /// <summary>The track item of circuit 1; the other circuits follow in order.</summary>
    public const int FirstTrackId = 64;
    /// <summary>
    /// FirstTrackId plus the 18 codes less one: 64 + 18 - 1 = 81. The next id, 82, belongs to
    /// TrainerPercentIncrease.
    /// </summary>
    public const int LastTrackId = 81;

    /// <summary>The ids under which the server sells the two boosts that belong to one bike.</summary>
    public const int BikeAccelerationEconomyId = 34;
    /// <summary>
    /// Rows lists the braking boost as 5 and the acceleration boost as 6, so Find returns null for
    /// 33 and 34.
    /// </summary>
    public const int BikeBrakingEconomyId = 33;

    /// <summary>
    /// Must stay above Rows, because static initialisers run in textual order and Rows reads this
    /// array. Position sets the id: JEREZ at index 3 becomes 67.
    /// </summary>
    static readonly string[] TrackCodes =
    [
        "QATAR", "ARGENTINA", "AUSTIN", "JEREZ", "LEMANS", "MUGELLO", "CATALUNYA", "ASSEN", "SACHSENRING",
        "SPIELBERG", "BRNO", "SILVERSTONE", "SANMARINO", "ARAGON", "MOTEGI", "PHILLIPISLAND", "SEPANG", "VALENCIA",
    ];

    public static ImmutableArray<BoostRow> Rows { get; } =
    [
        new(13, "BigMysteryBox", Coins(800), 0, Box: BigBox),
        new(12, "SmallMysteryBox", Coins(400), 0, Box: SmallBox),
        new(21, "Plus3secAtRaceStart", Coins(800), 99, PrizeOf: BigBox, Weight: 1),
        new(20, "PerfectsScore3PercentageMore", Coins(800), 99, PrizeOf: BigBox, Weight: 1),
        new(24, "BigBoxCheckpointInsurance", Coins(800), 99, PrizeOf: BigBox, Weight: 1),
        new(18, "PerfectStartEarns3Combo", Coins(800), 99, PrizeOf: BigBox, Weight: 1),
        new(22, "Plus2secAtRaceStart", Coins(300), 99, PrizeOf: SmallBox, Weight: 1),
        new(19, "PerfectsScore2PercentageMore", Coins(400), 99, PrizeOf: SmallBox, Weight: 1),
        new(23, "SmallBoxCheckpointInsurance", Coins(400), 99, PrizeOf: SmallBox, Weight: 1),
        new(17, "PerfectStartEarns2Combo", Coins(400), 99, PrizeOf: SmallBox, Weight: 1),
        new(26, "2xRaceStartAccuracy", Coins(1000), 99),
        new(11, "PerfectStartEarns4Combo", Coins(700), 99),
        new(10, "PerfectStartEarns8Combo", Coins(1200), 99),
        new(14, "ExtraTimeAtRaceStart", Coins(300), 99),
        new(9, "MaxiMultiplierShield", Coins(4900), 99),
        new(8, "MiniMultiplierShield", Coins(1900), 99),
        new(15, "PerfectScoreIncrease", Coins(600), 99),
        new(25, "CheckpointInsurance", Coins(2000), 99),
        new(37, "Bet12th", Coins(500), 99),
        new(38, "Bet8th", Coins(1000), 99),
        new(39, "Bet5th", Coins(2000), 99),
        new(40, "Bet3rd", Coins(3000), 99),
        new(41, "ComboInsurance", Coins(4900), 99),
        new(42, "QPosRookie", Coins(300), 0, Box: QualPosBoxRookie),
        new(43, "QPosRookie_Row1", Coins(300), 0, PrizeOf: QualPosBoxRookie, Weight: 6),
        new(44, "QPosRookie_Row2", Coins(300), 0, PrizeOf: QualPosBoxRookie, Weight: 15),
        new(45, "QPosRookie_Row3", Coins(300), 0, PrizeOf: QualPosBoxRookie, Weight: 15),
        new(46, "QPosRookie_Row4", Coins(300), 0, PrizeOf: QualPosBoxRookie, Weight: 3),
        new(47, "QPos", Coins(300), 0, Box: QualPosBox),
        new(48, "QPos_Row1", Coins(300), 0, PrizeOf: QualPosBox, Weight: 20),
        new(49, "QPos_Row2", Coins(300), 0, PrizeOf: QualPosBox, Weight: 20),
        new(50, "QPos_Row3", Coins(300), 0, PrizeOf: QualPosBox, Weight: 30),
        new(51, "QPos_Row4", Coins(300), 0, PrizeOf: QualPosBox, Weight: 30),
        new(52, "QPos_Row5", Coins(300), 0, PrizeOf: QualPosBox, Weight: 35),
        new(53, "QPos_Row6", Coins(300), 0, PrizeOf: QualPosBox, Weight: 20),
        new(54, "QPos_Row7", Coins(300), 0, PrizeOf: QualPosBox, Weight: 5),
        new(55, "DiamondMysteryBox", Diamonds(12), 0, Box: DiamondBox),
        new(56, "DBoxQPos_Row1", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 3),
        new(57, "DBoxQPos_Row2", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 2),
        new(58, "DBoxQPos_Row4", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 5),
        new(59, "DBoxComboShield150", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 3),
        new(60, "DBoxComboShield100", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 4),
        new(61, "DBoxComboShield50", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 6),
        new(62, "DBoxComboInsurance", Diamonds(12), 0, PrizeOf: DiamondBox, Weight: 10),
        new(63, "TrackSelectMysteryBox", Diamonds(5), 0, Box: TrackSelectBox),
        .. TrackCodes.Select((code, index) => new BoostRow(FirstTrackId + index, code, Diamonds(5), 0, PrizeOf: TrackSelectBox, Weight: 1)),
        new(6, "AccelerationPercentIncrease", Diamonds(40), 99),
        new(5, "BrakingPercentIncrease", Diamonds(30), 99),
        new(82, "TrainerPercentIncrease", Diamonds(50), 99),
    ];

    public static BoostRow? Find(int id) => Rows.FirstOrDefault(row => row.Id == id);

    /// <summary>
    /// Each box has a row of its own; None would match the first row that is no box, id 21.
    /// </summary>
    public static BoostRow RowOf(BoostBox box) => Rows.First(row => row.Box == box);

    /// <summary>
    /// None yields the plain boosts and the boxes too, since their PrizeOf keeps its default.
    /// </summary>
    public static IEnumerable<BoostRow> PrizesOf(BoostBox box) => Rows.Where(row => row.PrizeOf == box);

    /// <summary>Draws a prize of a box by the weights of its prizes, leaving out the one with <paramref name="excludedId"/>.</summary>
    /// <param name="below">A whole number from 0 up to, but not including, the number that it is given.</param>
    public static BoostRow Draw(BoostBox box, int excludedId, Func<int, int> below)
    {
        List<BoostRow> prizes = [.. PrizesOf(box).Where(prize => prize.Id != excludedId)];
        // Summed after the exclusion, so the remaining prizes share the whole range: the rookie
        // box draws below 39, or below 24 without QPosRookie_Row2.
        var left = below(prizes.Sum(prize => prize.Weight));
        // Each prize takes its weight off the number, and the first to push it below zero wins.
        // With the rookie weights 6, 15, 15 and 3, a 20 goes to 14 and then -1, giving Row2, while
        // 21 goes to 15, 0 and -15, giving Row3. A number at or above the total finds no winner,
        // and First throws.
        return prizes.First(prize => (left -= prize.Weight) < 0);
    }
}
