/*
 * Builds the coin and the diamond screen from one layout, told apart by key and id. Build creates
 * the controller, gives it PackCard as the template for its cards and fills its fields while
 * composing the tree. The grid starts without cards; GenerateStoreItems copies them in and shows
 * the icon and header that fit the id.
 */
namespace Lapmoor.Shop;

/// <summary>The two pack screens, each a sheet of cards over whatever opened it.</summary>
public static class PackScreenLayout
{
    public static SceneObject[] Both() =>
        [Build("CoinShop", CoinsStoreController.CoinScreen), Build("DiamondShop", CoinsStoreController.DiamondScreen)];

    /// <summary>
    /// The key and the id must agree: TransitionIn closes the other screen by its key, which it
    /// works out from the id.
    /// </summary>
    static SceneObject Build(string key, int id)
    {
        var shop = new CoinsStoreController { id = id, packTemplate = new(PackCard) };
        var close = CloseButton(new Route(key, Sound: Route.Backward).Follow);
        var root = Group(Scrim(0.86f), Card(
            1040, 656,
            Row(
                12,
                shop.CoinIcon = Icon("icon_coins", 40),
                shop.DiamondIcon = Icon("icon_diamonds", 40),
                shop.HeaderLabel = Title(size: 34).Within(440))
                .LeftAt(-488, 290),
            StoreViews.Wallet().RightAt(440, 290),
            close.At(484, 290),
            Block(1040, 3, Palette.Red).At(0, 254),
            ScrollList(1010, 512, shop.grid = CellGrid(328, 252, perLine: 3).At(-328, 0)).At(0, -16),
            Quiet("packs_free_note", 18).Within(980).At(0, -298)));
        return Screens.Node(shop, key, Layers.Packs, root);
    }

    static StoreItems PackCard()
    {
        // Every widget field has to be assigned here, because InitializeStoreItem writes to them
        // without checking for null.
        var pack = new StoreItems();
        var face = Block(312, 236, Palette.Raised, 8).With(
            Glow(300, 190, Palette.Text.WithAlpha(0.14f)).At(0, 30),
            pack.itemIcon = Icon().At(0, 26),
            pack.itemText = Title(size: 17).Within(280).Tinted(Palette.Gold).LeftAt(-140, 98),
            Row(pack.itemAmountIcon = Icon(size: 30), pack.itemAmount = Heading(size: 30).Within(140)).LeftAt(-140, -82),
            pack.costPlate = Plate(104, 44, StoreItems.PriceColor, pack.costAmount = Heading(size: 24).Within(84)).At(90, -82));
        AsButton(face, "Pack", pack.Take);
        // The pack joins the owner of the face, since ShowWhetherTaken looks for the Button on its
        // own owner.
        return face.Owner.Add(pack);
    }
}
