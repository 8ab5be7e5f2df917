/*
 * Decides whether a popup is due from the counters and stamps in Triggers, the player's bikes and
 * the tournaments. The rows of dictChecks call these checks through CheckList, which stops at the
 * first that passes, so the later ones are not run. CheckPublicist and CheckRecurring also write
 * to Triggers, so the same question can get another answer the second time.
 */
using System.Globalization;

namespace Lapmoor.Shop;

// When each popup is due. Some of these leave a mark even when they fail.
public sealed partial class MerchandisingPopUpController
{
    const int DaysBetweenReminders = 3;

    static bool OwnsProBike => Bikes.Instance.ownedBikes.Exists(bike => bike.category == BikeCategory.Pro);

    static bool HasTournaments => Tournament.Instance.tournaments.Count > 0;

    public static bool CheckGeneralManager() => !Triggers.hasBeenToTournyScreen;

    /// <summary>
    /// Due from the fifth race without boosters, or three days after the stamp. With no stamp, the
    /// race count alone decides.
    /// </summary>
    public static bool CheckPersonalTrainer() => Triggers.racesWithoutBoosters > 4 || IsDaysAgo(Triggers.boosterPurchaseTimestamp);

    public static bool CheckChiefEngineer() =>
        HasTournaments && (Triggers.racesSinceLastTourny > 4 || IsDaysAgo(Triggers.tournyRaceTimestamp));

    public static bool CheckPublicist()
    {
        var isDue = HasTournaments && Triggers is { hasMoreThanThreeRaces: true, hasRacedInTourny: false, hasSeenPublicist: false };
        Triggers.hasSeenPublicist |= isDue;
        return isDue;
    }

    public static bool CheckZEV1() => IsUnseen(MerchPopupType.ZEV1) && !OwnsProBike;

    public static bool CheckZEV2() => IsUnseen(MerchPopupType.ZEV2) && !OwnsProBike && Triggers.racesSinceLastZEVPopup > 3;

    /// <summary>The last three championship popups take turns, every few races or days.</summary>
    static bool CheckRecurring(MerchPopupType type)
    {
        if (Triggers.mostRecentZEVPopup == type.ToString())
        {
            return false;
        }

        // The turn is recorded before the test below, so a type that fails has still used its
        // turn.
        Triggers.UpdateMostRecentZEVPopup(type);
        // An empty stamp never counts as days ago, so the wait has to be started here.
        if (Triggers.zevPopupsTimestamp.Length == 0)
        {
            Triggers.UpdateZEVPopupsTimestamp();
        }

        return !OwnsProBike && (Triggers.racesSinceLastZEVPopup > 3 || IsDaysAgo(Triggers.zevPopupsTimestamp));
    }

    static bool IsUnseen(MerchPopupType type) => (Triggers.zevPopupsViewed & MerchandisingPopupTriggers.POPUPS_FLAGS[type]) == 0;

    /// <summary>A stamp that is empty or cannot be read stands for never.</summary>
    static bool IsDaysAgo(string stamp) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out var then) && (Time.Now - then).TotalDays >= DaysBetweenReminders;
}
