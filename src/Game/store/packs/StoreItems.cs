/*
 * Fills a pack's card and asks the server for the pack when it is clicked. InitializeStoreItem
 * keeps the list and index that Take sends later, then has ShowWhetherTaken draw either the price
 * or the taken state. While the card is enabled, it is redrawn whenever TakenPacks or the language
 * changes.
 */
using System.Globalization;

namespace Lapmoor.Shop;

/// <summary>One pack's card. A click takes the pack.</summary>
public sealed class StoreItems : Component
{
    /// <summary>
    /// The highest picture number, which has to match the number of heaps in CurrencyArt.
    /// </summary>
    public const int Tiers = 7;

    public static readonly Color PriceColor = Palette.Green.Shade(0.9f);

    public Sprite itemIcon = null!;
    public Sprite itemAmountIcon = null!;
    public Label itemText = null!;
    public Label itemAmount = null!;
    public Label costAmount = null!;
    public Shape costPlate = null!;

    PackList list;
    int itemIndex;
    /// <summary>
    /// Kept apart from the label, which shows other words while the list is taken and needs the
    /// price back afterwards.
    /// </summary>
    string cost = "";

    public void InitializeStoreItem(PackList packList, int indexId, ItemInfo itemInfo)
    {
        (list, itemIndex) = (packList, indexId);
        var isCoins = packList == PackList.Coins;
        itemIcon.Owner.LocalX = isCoins ? -7 : -4;
        // Index 0 shows "coin1"; from index 6 on, each pack shows "coin7".
        itemIcon.SpriteName = (isCoins ? "coin" : "diamonds") + Math.Min(indexId + 1, Tiers).Digits();
        itemAmountIcon.SpriteName = isCoins ? "icon_coins" : "icon_diamonds";
        itemText.Text = $"{itemInfo.addRate} {Game.Text("store_more_free_label")}";
        itemText.SetActive(itemInfo.addRate != "0%");
        itemAmount.Text = itemInfo.amount.Grouped();
        cost = "$ " + itemInfo.cost.ToString(CultureInfo.InvariantCulture);
        ShowWhetherTaken();
    }

    public void Take()
    {
        // Shown before the request goes out; the success and failure callbacks each take it down
        // again.
        Menu.Instance.ShowProcessingPopup(true);
        Endpoints.Instance.TakePack(list, itemIndex, OnTaken, () => Menu.Instance.ShowProcessingPopup(false));
    }

    protected override void OnEnable()
    {
        TakenPacks.Changed += ShowWhetherTaken;
        Game.localizationUpdated += ShowWhetherTaken;
    }

    protected override void OnDisable()
    {
        // Both events are static, so a card left subscribed would be kept alive and called after
        // it is gone.
        TakenPacks.Changed -= ShowWhetherTaken;
        Game.localizationUpdated -= ShowWhetherTaken;
    }

    // A list that the server will not give from again today says so, rather than inviting a refusal.
    void ShowWhetherTaken()
    {
        // Taken applies to a whole list, so one pack taken disables all the cards of that list.
        var isTaken = TakenPacks.IsTaken(list);
        costAmount.Text = isTaken ? Game.Text("packs_taken") : cost;
        Owner.Get<Button>()!.IsEnabled = !isTaken;

        // A pack that cannot be taken today shows no green to press.
        costPlate.Color = isTaken ? Palette.Line : PriceColor;
        costAmount.Color = isTaken ? Palette.Quiet : Palette.Text;
    }

    static void OnTaken()
    {
        Menu.Instance.ShowProcessingPopup(false);
        Audio.Play("SFX/Purchase");
    }
}
