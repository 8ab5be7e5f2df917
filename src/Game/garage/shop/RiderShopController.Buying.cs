/*
 * Takes a purchase or an equip from the button press to the refreshed screens. Buy checks the
 * price and sends the request, PurchaseBikeCallback reloads the list, and ItemBoughtUpdated marks
 * the bike in the middle as owned before CheckFirstTimeUser closes the shop or shows the Team
 * welcome first. EquipBike asks the server and changes local state only in OnEquipped. Both paths
 * call UpdateEquippedBike for the screen behind the shop.
 */
namespace Lapmoor.Garage;

// Buying and equipping, and bringing the screen behind the shop up to date.
public sealed partial class RiderShopController
{
    const string FirstBikeKey = "RiderShopFTUE";

    /// <summary>The mentor's welcome to the Team class.</summary>
    public SceneObject InfoOskanObj = null!;

    /// <summary>The player had a Team bike before this purchase.</summary>
    public bool withTeamBike;

    public void BuyUsingCoins() => Buy(Price.CoinsName, centeredBikeTemp.coinCost, centeredBikeTemp.coinId);

    public void BuyUsingDiamonds() => Buy(Price.DiamondsName, centeredBikeTemp.diamondCost, centeredBikeTemp.diamondId);

    /// <summary>
    /// Has to run before the request is sent: afterwards ownedBikes may hold the new bike, and a
    /// first Team bike would no longer look like the first. On other lists the flag keeps its old
    /// value, which CheckFirstTimeUser ignores there.
    /// </summary>
    public void CheckFTUEBikePurchase()
    {
        if (selectedBikeId == ShopList.Team)
        {
            withTeamBike = Bikes.Instance.ownedBikes.Exists(bike => bike.category == BikeCategory.Team);
        }
    }

    /// <summary>
    /// Both outcomes of the reload lead to the same handler, so the purchase is shown even when the
    /// list cannot be fetched again.
    /// </summary>
    public void PurchaseBikeCallback() => Shown.Request(ItemBoughtUpdated, ItemBoughtUpdated);

    public void ItemBoughtUpdated()
    {
        UpdateEquippedBike();
        // Looked up by id because the reload may have replaced the records; without a match the
        // cell is left as it was, and the rest of the update still runs.
        if (Shown.Contents().FirstOrDefault(bike => bike.id == centeredBikeTemp.id) is { } bought)
        {
            bikeItems.ElementAtOrDefault(centeredId)?.InitializeBikeItems(selectedBikeId, centeredId, bought, true, true);
        }

        HidePrices();
        OwnedObj.SetActive(true);
        CheckFirstTimeUser(null);
        Tournament.Instance.RemoveTournamentFromList(() =>
        {
            if (Menu.IsShown("TournamentSelect"))
            {
                Menu.Open("TournamentSelect");
            }
        });
    }

    public void CheckFirstTimeUser(Action? callback)
    {
        // Buy sets the key to 1 if a bike was equipped before the purchase and deletes it
        // otherwise, so a first bike is still recognised here when its equipped id has already
        // arrived.
        var isFirstBike = SecurePrefs.GetInt(FirstBikeKey) == 0 || !HasEquippedBike;
        ownedBtn.SetActive(!isFirstBike);
        if (isFirstBike)
        {
            SecurePrefs.SetInt(FirstBikeKey, 1);
            ShowBikeInOwnRankingRow();
            callback?.Invoke();
        }

        // A first Team bike keeps the shop open under the welcome until CloseInfoPopUp; in the
        // other cases the shop closes now.
        if (selectedBikeId == ShopList.Team && !withTeamBike)
        {
            InfoOskanObj.SetActive(true);
        }
        else
        {
            updateUserBike();
        }
    }

    public void CloseInfoPopUp()
    {
        InfoOskanObj.SetActive(false);
        updateUserBike();
    }

    public void updateUserBike()
    {
        Menu.Close("OpenBuyBikes");
        Menu.Open("MainNavBtn");
    }

    public void EquipBike()
    {
        var userBikeId = centeredBikeTemp.userBikeId;
        // With no equipped bike the right side is null, which differs from any number, so the
        // request is sent.
        if (userBikeId != Bikes.Instance.equippedBike?.userBikeId)
        {
            Menu.Instance.ShowProcessingPopup(true);
            Endpoints.Instance.EquipBike(userBikeId, () => OnEquipped(userBikeId), HideBusy);
        }
    }

    /// <summary>
    /// The first of these screens found on show is refreshed and the rest are skipped; with none on
    /// show, only the busy popup is taken down.
    /// </summary>
    public void UpdateEquippedBike()
    {
        if (Menu.IsShown("HomePage"))
        {
            Menu.Open("HomePage");
        }
        else if (Menu.Instance.transitionNodes.Values.OfType<OwnedBikesDisplay>().FirstOrDefault(page => page.IsShown) is { } carousel)
        {
            carousel.GenerateBikesList(0);
        }
        else if (Menu.IsShown("TournamentLeaderboard"))
        {
            Menu.Open("TournamentLeaderboard");
        }
        else if (Menu.IsShown("CollectSponsor") || Menu.IsShown("SponsorSelect"))
        {
            // Another bike may have another sponsor, or no choice of one.
            Routes.PickerToPayment.Follow();
        }
        else
        {
            HideBusy();
        }
    }

    /// <summary>
    /// Patches the player's row in the ranking already in memory; without an equipped bike or such
    /// a row nothing changes.
    /// </summary>
    static void ShowBikeInOwnRankingRow()
    {
        if (Bikes.Instance.equippedBike is { } bike
            && SocialFeats.Instance.rankList.Find(row => row.userId == Player.Instance.Id) is { } own)
        {
            (own.bikeImage, own.upgradesCount, own.upgradesTotal) = (bike.image_url, bike.UpgradeCount, bike.TotalUpgrades);
        }
    }

    void Buy(string currency, int price, int economyId)
    {
        if (HasEquippedBike)
        {
            SecurePrefs.SetInt(FirstBikeKey, 1);
        }
        else
        {
            SecurePrefs.DeleteKey(FirstBikeKey);
        }

        if (Game.Instance.canBuy(currency, price))
        {
            Menu.Instance.ShowProcessingPopup(true);
            CheckFTUEBikePurchase();
            Endpoints.Instance.PurchaseBike(centeredBikeTemp.id, economyId, currency, PurchaseBikeCallback, HideBusy);
        }
    }

    void OnEquipped(int userBikeId)
    {
        // The shop's own record has only the starting levels; the garage's has what the player bought.
        if (Bikes.Instance.ownedBikes.Find(bike => bike.userBikeId == userBikeId) is { } owned)
        {
            Bikes.Instance.EquipLocally(owned);
        }

        // The requests that name the ridden bike, such as a sponsor's payment, take it from here.
        Bikes.Instance.EquippedBikeId = userBikeId;

        // Sets the flag on each record from the id, so the bike ridden before loses it without a
        // reload of the list.
        foreach (var cell in bikeItems)
        {
            cell.checkmark?.SetActive(false);
            cell.bikeTemp.is_equipped = cell.bikeTemp.userBikeId == userBikeId;
        }

        EquipObj.SetActive(false);
        UpdateEquippedBike();
    }
}
