/*
 * Enters races through Game.ProceedRace and checks what an entry costs in tickets, when it is
 * refused, and where a player short of money is sent. TryToEnter turns the two callbacks of an
 * entry into one result, and the tests then read the shared Player and Game instances. A Wiretap
 * refuses or counts the server calls where that matters. The last test compares the scene rotation
 * of two separate launches.
 */
namespace Lapmoor.Playthroughs;

public sealed class RaceEntryTests
{
    static RaceTicketTimer Tickets => Player.Instance.raceTicketTimerValues;

    [Fact]
    public void EachRaceTakesOneTicketAndOnlyTheFirstStartsTheRefillClock()
    {
        using var game = Racing.WithBike();
        Assert.Equal("", Player.Instance.Nonce);

        Assert.True(TryToEnter(game));
        var (refillAt, nonce) = (Tickets.nextUpdateDate, Player.Instance.Nonce);
        Assert.Equal((4, "qatar"), (Player.Instance.raceTickets, Game.Instance.SceneName));
        // The refill is due an hour after the entry; the range allows for up to a second gone by
        // since.
        Assert.InRange((refillAt.AsDate()!.Value - Time.UtcNow).TotalSeconds, 3599, 3600);

        Assert.True(TryToEnter(game.Wait(2)));
        Assert.Equal((3, refillAt), (Player.Instance.raceTickets, Tickets.nextUpdateDate));
        Assert.NotEqual(nonce, Player.Instance.Nonce);

        game.Restart().WaitForMenus();
        Assert.Equal(3, Player.Instance.raceTickets);
    }

    [Fact]
    public void ARefusedOrTicketlessEntryCostsNothing()
    {
        using var game = Racing.WithBike();
        var wire = new Wiretap(game);
        game.Restart().WaitForMenus();
        wire.Refuse("RaceTicketUpdateInfo");

        Assert.False(TryToEnter(game));
        Assert.Equal((5, null), (Player.Instance.raceTickets, Game.Instance.SceneName));

        Player.Instance.PlayerRaceTickets = 0;
        Assert.False(TryToEnter(game));
        Assert.True(Game.Instance.isRTAdWatch);
        // The one call is the refused one, so an entry without tickets is turned down before the
        // server is asked.
        Assert.Single(wire.Sent("RaceTicketUpdateInfo"));
    }

    [Fact]
    public void AShortWalletIsOfferedTheMatchingShop()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        // A price equal to the whole purse can be paid; one more is too much. An unknown currency
        // is refused without a popup.
        Assert.True(Game.Instance.canBuy("Coins", Player.Instance.PlayerCoins));
        Assert.False(Game.Instance.canBuy("Marbles", 0) || game.Shows("ErrorPopup"));

        Assert.False(Game.Instance.canBuy("Coins", Player.Instance.PlayerCoins + 1));
        Assert.False(game.Click("ErrorPopup/Close").Wait(0.5f).Shows("CoinShop"));

        Assert.False(Game.Instance.canBuy("Diamonds", Player.Instance.PlayerDiamond + 1));
        game.Click("ErrorPopup/OK").WaitFor("DiamondShop", withinSeconds: 2);
    }

    [Fact]
    public void TheSameSeedShufflesTheSameRotation()
    {
        // Each call launches and disposes its own game, so the second shuffle does not continue
        // from the first.
        static string Rotation()
        {
            using var game = Playthrough.Launch();
            return GameSceneSelection.RandomizeSequence();
        }

        Assert.Equal(Rotation(), Rotation());
    }

    /// <summary>
    /// Null means that neither callback has run yet, which is what the wait watches. The equipped
    /// bike is looked up first because its id is read without a null check, and the three steps
    /// afterwards let the scene change settle.
    /// </summary>
    static bool TryToEnter(Playthrough game)
    {
        bool? entered = null;
        Endpoints.Instance.GetEquippedBikeLocal();
        Game.Instance.ProceedRace(Bikes.Instance.equippedBike!.userBikeId, () => entered = true, () => entered = false);
        game.WaitUntil(() => entered is not null).Step(3);
        return entered!.Value;
    }
}
