/*
 * Works out which held boosts the next race uses and takes them out of the player's stock.
 * GetBoostsPipeDelimited lists their ids by way of BoostsForRace and FirstHeld, and
 * ConsumeAllBoostsClientSide takes such a list and lowers the counts. Acceleration and braking can
 * also be counted on the equipped bike, and those counts are used up through methods of their own.
 * Within a group or a grid list, the order of the ids is the order of preference.
 */
using System.Globalization;

namespace Lapmoor.Shop;

// Which held boosts a race uses, and using them up.
public sealed partial class Store
{
    // A race takes one boost of each group, the first that is held; the rest wait for later races.
    static readonly int[][] GroupsBeforeGrid =
    [
        [PerfectScoreIncreaseConst, PerfectsScore3PercentageMoreConst, PerfectsScore2PercentageMoreConst],
        [DBoxComboShield150Const, DBoxComboShield100Const, DBoxComboShield50Const, MaxiMultiplierShieldConst, MiniMultiplierShieldConst],
        [PerfectStartEarns8ComboConst, PerfectStartEarns4ComboConst, PerfectStartEarns3ComboConst, PerfectStartEarns2ComboConst],
        [ExtraTimeAtRaceStartConst, Plus3secAtRaceStartConst, Plus2secAtRaceStartConst],
        [TwoXRaceStartAccuracyConst],
        [DBoxComboInsuranceConst, ComboInsuranceConst],
    ];

    /// <summary>
    /// Must stay above the two lists below, because static fields are initialised from top to
    /// bottom and both of them spread this one.
    /// </summary>
    static readonly int[] DiamondGridRows = [DBoxQPos_Row1Const, DBoxQPos_Row2Const, DBoxQPos_Row4Const];

    static readonly int[] OpenBikeGridRows =
        [.. DiamondGridRows, QPosRookie_Row1Const, QPosRookie_Row2Const, QPosRookie_Row3Const, QPosRookie_Row4Const];

    static readonly int[] GridRows =
    [
        .. DiamondGridRows, QPos_Row1Const, QPos_Row2Const, QPos_Row3Const, QPos_Row4Const, QPos_Row5Const, QPos_Row6Const, QPos_Row7Const,
    ];

    /// <summary>
    /// Each of these is looked up on its own, so all that are held count in the same race.
    /// </summary>
    static readonly int[] StackingBoosts = [Bet12thConst, Bet8thConst, Bet5thConst, Bet3rdConst, TrainerPercentIncreaseConst];

    static readonly int[] CheckpointInsurances =
        [BigBoxCheckpointInsuranceConst, SmallBoxCheckpointInsuranceConst, CheckpointInsuranceConst];

    public int CheckpointCount => CheckpointInsurances.Sum(id => Row(id).count);

    /// <summary>The ids of the boosts that the next race uses, each followed by a bar.</summary>
    public string GetBoostsPipeDelimited() =>
        Tournament.Instance.selectedTournament.isCompulsivesAllowed.Contains("none")
            ? ""
            : string.Concat(BoostsForRace(Bikes.Instance.equippedBike).OfType<CompulsivePurchase>().Select(row => $"{row.id}|"));

    public CompulsivePurchase? FindPurchasedTrackItem() => PrizesOf(CompulsivePurchase.BoxId.TrackSelectBox).Find(row => row.IsHeld);

    public void ConsumeAllBoostsClientSide(string pipeDelimitedIds)
    {
        // With "12|40|", rows 12 and 40 each lose one; an id without a row makes Row throw.
        foreach (var id in pipeDelimitedIds.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // The two per-bike boosts are listed while their own rows hold none.
            var row = Row(int.Parse(id, CultureInfo.InvariantCulture));
            row.count = Math.Max(0, row.count - 1);
        }

        continuesCostC = 0;
    }

    /// <summary>Uses up one checkpoint insurance; false when none is held.</summary>
    public bool ConsumeCheckpoint()
    {
        // Spends insurances in the order of the list, so one from the big box goes first.
        var insurance = FirstHeld(CheckpointInsurances);
        insurance?.count -= 1;
        Endpoints.Instance.ConsumePerfBoost($"{insurance?.id}", () => { });
        return insurance is not null;
    }

    public void ConsumeAcceleration(Action? callback)
    {
        // Covers both no equipped bike and a count of 0; the callback still runs, so that a
        // waiting caller can go on.
        if (Bikes.Instance.equippedBike is not { betterAccelCount: > 0 } bike)
        {
            callback?.Invoke();
            return;
        }

        bike.betterAccelCount--;
        Endpoints.Instance.ConsumePerfBoostAcceleration(bike.userBikeId, BoostCatalogue.BikeAccelerationEconomyId, callback, callback);
    }

    public void ConsumeBraking(Action? callback)
    {
        if (Bikes.Instance.equippedBike is not { betterBrakingCount: > 0 } bike)
        {
            callback?.Invoke();
            return;
        }

        bike.betterBrakingCount--;
        Endpoints.Instance.ConsumePerfBoostBreaking(bike.userBikeId, BoostCatalogue.BikeBrakingEconomyId, callback, callback);
    }

    /// <summary>
    /// A null entry means that nothing in that group is held, and GetBoostsPipeDelimited filters it
    /// out. A bike's own acceleration or braking count comes before the store's row: with
    /// betterAccelCount at 1 the row is listed even if its own count is 0.
    /// </summary>
    IEnumerable<CompulsivePurchase?> BoostsForRace(BikeTemplate? bike) =>
    [
        .. GroupsBeforeGrid.Select(FirstHeld),
        FirstHeld(bike?.category == BikeCategory.Open ? OpenBikeGridRows : GridRows),
        .. StackingBoosts.Select(id => FirstHeld(id)),
        Game.RaceTakesTrackItem ? FindPurchasedTrackItem() : null,
        bike?.betterAccelCount > 0 ? Row(AccelerationPercentIncreaseConst) : FirstHeld(AccelerationPercentIncreaseConst),
        bike?.betterBrakingCount > 0 ? Row(BrakingPercentIncreaseConst) : FirstHeld(BrakingPercentIncreaseConst),
    ];

    /// <summary>
    /// Gives the first held row in the order of the ids, or null when none is held. Rows are looked
    /// up one by one, so ids after the match are not touched.
    /// </summary>
    CompulsivePurchase? FirstHeld(params int[] ids) => ids.Select(Row).FirstOrDefault(row => row.IsHeld);
}
