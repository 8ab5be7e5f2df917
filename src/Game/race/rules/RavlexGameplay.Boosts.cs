/*
 * Turns the player's held boosts into race settings and into the spend text for analytics.
 * ConsumeAllBoosts drives the path: it takes the pipe-delimited IDs from the store, reports and
 * consumes them, applies their effects, then prices them through BoostSpend. Effects come from a
 * table of delegates that write to the race passed in, so the small factory methods below just
 * capture an amount.
 */
using System.Globalization;

namespace Lapmoor.Race;

// The boosts the player holds are taken at the start and last for this one race.
public sealed partial class RavlexGameplay
{
    /// <summary>
    /// Most entries assign a value, but braking, acceleration and the perfect bonus add to theirs:
    /// 19 and 15 together give 0.12 of the base score. An ID belongs in one entry, since the lookup
    /// stops at the first match.
    /// </summary>
    static readonly (int[] Ids, Action<RavlexGameplay> Apply)[] BoostEffects =
    [
        ([5], race => race.gPlayerSettings.braking += 0.1f),
        ([6], race => race.gPlayerSettings.acceleration += 0.1f),
        ([8], ComboShield(20)),
        ([9], ComboShield(30)),
        ([61], ComboShield(50)),
        ([60], ComboShield(100)),
        ([59], ComboShield(150)),
        ([17], StartCombo(8)),
        ([18], StartCombo(10)),
        ([11], StartCombo(12)),
        ([10], StartCombo(20)),
        ([22], ExtraSeconds(2)),
        ([21], ExtraSeconds(3)),
        ([14], ExtraSeconds(RacePace.MostExtraStartSeconds)),
        ([19], RicherPerfects(0.02f)),
        ([20], RicherPerfects(0.03f)),
        ([15], RicherPerfects(0.10f)),
        ([26], race => race.DoubleLaunchAccuracy()),
        ([37], race => race.mBet12th = 1),
        ([38], race => race.mBet8th = 1),
        ([39], race => race.mBet5th = 1),
        ([40], race => race.mBet3rd = 1),
        ([41, 62], race => race.mComboInsurance = 1),
        ([43, 48, 56], GridSlot(3)),
        ([44, 49, 57], GridSlot(6)),
        ([45, 50], GridSlot(9)),
        ([46, 51, 58], GridSlot(12)),
        ([52], GridSlot(15)),
        ([53], GridSlot(18)),
        ([54], GridSlot(21)),
        ([82], race => race.mTrainerPercentIncrease = 1),
    ];

    public int mTrainerPercentIncrease;
    public int mComboInsurance;
    public int mBet12th;
    public int mBet8th;
    public int mBet5th;
    public int mBet3rd;

    /// <summary>What was spent on this race's boosts, as it goes into the analytics record.</summary>
    public string mCompulsivesAnalyticsString = new BoostSpend().ToString();

    public void ConsumeAllBoosts()
    {
        var store = Store.Instance;
        // The list is read before anything is consumed, and the same text then serves the server
        // call, the store, the effects and the pricing.
        var boosts = store.GetBoostsPipeDelimited();
        Endpoints.Instance.ConsumePerfBoost(boosts, null);
        store.ConsumeAcceleration(null);
        store.ConsumeBraking(null);
        store.ConsumeAllBoostsClientSide(boosts);
        ApplyBoosts(boosts);
        UpdateCompulsiveAnalyticsString(boosts);
        MerchandisingPopupTriggers.Current?.UpdateBoostersUsedInRace(mCompulsivesAnalyticsString);
    }

    /// <summary>Applies the listed boosts in order, so that a later one overwrites an earlier one of its kind.</summary>
    public void ApplyBoosts(string pipeDelimitedIds)
    {
        // Leaving here also skips the checkpoint insurance and the grid limit below.
        if (!gCompulsivesAllowed || Store.Current is not { } store)
        {
            return;
        }

        foreach (var id in BoostIds(pipeDelimitedIds))
        {
            // An unknown ID finds a default tuple whose Apply is null, so it is passed over
            // without an error.
            Array.Find(BoostEffects, effect => effect.Ids.Contains(id)).Apply?.Invoke(this);
        }

        gPlayerSettings.checkPointInsurance = store.CheckpointCount;
        var lastSlot = RavlexGamePlugin.gGameSettings.numberOfPlayers;
        // Checked after all boosts, because a grid boost may name a slot the field doesn't have:
        // slot 21 in a race of 12 becomes 12.
        if (gPlayerSettings.qualifyingPosition > lastSlot)
        {
            Log.Info($" qualifying too far back! {gPlayerSettings.qualifyingPosition}({lastSlot})");
            gPlayerSettings.qualifyingPosition = lastSlot;
        }
    }

    /// <summary>
    /// Settling clears the store's box counters, so a second call for the same race would report no
    /// draws.
    /// </summary>
    public void UpdateCompulsiveAnalyticsString(string pipeDelimitedIds) =>
        mCompulsivesAnalyticsString = BoostSpend.Settle(Store.Instance, EquippedBike, BoostIds(pipeDelimitedIds)).ToString();

    /// <summary>The spend string for the stock the player holds, rather than for a list of consumed boosts.</summary>
    public static string GetCompulsiveString(bool boostsAllowed)
    {
        // Settled even when boosts aren't allowed, so the box counters restart either way; the
        // text then comes from an empty spend.
        var spend = BoostSpend.Settle(Store.Instance, EquippedBike, BoostSpend.HeldBoosts(Store.Instance, EquippedBike));
        var text = (boostsAllowed ? spend : new BoostSpend()).ToString();
        MerchandisingPopupTriggers.Current?.UpdateBoostersUsedInRace(text);
        return text;
    }

    /// <summary>
    /// Empty pieces are dropped, so "5||6|" gives 5 and 6, and an empty string gives none. Parsing
    /// happens during enumeration, so a malformed ID throws after the boosts before it have been
    /// applied.
    /// </summary>
    static IEnumerable<int> BoostIds(string pipeDelimitedIds) =>
        pipeDelimitedIds.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(id => int.Parse(id, CultureInfo.InvariantCulture));

    static Action<RavlexGameplay> ComboShield(int level) => race => race.gPlayerSettings.comboShield = level;

    static Action<RavlexGameplay> StartCombo(int combo) => race => race.gPlayerSettings.perfectStartCombo = combo;

    static Action<RavlexGameplay> ExtraSeconds(float seconds) => race => race.gPlayerSettings.extraTimeAtRaceStart = seconds;

    static Action<RavlexGameplay> GridSlot(int slot) => race => race.gPlayerSettings.qualifyingPosition = slot;

    /// <summary>
    /// The share is of the base score, not of the current points, so several such boosts add up
    /// rather than compound.
    /// </summary>
    static Action<RavlexGameplay> RicherPerfects(float share) =>
        race => race.gPlayerSettings.pointsForPerfect += share * gPerfectComboBaseScore;

    void DoubleLaunchAccuracy()
    {
        gPlayerSettings.raceStartErrorMultiplier = 0.5f;
        // Dividing by 0.5 doubles the launch window, so 0.1 would become 0.2. The multiplier must
        // be assigned first, and a second application would double the window again.
        gTimingPerfectLaunchThreshold /= gPlayerSettings.raceStartErrorMultiplier;
    }
}
