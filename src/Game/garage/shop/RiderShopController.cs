/*
 * Runs the shop's carousel. GenerateBikesList picks a list, clears the grid and hooks the scroll
 * events; GenerateNextPage fetches the bikes where needed, and Fill makes a cell and a crumb for
 * each. Scrolling, arrows and maker buttons lead to TakeOver, which stores the bike in the middle
 * in centeredId, centeredBikeTemp and bikeShopDisplay before the panel is redrawn. Buying,
 * equipping and the info popup work on that record. The garage events are static, so TransitionIn
 * subscribes and TransitionOut must unsubscribe.
 */
namespace Lapmoor.Garage;

/// <summary>The shop: a carousel of one list of bikes at a time, with the price of the one in the middle.</summary>
public sealed partial class RiderShopController : StoreItemsController
{
    public Template<BikeItems> bikePrefab = null!;
    public Template<BikeItems> riderPrefab = null!;
    public Template<CrumbItem> crumbItemPrefab = null!;
    public Grid crumbGrid = null!;
    public ScrollView scrollview = null!;
    public CenterOnChild centeredChild = null!;
    public SceneObject LeftArrow = null!;
    public SceneObject RightArrow = null!;
    public SceneObject backControl = null!;
    public SceneObject? helpbikebutton;

    /// <summary>One tab for each of <see cref="ShopList.All"/>.</summary>
    public Toggle[] tabs = [];

    public readonly List<BikeItems> bikeItems = [];
    public readonly List<CrumbItem> crumbItems = [];
    public readonly List<BrandToggleList> brandToggles = [];
    /// <summary>
    /// An index into ShopList.All and tabs, not the id of a bike.
    /// </summary>
    public int selectedBikeId;
    /// <summary>
    /// Position in bikeItems; -1 means no bike is in the middle, and a lookup with it finds no
    /// cell.
    /// </summary>
    public int centeredId = -1;
    public BikeTemplate centeredBikeTemp = new();

    /// <summary>Set from an arrow's press until the carousel has come to rest.</summary>
    public bool isLocked;

    public Toggle ownedBtn => tabs[ShopList.Owned];

    public Toggle defaultBtn => tabs[ShopList.Pro];

    static bool HasEquippedBike => Bikes.Instance.EquippedBikeId != -1;

    ShopList Shown => ShopList.All[selectedBikeId];

    public override void TransitionIn(Action? callback)
    {
        // A purchase whose answer was lost may turn out to have bought the first bike, which opens the way back.
        Bikes.updateEquippedBikeId -= OnEquippedBikeChanged;
        // The removal before each subscription keeps a single handler when the screen is entered
        // twice without leaving; removing one that is absent does nothing.
        Bikes.updateEquippedBikeId += OnEquippedBikeChanged;
        Bikes.ownedBikesUpdated -= OnOwnedBikesUpdated;
        Bikes.ownedBikesUpdated += OnOwnedBikesUpdated;
        CheckEquippedBike();
        helpbikebutton?.SetActive(true);
        ownedBtn.SetActive(HasEquippedBike);
        InfoOskanObj.SetActive(false);
        base.TransitionIn(null);
        Audio.Play("SFX/PopUp");
        MerchandisingPopUpController.Offer(key);
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        helpbikebutton?.SetActive(false);
        Bikes.updateEquippedBikeId -= OnEquippedBikeChanged;
        Bikes.ownedBikesUpdated -= OnOwnedBikesUpdated;
    }

    void OnEquippedBikeChanged(int userBikeId) => CheckEquippedBike();

    // A purchase that the server was heard to carry out only later may have bought the bike on show, which is then no longer for sale.
    void OnOwnedBikesUpdated()
    {
        CheckEquippedBike();
        // The Owned list needs no new marks, and without a cell in the middle there is nothing to
        // redraw.
        if (selectedBikeId == ShopList.Owned || bikeItems.ElementAtOrDefault(centeredId) is not { } cell || centeredBikeTemp is null)
        {
            return;
        }

        MatchWithGarage(centeredBikeTemp);
        cell.InitializeBikeItems(selectedBikeId, centeredId, centeredBikeTemp, centeredBikeTemp.is_owned, true);
        UpdateDisplayedStats();
    }

    /// <summary>There is no way back until the player has a bike to go back with.</summary>
    public void CheckEquippedBike() => backControl.SetActive(HasEquippedBike || Bikes.Instance.ownedBikes.Count > 0);

    /// <summary>
    /// A player without an equipped bike starts at the Open list, others at Pro.
    /// </summary>
    public override void GenerateStoreItems() => GenerateBikesList(HasEquippedBike ? ShopList.Pro : ShopList.Open);

    public override void ClearStoreItems()
    {
        grid.Owner.DestroyChildren();
        crumbGrid.Owner.DestroyChildren();
        bikeItems.Clear();
        crumbItems.Clear();
        // Unhooked with the cells, because GenerateBikesList hooks both events again after each
        // clearing and would otherwise run the check twice per event.
        scrollview.MomentumMove -= GridCenterCheck;
        centeredChild.Finished -= GridCenterCheck;
    }

