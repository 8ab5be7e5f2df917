using System.Globalization;

namespace Lapmoor.Shop;

/// <summary>One pack's card. A click takes the pack.</summary>
public sealed class StoreItems : Component
{
    public const int Tiers = 7;

    public Sprite itemIcon = null!;
    public Sprite itemAmountIcon = null!;
    public Label itemText = null!;
    public Label itemAmount = null!;
    public Label costAmount = null!;

    int itemId;
    int itemIndex;

    public void InitializeStoreItem(int id, int indexId, ItemInfo itemInfo)
    {
        (itemId, itemIndex) = (id, indexId);
        var isCoins = id == CoinsStoreController.CoinPacks;
        itemIcon.Owner.LocalX = isCoins ? -7 : -4;
        itemIcon.SpriteName = (isCoins ? "coin" : "diamonds") + Math.Min(indexId + 1, Tiers).Digits();
        itemAmountIcon.SpriteName = isCoins ? "icon_coins" : "icon_diamonds";
        itemText.Text = $"{itemInfo.addRate} {Game.Text("store_more_free_label")}";
        itemText.SetActive(itemInfo.addRate != "0%");
        itemAmount.Text = itemInfo.amount.Grouped();
        costAmount.Text = "$ " + itemInfo.cost.ToString(CultureInfo.InvariantCulture);
    }

    public void Take()
    {
        // The server numbers its two lists the other way round.
        var listId = itemId == CoinsStoreController.CoinPacks ? 2 : 1;
        Menu.Instance.ShowProcessingPopup(true);
        Endpoints.Instance.TakePack(listId, itemIndex, OnTaken, () => Menu.Instance.ShowProcessingPopup(false));
    }

    static void OnTaken()
    {
        Menu.Instance.ShowProcessingPopup(false);
        Audio.Play("SFX/Purchase");
    }
}
