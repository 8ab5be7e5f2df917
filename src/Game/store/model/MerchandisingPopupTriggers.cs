/*
 * Counts races and keeps timestamps, visit flags and the set of popups already viewed. A race
 * start goes through UpdateRaceStart, which picks the tournament or the ordinary path; both end in
 * CountRace. Viewed popups are kept as bits in two separate numbers, one for championship popups
 * and one for staff. The update methods change the fields in memory only, and the storage half of
 * the class loads and saves them.
 */
using System.Globalization;
using static Lapmoor.Shop.MerchandisingPopUpController;

namespace Lapmoor.Shop;

/// <summary>What the upsell popups remember between runs: race counts, when things last happened and which popups were seen.</summary>
public sealed partial class MerchandisingPopupTriggers : Singleton<MerchandisingPopupTriggers>
{
    /// <summary>The bit that a seen popup sets. Staff and championship popups have a bit set each.</summary>
    public static readonly IReadOnlyDictionary<MerchPopupType, int> POPUPS_FLAGS = new Dictionary<MerchPopupType, int>
    {
        [MerchPopupType.Personaltrainer] = 1,
        [MerchPopupType.CheifEngineer] = 2,
        [MerchPopupType.GeneralManager] = 4,
        [MerchPopupType.Publicist] = 8,
        [MerchPopupType.ZEV1] = 1,
        [MerchPopupType.ZEV2] = 2,
        [MerchPopupType.ZEV3] = 4,
        [MerchPopupType.ZEV4] = 8,
        [MerchPopupType.ZEV5] = 16,
    };

    public bool hasMoreThanThreeRaces;
    public bool hasRacedInTourny;
    public bool hasBeenToTournyScreen;
    public int totalRaces;
    public int racesSinceLastZEVPopup;
    /// <summary>
    /// Races in a row without a boost; one race with a boost sets it back to 0.
    /// </summary>
    public int racesWithoutBoosters;
    public int racesSinceLastTourny;
    /// <summary>
    /// Bits from POPUPS_FLAGS joined together: ZEV1 and ZEV3 give 1 + 4 = 5. The staff bits use the
    /// same numbers, so the two masks must stay apart.
    /// </summary>
    public int zevPopupsViewed;
    public int managersPopupsViewed;
    public string tournyRaceTimestamp = "";
    public string boosterPurchaseTimestamp = "";
    public string zevPopupsTimestamp = "";
    public string mostRecentZEVPopup = "";

    // These two are not stored.
    public bool hasTransitionedFromPostRace;
    public bool hasSeenPublicist;

    /// <summary>
    /// The invariant culture keeps the stored text in one format whatever the device's language.
    /// </summary>
    static string NowText => Time.Now.ToString(CultureInfo.InvariantCulture);

    public bool HasMoreThanThreeRaces() => hasMoreThanThreeRaces;

    public bool HasRacedInTourny() => hasRacedInTourny;

    public bool HasBeenToTournyScreen() => hasBeenToTournyScreen;

    public int TotalRaces() => totalRaces;

    public int RacesSinceLastZEVPopup() => racesSinceLastZEVPopup;

    public int RacesWithoutBoosters() => racesWithoutBoosters;

    public int RacesSinceLastTourny() => racesSinceLastTourny;

    public int ZevPopupsViewed() => zevPopupsViewed;

    public int ManagersPopupsViewed() => managersPopupsViewed;

    public string TournyRaceTimestamp() => tournyRaceTimestamp;

    public string BoosterPurchaseTimestamp() => boosterPurchaseTimestamp;

    public string ZevPopupsTimestamp() => zevPopupsTimestamp;

    public string MostRecentZEVPopup() => mostRecentZEVPopup;

    public void UpdateRaceStart()
    {
        if (Game.Instance.isTournament)
        {
            UpdateTournyRaces();
        }
        else
        {
            UpdateNumberOfRaces();
        }
    }

    public void UpdateNumberOfRaces()
    {
        // Only races outside tournaments add to this, and UpdateTournyRaces sets it back to 0.
        racesSinceLastTourny++;
        CountRace();
    }

    public void UpdateTournyRaces()
    {
        hasRacedInTourny = true;
        tournyRaceTimestamp = NowText;
        racesSinceLastTourny = 0;
        CountRace();
    }

    public void UpdateFirstTimeTournyScreen() => hasBeenToTournyScreen = true;

    public void UpdateBoosterPurchase() => boosterPurchaseTimestamp = NowText;

    /// <param name="boostersUsed">One count per kind of boost and then two totals, joined by '+'.</param>
    public void UpdateBoostersUsedInRace(string boostersUsed)
    {
        // The two totals are dropped before looking for a count other than 0: "0+2+0+2+2" leaves
        // 0, 2 and 0 and so resets the counter, while an empty text has no counts and adds a race.
        var usedAny = boostersUsed.Split('+', StringSplitOptions.RemoveEmptyEntries).SkipLast(2).Any(count => count != "0");
        racesWithoutBoosters = usedAny ? 0 : racesWithoutBoosters + 1;
    }

    public void UpdateZEVPopupsTimestamp() => zevPopupsTimestamp = NowText;

    public void UpdateMostRecentZEVPopup(MerchPopupType type) => mostRecentZEVPopup = type.ToString();

    public void UpdateZEVPopupsViewed(MerchPopupType newflag)
    {
        UpdateZEVPopupsTimestamp();
        // A type without a flag yields 0 and leaves the mask as it was, though the timestamp above
        // is still renewed.
        zevPopupsViewed |= POPUPS_FLAGS.GetValueOrDefault(newflag);
    }

    public void UpdateManagersPopupsViewed(MerchPopupType newflag) => managersPopupsViewed |= POPUPS_FLAGS.GetValueOrDefault(newflag);

    public void ResetRacesSinceLastZEVPopup() => racesSinceLastZEVPopup = 0;

    public void ResetZEVPopupsViewed() => zevPopupsViewed = 0;

    public void ResetManagersPopupsViewed() => managersPopupsViewed = 0;

    void CountRace()
    {
        totalRaces++;
        racesSinceLastZEVPopup++;
        // Turns true when the fourth race is counted, and the |= means that it is never cleared
        // here.
        hasMoreThanThreeRaces |= totalRaces > 3;
        hasSeenPublicist = false;
    }
}
