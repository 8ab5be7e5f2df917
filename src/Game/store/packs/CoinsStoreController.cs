namespace Lapmoor.Shop;

/// <summary>The screen of coin packs or that of diamond packs.</summary>
public sealed class CoinsStoreController : StoreItemsController
{
    /// <summary>The screen's own number, which is not the server's number for its list.</summary>
    public const int CoinScreen = 1;
    public const int DiamondScreen = 2;

    public int id = CoinScreen;
    public Template<StoreItems> packTemplate = null!;
    public SceneObject CoinIcon = null!;
    public SceneObject DiamondIcon = null!;
    public Label HeaderLabel = null!;

    readonly List<StoreItems> storedItems = [];

    // The two screens share the flag that says a list is built, so the other one has to go first.
    public override void TransitionIn(Action? callback)
    {
        Menu.Close(id == CoinScreen ? "DiamondShop" : "CoinShop");
        base.TransitionIn(callback);
    }

    public override void GenerateStoreItems()
    {
        if (Game.Instance.storedOpened)
        {
            return;
        }

        Game.Instance.storedOpened = true;
        var isCoins = id == CoinScreen;
        foreach (var (index, pack) in (isCoins ? Store.Instance.coinItems : Store.Instance.diamondItems).Index())
        {
            storedItems.Add(packTemplate.Copy(grid));
            storedItems[^1].InitializeStoreItem(isCoins ? PackList.Coins : PackList.Diamonds, index, pack);
        }

        CoinIcon.SetActive(isCoins);
        DiamondIcon.SetActive(!isCoins);
        HeaderLabel.Text = Game.Text(isCoins ? "get_coins_label" : "get_diamonds_label");
        grid.Reposition();
    }

    public override void ClearStoreItems()
    {
        // Closing the screen that is not open must not let the open one build its list twice.
        if (IsShown)
        {
            Game.Current?.storedOpened = false;
            storedItems.ForEach(card => card.Owner.Destroy());
            storedItems.Clear();
        }
    }

    protected override void OnDisable()
    {
        ClearStoreItems();
        base.OnDisable();
    }
}
