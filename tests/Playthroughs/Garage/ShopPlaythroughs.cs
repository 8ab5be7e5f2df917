using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

public class ShopPlaythroughs
{
    static BikeTemplate Equipped => Bikes.Instance.equippedBike!;

    [Fact]
    public void ANewcomerCannotLeaveTheShopUntilADoubleClickHasBoughtOneBike()
    {
        using var game = Playthrough.AtHub().Click("HintOk").WaitFor("OpenBuyBikes").Wait(0.5f);
        var coins = Player.Instance.PlayerCoins;
        Assert.False(game.CanClick("Back") || game.CanClick("shop_tab_owned"));
        Assert.True(game.Press(Key.Escape).Wait(0.5f).Shows("OpenBuyBikes"));

        var buy = game.Page().Clickables().First(target => target.Control.Owner.Name == "BuyRookie").Point;
        game.ClickAt(buy).ClickAt(buy).WaitUntil(() => !game.Shows("OpenBuyBikes")).ComeBack();
        Assert.Equal(26, Assert.Single(Bikes.Instance.ownedBikes).id);
        Assert.Equal((26, coins - 7000), (Equipped.id, Player.Instance.PlayerCoins));
    }

    [Fact]
    public void TheCarouselMovesByArrowDragWheelAndMaker()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoShop();
        var shop = game.Find<RiderShopController>();
        var stage = new Vector2(-256, 0);
        Assert.False(game.CanClick("Previous"));
        game.Page();
        Assert.Equal(1, shop.centeredId);
        game.Scroll(stage, 1).Wait(1);
        Assert.Equal(2, shop.centeredId);
        game.Drag(stage + new Vector2(250, 0), stage - new Vector2(250, 0)).Wait(1);
        Assert.True(shop.centeredId > 2);
        game.Click("Kestrik").Wait(1);
        Assert.Equal("Kestrik", Bikes.Instance.bikeShopDisplay.brand);
        Assert.False(game.Press(Key.Escape).Wait(0.5f).Shows("OpenBuyBikes"));
    }

    [Fact]
    public void ABikeThatCannotBeAffordedCostsNothingAndALikeIsRemembered()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoShop();
        var wallet = (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond);
        game.Click("Like").Click("BuyWithDiamonds").WaitForText(Game.Text("notenoughdiamonds_label")).ComeBack().IntoShop();
        Assert.Equal(wallet, (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond));
        Assert.Single(Bikes.Instance.ownedBikes);
        Assert.Equal("liked", game.Find<RiderShopController>().bikeItems[0].likebtn.SpriteName);
    }

    [Fact]
    public void OnlyTheFirstTeamBikeBringsTheMentor()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 200_000, diamonds: 0, OpenBike).IntoShop();
        game.Click("shop_tab_team").Click("BuyWithCoins").Click("TeamWelcome/shop_continue").Wait(1);
        game.IntoShop().Click("shop_tab_team").Page().Click("BuyWithCoins").WaitUntil(() => !game.Shows("OpenBuyBikes"));
        Assert.Equal(41, Equipped.id);
    }

    [Fact]
    public void ABikeBoughtOverTheGarageComesToItsMiddle()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoGarage().IntoShop().Click("shop_tab_open").Page();
        game.Click("BuyRookie").Wait(1);
        Assert.Equal(26, game.Find<GarageStats>().centeredBikeTemp.id);
        game.Press(Key.Escape).WaitFor("HomePage");
    }

    [Fact]
    public void ABikeEquippedOverTheSponsorPickerBringsItsOwnSponsor()
    {
        using var game = Playthrough.Launch().WithBikes(OpenBike, ProBike).IntoGarage().Click("garage_sponsor").Click("ChangeSponsor");
        game.IntoShop().Click("shop_equip").Wait(0.5f).Click("Back").WaitForText("Champions Circle");
        var (coins, promised) = (Player.Instance.PlayerCoins, game.Find<CollectSponsorPaymentController>().payRatePrize.Text);

        // The new bike's sponsor pays its share of what the screen promised, not the old bike's nothing.
        game.Wait(0.5f).Click("sponsor_collect").Click("sponsor_watch").Click("ManagerPanel/shop_continue");
        Assert.Equal(coins + (promised.Replace(",", "").AsInt() / SponsorPay.CollectionsPerDay), Player.Instance.PlayerCoins);
    }

    [Fact]
    public void ASaleChargesTheSalePrice()
    {
        using var game = Playthrough.Launch();
        game.Clock.Advance(TimeSpan.FromDays(Enumerable.Range(0, 28)
            .First(days => Server.Garage.BikeSale.IsOn(game.Clock.GetUtcNow().AddDays(days).ToUnixTimeSeconds()))));
        game.WithGarage(coins: 0, diamonds: 500, OpenBike).IntoShop();
        var diamonds = Player.Instance.PlayerDiamond;
        game.Click("BuyWithDiamonds").WaitUntil(() => Equipped.id == ProBike);
        Assert.Equal(diamonds - 479, Player.Instance.PlayerDiamond);
    }

    [Fact]
    public void EquippingKeepsBoughtLevelsAndAFailureChangesNothing()
    {
        using var game = new Playthrough();
        var wire = new Wiretap(game);
        game.Start().WithBikes(OpenBike, ProBike).IntoGarage();
        game.Click("Buy Handling").Click("Buy").Page().Press(Key.Escape).ToHub().IntoShop().Click("shop_tab_open");

        wire.Refuse("EquipBike");
        game.Click("shop_equip").WaitFor("ErrorPopup").Press(Key.Escape);
        Assert.Equal(ProBike, Assert.Single(Bikes.Instance.ownedBikes, bike => bike.is_equipped).id);

        wire.Restore("EquipBike");
        game.Click("shop_equip").WaitUntil(() => Equipped.id == OpenBike);
        Assert.Equal(2, Equipped.handling);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnedBikeCanBeEquippedWhileNoneIs(bool inTheShop)
    {
        using var game = Playthrough.Launch().WithOpenBike();
        (Equipped.is_equipped, Bikes.Instance.equippedBike, Bikes.Instance.EquippedBikeId) = (false, null, -1);

        (inTheShop ? game.IntoShop().Click("shop_equip") : game.IntoGarage()).Wait(1);

        Assert.Same(Assert.Single(Bikes.Instance.ownedBikes, bike => bike.is_equipped), Equipped);
    }
}
