namespace Lapmoor.Playthroughs;

public sealed class PackTests
{
    [Fact]
    public void OnePackADayOfEachCurrencyIsCreditedAndEitherScreenReplacesTheOther()
    {
        using var game = Racing.WithBike();
        var (coinPack, diamondPack) = (Store.Instance.coinItems[2].amount, Store.Instance.diamondItems[1].amount);

        Menu.Open("CoinShop");
        game.Click("CoinShop/" + coinPack.Grouped()).WaitUntil(() => !game.IsBusy);
        game.Click("CoinShop/" + coinPack.Grouped()).WaitForText("today's free pack").Press(Key.Escape);
        Menu.Open("DiamondShop");
        game.Click("DiamondShop/" + diamondPack.Grouped()).Click("DiamondShop/Close").Wait(0.5f);

        Assert.False(game.Shows("CoinShop") || game.Shows("DiamondShop"));
        game.Restart().WaitForMenus();
        Assert.Equal((10_000 + coinPack, 20 + diamondPack), (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond));
    }
}
