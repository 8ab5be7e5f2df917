/*
 * Builds the shop screen and, along the way, stores the parts that the controller needs later in
 * fields of RiderShopController, through assignments inside argument lists and through out
 * parameters. Build puts the regions together from one helper each, and clicks lead straight back
 * to methods of the controller, so no shop state is kept here. The controller's bars array and
 * brandToggles list must exist before Build runs: the first decides how many level rows are made,
 * the second is added to.
 */
using static Lapmoor.Garage.GarageParts;

namespace Lapmoor.Garage;

/// <summary>The bike shop: tabs, the carousel with its dots and makers, and the card with levels and prices.</summary>
static class ShopLayout
{
    const float PriceWidth = 400;

    public static Widget Build(RiderShopController shop) => Group(
        Backdrop(Setting.Garage),
        ScreenName("shop_title", shop.helpbikebutton = HelpDisc(game => game.PlayBikeRiderClip())),
        ListTabs(shop).RightAt(608, HeadlineY),
        Stage(shop).At(StageX, 20),
        Card(CardWidth, 456, Levels(shop).At(0, 122), Divider(PriceWidth).At(0, 18), Offer(shop).At(0, -104)).At(CardX, -28),
        Row(-2, [.. BikeTables.Makers.Select(maker => MakerButton(shop, maker).Owner)]).RightAt(608, FootY),
        WayOut(shop),
        OnTop(shop.InfoOskanObj = TeamWelcome(shop).Hidden()));

    // The back control of the screen behind is still in the corner, so the shop covers it whether it shows its own or not.
    static Panel WayOut(RiderShopController shop)
    {
        // The back control is made first because the cover copies its position. The panel's depth
        // is one above Layers.BackControl, which puts both over the control of the screen behind.
        var back = Screens.BackButton(Routes.CloseShop.Follow);
        shop.backControl = back;
        var cover = Shading(88, Screens.TopBarHeight - 4, Palette.Panel, Palette.Ground).At(back.Owner.LocalX, back.Owner.LocalY + 2);
        return new Panel { Depth = Layers.BackControl + 1 }.With(cover.Blocking(), back);
    }

    /// <summary>
    /// The position in ShopList.All is the id handed to GenerateBikesList, so the order there must
    /// agree with the constants Owned = 0 to Pro = 3.
    /// </summary>
    static Stack ListTabs(RiderShopController shop) => Tabs(shop.tabs =
        [.. ShopList.All.Select((list, id) => Tab(list.TabKey).Do(tab => tab.Actions.Add(() => shop.GenerateBikesList(id))))]);

    static Widget Stage(RiderShopController shop)
    {
        (shop.bikePrefab, shop.riderPrefab) = (BikeViews.Cell(withRider: false), BikeViews.Cell(withRider: true));
        shop.crumbItemPrefab = new(Dot);
        shop.grid = CellGrid(BikeViews.CarouselWidth, BikeViews.CarouselHeight);
        // The grid has to be assigned before this, since Strip takes it as an argument and ties
        // the centering to it.
        var stage = Group(
            shop.scrollview = BikeViews.Strip(shop.grid, out shop.centeredChild),
            BikeViews.Arrows(shop.ScrollLeft, shop.ScrollRight, out shop.LeftArrow, out shop.RightArrow),
            BikeViews.Details(out shop.bikeDetails).At(0, -226),
            shop.crumbGrid = CellGrid(20, 20).Do(dots => dots.IsCentered = true).At(0, -276));
        // Details only sets bikeDetails while the group above is built, so the season can't be
        // given earlier. MakerButton takes its logos from the same season.
        shop.bikeDetails.LogoSeason = BikeTables.RavlexSeason;
        return stage;
    }

    static CrumbItem Dot()
    {
        // Made before its parts so that the icon can be stored in it while they are attached.
        var dot = new CrumbItem();
        return dot.With(Disc(12, Palette.Quiet), dot.sprite = Icon("page-dot", 10));
    }

    /// <summary>
    /// Row i pairs UpgradeTrack.All[i] with bars[i], so the controller must read the bars in track
    /// order and have no more of them than there are tracks.
    /// </summary>
    static Stack Levels(RiderShopController shop) =>
        Column(8, [.. Enumerable.Range(0, shop.bars.Length).Select(i => BikeViews.Track(UpgradeTrack.All[i], out shop.bars[i]).Owner)]);

    /// <summary>
    /// The offers for different states of a bike share one column, and none is hidden here; the
    /// fields let the controller switch them. The rookie and the plain coin button both call
    /// BuyUsingCoins.
    /// </summary>
    static Stack Offer(RiderShopController shop) => Column(10,
        shop.rookieCoinObj = BuyButton("BuyRookie", Palette.Green, "shop_rookie_price", shop.BuyUsingCoins,
            PriceTag("icon_coins", out shop.rookieCoinPrice)),
        shop.coinObj = BuyButton("BuyWithCoins", Palette.Green, "shop_buy", shop.BuyUsingCoins, PriceTag("icon_coins", out shop.coinPrice)),
        shop.diamondObj = BuyButton("BuyWithDiamonds", Palette.Ice.Shade(0.62f), "shop_buy", shop.BuyUsingDiamonds, Row(
            shop.saleHeader = Badge(Title("shop_sale", 17), Palette.Red, 76),
            PriceTag("icon_diamonds", out shop.diamondPrice),
            shop.saleObj = Heading(size: 19).Do(label => label.LineSpacing = 1))),
        shop.buyInfo = SecondaryButton("shop_details", shop.BuyInfo).Sized(PriceWidth, 48),
        shop.OwnedObj = Row(Icon("ui-check", 32).Tinted(Palette.Green), Title("shop_owned", 30)),
        shop.EquipObj = PrimaryButton("shop_equip", shop.EquipBike).Sized(PriceWidth, 64));

    /// <summary>
    /// On a plate 400 wide, caption and price keep 32 from the edges (200 - 168). The caption may
    /// take 170, which leaves about 166 for the price.
    /// </summary>
    static Button BuyButton(string name, Color color, string captionKey, Action buy, Stack price) =>
        PlateButton(name, color.Shade(0.85f), Group(Title(captionKey, 22).Within(170).LeftAt(-168, 0), price.RightAt(168, 0)), buy)
            .Sized(PriceWidth, 72);

    static Button MakerButton(RiderShopController shop, string maker)
    {
        var mark = Block(132, 4, Palette.Red).At(-5, -22).Hidden();
        var logo = Image("BikesAndRiders/BrandLogo/" + BikeArt.BrandLogo(BikeTables.RavlexSeason, maker), 116);
        var toggle = new BrandToggleList(maker, shop, mark);
        // Toggles are added in the order of BikeTables.Makers, as Build makes the buttons from
        // that list.
        shop.brandToggles.Add(toggle);
        return AsButton(Plate(148, 48, Palette.Raised, logo, mark), maker, toggle.OnClick).Carrying(toggle);
    }

    static Widget TeamWelcome(RiderShopController shop) => Dialog(
        "TeamWelcome", Title("shop_team_welcome_title"), 640, CloseButton(shop.CloseInfoPopUp),
        Row(24, Icon("mentor").Sized(160, 192), Paragraph("shop_team_welcome", 380, 22).Aligned(0)),
        PrimaryButton("shop_continue", shop.CloseInfoPopUp));
}
