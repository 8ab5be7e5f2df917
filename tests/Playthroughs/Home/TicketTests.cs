namespace Lapmoor.Playthroughs;

public class TicketTests
{
    static int Tickets => Player.Instance.raceTickets;

    [Theory]
    [InlineData(1, 50, 1)]
    [InlineData(1, 210, 4)]
    [InlineData(3, 600, 5)]
    public void TicketsComeBackWhileTheGameIsClosedButNeverTwice(int held, int minutesAway, int expected)
    {
        using var game = Playthrough.AtHub().WithTickets(held);
        Assert.True(game.Restart(TimeSpan.FromMinutes(minutesAway)).ToHub().ShowsText($"{expected}/5"));
        Assert.True(game.ComeBack().ShowsText($"{expected}/5"));
        Assert.Equal(expected < 5, game.ShowsText("Next in"));
    }

    [Fact]
    public void TheClockGrantsOneTicketAnHour()
    {
        using var game = Playthrough.AtHub().WithTickets(2, secondsToNext: 30).ToHub();
        Assert.Equal(2, Tickets);
        game.WaitUntil(() => Tickets == 3).WaitForText("Next in 59m");
        Assert.True(game.ComeBack().ShowsText("3/5"));
    }

    [Fact]
    public void ATicketThatTheServerAddedAtTheRaceIsNotAddedAgainAfterIt()
    {
        using var game = Playthrough.Launch().WithOpenBike().WithTickets(2).ToHub();
        game.Clock.Advance(TimeSpan.FromMinutes(90));
        ScriptedRace.Enter(game).Launch().Earn(1000).Finish();
        game.LeaveResults().ToHub();
        Assert.Equal(2, Tickets);
    }

    [Theory]
    [InlineData(2000, 0, 5)]
    [InlineData(1999, 1999, 2)]
    public void ARefillNeedsItsPrice(int coins, int coinsLeft, int tickets)
    {
        using var game = Playthrough.Launch().WithGarage(coins, 0, GarageShortcuts.OpenBike).WithTickets(2).ToHub();
        game.Click("HUD/Tickets").Click("TicketShop/Refill").Answered();
        Assert.Equal(coinsLeft > 0, game.Shows("ErrorPopup"));
        Assert.Equal((coinsLeft, tickets), (Player.Instance.playerCoins, Tickets));
        game.ComeBack();
        Assert.Equal((coinsLeft, tickets), (Player.Instance.playerCoins, Tickets));
    }

    [Fact]
    public void ARefusedRefillCreditsNothing()
    {
        using var game = Playthrough.AtHub();
        var tap = new Wiretap(game);
        tap.Refuse("RaceTicketRefill");
        game.WithTickets(2).ToHub().Click("HUD/Tickets").Click("TicketShop/Refill").Answered();
        Assert.Single(tap.Sent("RaceTicketRefill"));
        Assert.Equal(2, Tickets);
    }

    [Fact]
    public void ALostRefillTakesNeitherCoinsNorTheOverlayAndAddsNoTickets()
    {
        using var game = Playthrough.AtHub();
        var tap = new Wiretap(game);
        tap.Drop("RaceTicketRefill");

        game.WithTickets(2).ToHub();
        var coins = Player.Instance.playerCoins;
        game.Click("HUD/Tickets").Click("TicketShop/Refill").Wait(1);

        // One that may have reached the server is asked for once more, under the same id, which the server carries out only once.
        var sent = tap.Sent("RaceTicketRefill");
        Assert.Equal(2, sent.Count);
        Assert.Single(sent.Select(fields => fields["request_id"]).Distinct());
        Assert.Empty(tap.Sent("CurrencyUpdate"));
        Assert.Equal((coins, 2, false), (Player.Instance.playerCoins, Tickets, game.IsBusy));
        Assert.Equal((coins, 2), game.Server.Arrange(call => (call.Me.Coins, call.Me.Tickets), Player.Instance.UserInfo.id));
    }

    [Fact]
    public void ARefillAnsweredAfterTheTimeOutShowsWhatTheServerTookAndGave()
    {
        using var game = Playthrough.AtHub();
        var tap = new Wiretap(game);
        game.WithTickets(2).ToHub();
        tap.AnswerLate("RaceTicketRefill");

        game.Click("HUD/Tickets").Click("TicketShop/Refill");
        (int Coins, int Tickets) Held() => game.Server.Arrange(call => (call.Me.Coins, call.Me.Tickets), Player.Instance.UserInfo.id);
        game.WaitUntil(() => Held().Tickets == 5 && (Player.Instance.playerCoins, Tickets) == Held(), 120, "the server's wallet");
    }

    [Fact]
    public void AVideoFromTheTopBarGivesOneTicketUnlessItIsCutShort()
    {
        using var game = Playthrough.AtHub().WithTickets(0).ToHub();
        game.Click("HUD/Tickets").Click("Watch").Click("CloseVideo").Wait(1);
        Assert.Equal(0, Tickets);
        game.Click("Watch").WaitUntil(() => Tickets == 1);
        Assert.True(game.ComeBack().ShowsText("1/5"));
    }

    [Fact]
    public void AVideoAtTheRaceButtonStartsARaceThatIsPaid()
    {
        using var game = Playthrough.Launch().WithOpenBike().WithTickets(0).ToHub();
        game.IntoGarage().OnToTheGrid().Click("Watch").WaitUntil(() => RavlexGameplay.instance != null, 90);
        Assert.Equal(0, Tickets);

        game.RideToResults().SettleResults();
        var onServer = game.Server.Arrange(call => (call.Me.RaceCount, call.Me.Coins, call.Me.Tickets));
        Assert.Equal((1, Player.Instance.PlayerCoins, Tickets), onServer);
    }

    [Fact]
    public void AVideoOnATournamentBoardRacesOnlyOnceJoinedAndOnOneOfItsCircuits()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.WithTickets(0).ToHub().IntoTournaments().IntoBoard(CompetitionShortcuts.AcademyCup);
        var rotation = GameSceneSelection.Rotation;

        tap.Refuse("TournamentJoin");
        game.Click(game.Board.raceAndEntryFeeBtn).Click("Watch").WaitFor("ErrorPopup").Press(Key.Escape).Wait(2);
        Assert.True(SceneNames.IsActive(SceneNames.Main) && !ReloadTransition.isLoading);

        tap.Restore("TournamentJoin");
        game.Click(game.Board.raceAndEntryFeeBtn).Click("Watch").WaitUntil(() => RavlexGameplay.instance != null, 90);
        Assert.Equal(3, tap.Sent("TournamentJoin").Count);
        Assert.Equal(3, tap.Sent("TournamentJoin").Select(fields => fields[RequestIds.Field]).OfType<string>().Distinct().Count());
        Assert.Contains(Game.Instance.CircuitId, (int[])[2, 9]);
        Assert.Equal(rotation, GameSceneSelection.Rotation);
        Assert.Empty(tap.Sent("RaceTicketUpdateInfo"));

        game.RideToResults().SettleResults();
        Assert.Equal(1, game.Server.Arrange(call => call.Me.RaceCount));
    }
}
