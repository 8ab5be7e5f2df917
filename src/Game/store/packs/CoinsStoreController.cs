namespace Lapmoor.Shop;

/// <summary>The screen of coin packs or that of diamond packs.</summary>
public sealed class CoinsStoreController : StoreItemsController
{
    public const int CoinPacks = 1;
    public const int DiamondPacks = 2;

    public int id = CoinPacks;
    public Template<StoreItems> packTemplate = null!;
    public SceneObject CoinIcon = null!;
    public SceneObject DiamondIcon = null!;
    public Label HeaderLabel = null!;

    readonly List<StoreItems> storedItems = [];

    // The two screens share the flag that says a list is built, so the other one has to go first.
    public override void TransitionIn(Action? callback)
    {
        Menu.Close(id == CoinPacks ? "DiamondShop" : "CoinShop");
        base.TransitionIn(callback);
    }

    public override void GenerateStoreItems()
    {
        if (Game.Instance.storedOpened)
        {
            return;
        }

        Game.Instance.storedOpened = true;
        var isCoins = id == CoinPacks;
        foreach (var (index, pack) in (isCoins ? Store.Instance.coinItems : Store.Instance.diamondItems).Index())
        {
            storedItems.Add(packTemplate.Copy(grid));
            storedItems[^1].InitializeStoreItem(id, index, pack);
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
