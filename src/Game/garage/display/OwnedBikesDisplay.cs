/*
 * Runs a carousel of owned bikes in which centring a bike equips it. GenerateBikesList clears the
 * old cells, subscribes to the scroll events and asks GenerateNextPage for cells; GridCenterCheck
 * then follows the carousel, and the arrows go through Scroll. Both end in TakeOver, which equips
 * the bike, updates the name plate and calls OnBikeCentered for subclasses. A cell's itemIndex
 * equals its place in bikeItems, and centeredId is such an index, or -1 while no cell has been
 * taken over.
 */
namespace Lapmoor.Garage;

/// <summary>A screen with a carousel of the player's bikes. Whichever is in the middle is the equipped one.</summary>
public class OwnedBikesDisplay : TournamentCheckController
{
    public Grid grid = null!;
    public Template<BikeItems> riderPrefab = null!;
    public ScrollView scrollview = null!;
    public CenterOnChild centeredChild = null!;
    public BikeDetails bikeDetails = null!;
    public SceneObject LeftArrow = null!;
    public SceneObject RightArrow = null!;

    /// <summary>Keeps all input away while a race is being started.</summary>
    public SceneObject ColliderObj = null!;

    public readonly List<BikeItems> bikeItems = [];
    public int centeredId = -1;
    public BikeTemplate centeredBikeTemp = new();
    public int selectedBikeId;

    /// <summary>Set from an arrow's press until the carousel has come to rest.</summary>
    public bool isLocked;

    public override void TransitionOut(Action? callback)
    {
        ClearStoreItems();
        base.TransitionOut(callback);
        centeredId = -1;
    }

    public virtual void GenerateBikesList(int id)
    {
        Menu.Instance.ShowProcessingPopup(true);
        (centeredId, selectedBikeId) = (-1, id);
        // Clearing also unsubscribes, so a second call does not leave the handlers attached twice.
        ClearStoreItems();
        scrollview.MomentumMove += GridCenterCheck;
        scrollview.DragStarted += GenerateNextPage;
        centeredChild.Finished += GridCenterCheck;
        GenerateNextPage();
    }

    /// <summary>Adds cells for the bikes that have none, once the player has reached the last one.</summary>
    public virtual void GenerateNextPage()
    {
        // A fresh list passes, as -1 equals 0 - 1; with five cells only index 4 does.
        if (centeredId != bikeItems.Count - 1)
        {
            return;
        }

        PopulateOwnedGrid(Game.Instance.isTournament ? SelectForTournament() : Bikes.Instance.ownedBikes);
        Menu.Instance.ShowProcessingPopup(false);
    }

    public virtual void ClearStoreItems()
    {
        bikeItems.ForEach(cell => cell.Owner.Destroy());
        bikeItems.Clear();
        Unsubscribe();
    }

    public virtual void GridCenterCheck()
    {
        if (centeredChild.CenteredObject?.Get<BikeItems>() is not { } cell)
        {
            return;
        }

        // After an arrow's press the cell has been taken over already, so coming to rest on it
        // only unlocks the arrows.
        isLocked = false;
        if (cell.itemIndex != centeredId)
        {
            TakeOver(cell, byArrow: false);
        }
    }

    /// <summary>The screen's step towards the race.</summary>
    public virtual void EquipCenteredBike()
    {
    }

    public void RightScroll() => Scroll(1);

    public void LeftScroll() => Scroll(-1);

    public void PopulateOwnedGrid(List<BikeTemplate> list) => GenerateOwnedBikes(bikeItems.Count, [.. list]);

    public void GenerateOwnedBikes(int count, List<BikeTemplate> bikeInfo)
    {
        // Starts at the number of existing cells, so 3 cells and 5 bikes add only indices 3 and 4.
        for (var i = count; i < bikeInfo.Count; i++)
        {
            bikeItems.Add(BikeItems.Create(riderPrefab, grid, i));
            bikeItems[^1].InitializeBikeItems(selectedBikeId, i, bikeInfo[i], isCheck: false, showLikeBtn: false);
        }

        grid.Reposition();
        // Looks among the new cells only. The first page falls back on its first cell, while a
        // later page without the equipped bike passes on null.
        var equipped = bikeItems.Skip(count).LastOrDefault(cell => cell.bikeTemp.id == Bikes.Instance.equippedBike?.id);
        StartRoutine(OwnedCenter(equipped ?? (count == 0 ? bikeItems.FirstOrDefault() : null)));
    }

    public IEnumerator<Wait> OwnedCenter(SceneObject? storedCenter)
    {
        // Lets the frame in which the cells were added and repositioned end before centring on
        // one.
        yield return Wait.EndOfFrame;
        centeredChild.CenterOn(storedCenter);
        GridCenterCheck();
    }

    /// <summary>Another bike is in the middle, and has been equipped.</summary>
    protected virtual void OnBikeCentered(bool byArrow)
    {
    }

    protected override void OnDisable()
    {
        Unsubscribe();
        base.OnDisable();
    }

    static List<BikeTemplate> SelectForTournament()
    {
        var allowed = Tournament.Instance.CheckRestrictedBikes(Bikes.Instance.ownedBikes);
        // Runs before the cells are made, so the later search for the equipped bike looks for one
        // that the tournament allows; an empty list equips nothing.
        if ((allowed.Find(bike => bike.is_equipped) ?? allowed.FirstOrDefault()) is { } chosen)
        {
            Equip(chosen);
        }

        return allowed;
    }

    static void Equip(BikeTemplate bike)
    {
        // The record is in place before the id is written, because that write notifies listeners.
        Bikes.Instance.EquipLocally(bike);
        Bikes.Instance.EquippedBikeId = bike.userBikeId;
    }

    void Scroll(int direction)
    {
        if (!isLocked && bikeItems.ElementAtOrDefault(centeredId + direction) is { } cell)
        {
            isLocked = true;
            centeredChild.CenterOn(cell);
            TakeOver(cell, byArrow: true);
        }
    }

    void TakeOver(BikeItems cell, bool byArrow)
    {
        (centeredId, centeredBikeTemp) = (cell.itemIndex, cell.bikeTemp);
        // With three bikes the left arrow is hidden at index 0 and the right one at index 2.
        LeftArrow.SetActive(centeredId > 0);
        RightArrow.SetActive(centeredId < bikeItems.Count - 1);
        Equip(centeredBikeTemp);
        bikeDetails.InitializeBikeDetails(centeredBikeTemp);
        OnBikeCentered(byArrow);
    }

    void Unsubscribe()
    {
        scrollview.MomentumMove -= GridCenterCheck;
        scrollview.DragStarted -= GenerateNextPage;
        centeredChild.Finished -= GridCenterCheck;
    }
}
