/*
 * Checks what happens when race time runs out: buying more time, failing to afford it, using an
 * insurance, or having no offer. Most tests launch a ScriptedRace, prepare coins, checkpoint or
 * insurance, and then push the clock to -0.1 to bring up the time-up state. The first lets a real
 * race run down instead.
 */
namespace Lapmoor.Playthroughs;

public sealed class ContinueTests
{
    [Fact]
    public void APaidContinueCostsItsPriceAndTheRaceGoesOn()
    {
        using var game = Racing.WithBike().EnterRace();
        var coins = Player.Instance.PlayerCoins;
        while (!game.Shows("continue_time_up"))
        {
            game.Step(seconds: 0.1f);
        }

        // The price is read from the label, so the coin checks below hold whatever this race
        // charges.
        var price = game.Find<ContinueController>().currencyLabel.Text.AsInt()!.Value;

        // Bought just as the countdown is about to begin, which must not begin after all.
        game.Wait(1.8f).Click("BuyContinue").Wait(3.5f);
        Assert.True(game.ShowsText("- -") && !RavlexGamePlugin.gPauseSimulation);
        game.Hold(Key.Up).Wait(4);

        Assert.False(game.Shows("PostScreen"));
        Assert.Equal(coins - price, Player.Instance.PlayerCoins);
        // The balance is compared again after a restart, so the payment has to survive it.
        game.Restart().WaitForMenus();
        Assert.Equal(coins - price, Player.Instance.PlayerCoins);
    }

    [Fact]
    public void AContinueThatCannotBeAffordedWaitsForTheShopAndThenRunsOut()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();
        Player.Instance.PlayerCoins = 9;

        // Nine coins are one short of the lowest price expected below, so the purchase leads to
        // the shop. Waiting 10 there must not end the race, yet once the shop is closed the
        // results arrive within 7.
        var game = race.Clock(-0.1f).Game.Click("BuyContinue").WaitFor("CoinShop").Wait(10);
        Assert.False(game.Shows("PostScreen"));

        game.Press(Key.Escape).WaitFor("PostScreen", 7);
        Assert.Equal(0, race.Rules.gGameContinuesUsed);
    }

    /// <summary>
    /// Ordinals 13 and 14 sit on either side of the change from coins to diamonds. The figure drops
    /// from 3000 to 30 there, so price and sprite are checked as a pair.
    /// </summary>
    [Theory]
    [InlineData(0, "10", "reward-coin-0")]
    [InlineData(13, "3000", "reward-coin-0")]
    [InlineData(14, "30", "reward-diamond-0")]
    [InlineData(17, "40", "reward-diamond-0")]
    public void ThePriceGrowsWithTheCheckpoints(int ordinal, string price, string currency)
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();
        race.Rules.gCheckpointOrdinal = ordinal;

        var screen = race.Clock(-0.1f).Game.Find<ContinueController>();

        Assert.Equal((price, currency), (screen.currencyLabel.Text, screen.currencySprite.SpriteName));
    }

    [Fact]
    public void AnInsuranceIsTakenInPlaceOfCoins()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch();
        var (screen, coins) = (race.Game.Find<ContinueController>(), Player.Instance.PlayerCoins);
        screen.ContinueInsuranceCount = 1;

        race.Clock(-0.1f).Game.WaitForText("X1").Click("FreeContinue").WaitUntil(() => !RavlexGamePlugin.gPauseSimulation, 4);

        Assert.Equal((0, 1, coins), (screen.ContinueInsuranceCount, race.Rules.gGameContinuesUsed, Player.Instance.PlayerCoins));
    }

    [Fact]
    public void WithoutBoostsTimeUpOffersNothing()
    {
        using var race = ScriptedRace.OnItsOwn().Launch().Clock(-0.1f);

        // Enter must not accept anything here: no continue is counted and the results still
        // follow.
        race.Game.Wait(0.5f).Press(Key.Enter);

        Assert.Empty(race.Game.Clickables());
        race.Game.WaitFor("PostScreen", 1.3f);
        Assert.Equal(0, race.Rules.gGameContinuesUsed);
    }
}
