/*
 * Fills the three shop lists from BikeTables and picks the equipped bike out of ownedBikes, with
 * Bikes.Instance holding both the input and the results. The work is synchronous, so a callback
 * has run by the time the method returns, and the shared state is updated before it runs.
 */
namespace Lapmoor.Backend;

// Answered from the built-in catalogue and the garage, at once and without a request.
public sealed partial class Endpoints
{
    /// <summary>
    /// The sortOrder that keeps a catalogue row out of the shop lists.
    /// </summary>
    const int NotInShop = -1;

    public void GetOpenBikeList(int page, int per_page, Action? callback = null, Action? failedCallback = null)
    {
        // The list is changed in place and the total is its new length, both set before the
        // callback reads them.
        Bikes.Instance.openBikesTotal = RefreshShopList(Bikes.Instance.openBikes, BikeCategory.Open, row => new BikeTemplate(row));
        callback?.Invoke();
    }

    public void GetTeamBikeList(int page, int per_page, Action? callback = null, Action? failedCallback = null)
    {
        Bikes.Instance.teamBikesTotal = RefreshShopList(Bikes.Instance.teamBikes, BikeCategory.Team, row => new TeamBikeTemplate(row));
        callback?.Invoke();
    }

    public void GetProBikeList(int page, int per_page, Action? callback = null, Action? failedCallback = null)
    {
        Bikes.Instance.proBikesTotal = RefreshShopList(Bikes.Instance.proBikes, BikeCategory.Pro, row => new ProBikeTemplate(row));
        callback?.Invoke();
    }

    /// <summary>Makes the owned bike that is flagged as equipped the equipped one; having none is the failure.</summary>
    public void GetEquippedBikeLocal(Action? callback = null, Action? failedCallback = null)
    {
        var garage = Bikes.Instance;
        // Find returns the first match, so if two bikes were flagged, the earlier one would win.
        var equipped = garage.ownedBikes.Find(bike => bike.is_equipped);
        garage.equippedBike = equipped;
        // Without a flagged bike, the old choice is cleared to null and -1 before the failure
        // callback runs.
        garage.EquippedBikeId = equipped?.userBikeId ?? -1;
        (equipped is null ? failedCallback : callback)?.Invoke();
    }

    /// <summary>
    /// Merges by id: a known bike is replaced where it stands and a new one is appended in
    /// sortOrder. With ids 5 and 7 in the list and rows 7 and 9, the result is 5, 7, 9 and the
    /// method returns 3. Replacing makes a new object, so a reference taken earlier keeps the old
    /// values.
    /// </summary>
    static int RefreshShopList<T>(List<T> list, string category, Func<BikeInfoTable, T> build)
        where T : BikeTemplate
    {
        var rows = BikeTables.itemList.Where(row => row.category == category && row.sortOrder != NotInShop);
        foreach (var row in rows.OrderBy(row => row.sortOrder))
        {
            var index = list.FindIndex(bike => bike.id == row.id);
            if (index < 0)
            {
                list.Add(build(row));
            }
            else
            {
                list[index] = build(row);
            }
        }

        return list.Count;
    }
}