    /// <summary>
    /// Resetting centeredId to -1 makes the new list's first cell, index 0, count as a change in
    /// GridCenterCheck even if index 0 was in the middle before.
    /// </summary>
    public void GenerateBikesList(int id)
    {
        (centeredId, selectedBikeId) = (-1, id);
        tabs[id].Value = true;
        HidePrices();
        ClearStoreItems();
        scrollview.ResetPosition();
        scrollview.MomentumMove += GridCenterCheck;
        centeredChild.Finished += GridCenterCheck;
        GenerateNextPage();
    }

    public void GenerateNextPage()
    {
        Menu.Instance.ShowProcessingPopup(true);
        // The player's own bikes are already in memory and fill at once; other lists are requested
        // first, and a failed request only takes down the busy popup.
        if (selectedBikeId == ShopList.Owned)
        {
            Fill();
        }
        else
        {
            Shown.Request(Fill, HideBusy);
        }
    }

    public void GridCenterCheck()
    {
        if (centeredChild.CenteredObject?.Get<BikeItems>() is { } cell)
        {
            // Unlocked before the comparison, because ScrollTo has already taken over its target:
            // when the carousel arrives there, the index is equal and the branch below is skipped.
            isLocked = false;
            if (cell.itemIndex != centeredId)
            {
                TakeOver(cell);
            }
        }
    }

    public void ScrollRight() => ScrollTo(centeredId + 1);

    public void ScrollLeft() => ScrollTo(centeredId - 1);

    public void DisableArrow()
    {
        LeftArrow.SetActive(false);
        RightArrow.SetActive(false);
    }

    public void FindBrand(string brand)
    {
        DisableArrow();
        // Picks the first bike in list order whose brand contains the text, with upper and lower
        // case as given; TakeOver then sets the arrows again.
        if (bikeItems.Find(cell => cell.bikeTemp.brand.Contains(brand)) is { } first)
        {
            centeredChild.CenterOn(first);
            TakeOver(first);
        }
    }

    public void BuyInfo()
    {
        Audio.Play("SFX/Neutral");
        // Set before the popup opens, since its TransitionIn reads the bike from here.
        Bikes.Instance.bikeShopDisplay = centeredBikeTemp;
        Menu.Open(Shown.InfoKey);
    }

    static void HideBusy() => Menu.Instance.ShowProcessingPopup(false);

    /// <summary>
    /// Copies the garage's state into the shop's record, matched by bike id; without an owned copy
    /// the flags become false and userBikeId 0, which clears stale values.
    /// </summary>
    static void MatchWithGarage(BikeTemplate bike)
    {
        var owned = Bikes.Instance.ownedBikes.Find(copy => copy.id == bike.id);
        (bike.is_owned, bike.is_equipped, bike.userBikeId) = (owned is not null, owned?.is_equipped ?? false, owned?.userBikeId ?? 0);
    }

    void Fill()
    {
        // Skips the bikes that already have cells, so another call only appends: with 10 cells and
        // 15 bikes it makes 5.
        foreach (var bike in Shown.Contents().Skip(bikeItems.Count).ToList())
        {
            var isOwnedList = selectedBikeId == ShopList.Owned;
            if (!isOwnedList)
            {
                MatchWithGarage(bike);
            }

            var cell = BikeItems.Create(bike is ProBikeTemplate ? riderPrefab : bikePrefab, grid, bikeItems.Count);
            // The fourth argument depends on the list: equipped among the player's own bikes,
            // owned in the others.
            cell.InitializeBikeItems(selectedBikeId, bikeItems.Count, bike, isOwnedList ? bike.is_equipped : bike.is_owned, true);
            bikeItems.Add(cell);
            crumbItems.Add(crumbItemPrefab.Copy(crumbGrid));
        }

        grid.Reposition();
        crumbGrid.Reposition();
        centeredChild.CenterOn(bikeItems.FirstOrDefault());
        // Called directly so that the panel is filled at once, without waiting for a scroll event;
        // with an empty list there is no cell to take over.
        GridCenterCheck();
        HideBusy();
    }

    void ScrollTo(int index)
    {
        // An index beyond either end finds no cell, so it neither scrolls nor locks: with 5 bikes,
        // index 5 does nothing.
        if (!isLocked && bikeItems.ElementAtOrDefault(index) is { } cell)
        {
            isLocked = true;
            centeredChild.CenterOn(cell);
            TakeOver(cell);
        }
    }

    /// <summary>
    /// Index and record are set before UpdateDisplayedStats, which reads both. Of 3 cells, index 0
    /// shows only the right arrow, 1 shows both and 2 only the left.
    /// </summary>
    void TakeOver(BikeItems cell)
    {
        centeredId = cell.itemIndex;
        Bikes.Instance.bikeShopDisplay = centeredBikeTemp = cell.bikeTemp;
        LeftArrow.SetActive(centeredId > 0);
        RightArrow.SetActive(centeredId < bikeItems.Count - 1);
        UpdateDisplayedStats();
    }
}
