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

    PackList list;
    int itemIndex;

    public void InitializeStoreItem(PackList packList, int indexId, ItemInfo itemInfo)
    {
        (list, itemIndex) = (packList, indexId);
        var isCoins = packList == PackList.Coins;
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
        Menu.Instance.ShowProcessingPopup(true);
        Endpoints.Instance.TakePack(list, itemIndex, OnTaken, () => Menu.Instance.ShowProcessingPopup(false));
    }

    static void OnTaken()
    {
        Menu.Instance.ShowProcessingPopup(false);
        Audio.Play("SFX/Purchase");
    }
}
