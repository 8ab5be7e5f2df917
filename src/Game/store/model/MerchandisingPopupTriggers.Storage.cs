/*
 * Saves and restores the popup memory through two tables, one for numbers and flags and one for
 * texts. Each row joins a storage key to the field's present value and to a setter, so Load runs
 * the setters and Save writes the values. A field that is to last between runs needs a row here.
 * The tables are rebuilt at each use, so their values are those of that moment.
 */
namespace Lapmoor.Shop;

// The values are read once at start and written once at quit.
public sealed partial class MerchandisingPopupTriggers
{
    (string Key, int Value, Action<int> Set)[] Numbers =>
    [
        ("hasMoreThanThreeRaces", hasMoreThanThreeRaces ? 1 : 0, value => hasMoreThanThreeRaces = value != 0),
        ("hasRacedInTourny", hasRacedInTourny ? 1 : 0, value => hasRacedInTourny = value != 0),
        ("hasBeenToTournyScreen", hasBeenToTournyScreen ? 1 : 0, value => hasBeenToTournyScreen = value != 0),
        ("totalRaces", totalRaces, value => totalRaces = value),
        ("racesSinceLastZEVPopup", racesSinceLastZEVPopup, value => racesSinceLastZEVPopup = value),
        ("racesWithoutBoosters", racesWithoutBoosters, value => racesWithoutBoosters = value),
        ("racesSinceLastTourny", racesSinceLastTourny, value => racesSinceLastTourny = value),
        ("zevPopupsViewed", zevPopupsViewed, value => zevPopupsViewed = value),
        ("managersPopupsViewed", managersPopupsViewed, value => managersPopupsViewed = value),
    ];

    (string Key, string Value, Action<string> Set)[] Texts =>
    [
        ("tournyRaceTimestamp", tournyRaceTimestamp, value => tournyRaceTimestamp = value),
        ("boosterPurchaseTimestamp", boosterPurchaseTimestamp, value => boosterPurchaseTimestamp = value),
        ("zevPopupsTimestamp", zevPopupsTimestamp, value => zevPopupsTimestamp = value),
        ("mostRecentZEVPopup", mostRecentZEVPopup, value => mostRecentZEVPopup = value),
    ];

    /// <summary>
    /// Writes 0 or an empty text for each key that is missing and leaves the stored ones alone.
    /// </summary>
    public void CreateTriggers()
    {
        foreach (var number in Numbers.Where(number => !SecurePrefs.HasKey(number.Key)))
        {
            SecurePrefs.SetInt(number.Key, 0);
        }

        foreach (var text in Texts.Where(text => !SecurePrefs.HasKey(text.Key)))
        {
            SecurePrefs.SetString(text.Key, "");
        }
    }

    public void Load()
    {
        // Flags are stored as 1 or 0, and their setters read any number but 0 as true.
        Array.ForEach(Numbers, number => number.Set(SecurePrefs.GetInt(number.Key)));
        Array.ForEach(Texts, text => text.Set(SecurePrefs.GetString(text.Key)));
    }

    public void Save()
    {
        Array.ForEach(Numbers, number => SecurePrefs.SetInt(number.Key, number.Value));
        Array.ForEach(Texts, text => SecurePrefs.SetString(text.Key, text.Value));
    }

    protected override void OnStart()
    {
        // Comes before Load so that each key read there exists, even on a first run.
        CreateTriggers();
        Load();
    }

    protected override void OnQuit() => Save();
}
