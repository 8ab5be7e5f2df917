/*
 * Takes a player through the shipped tournaments, from the list to the board and the race and
 * back, and compares what the screens show with what the server holds. Server.Arrange is used both
 * to prepare the player and to read the wallet, the results and the held boosts afterwards.
 * Veteran supplies a player with money, bikes and levels, and the no-boost test launches a plainer
 * one of its own.
 */
using Lapmoor.Server.Rivals;
using Lapmoor.Server.Tournaments;
using static Lapmoor.Playthroughs.CompetitionShortcuts;
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

/// <summary>The tournaments as they are shipped, entered by their screens and ridden with the keys.</summary>
public sealed class CalendarTests
{
    /// <summary>A player at the hub who may enter everything, on a Saturday, when everything runs.</summary>
    public static Playthrough Veteran()
    {
        var game = new Playthrough();
        // The clock is moved before the start, so the game opens on the Saturday. The caller owns
        // the playthrough and has to dispose of it.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Start().ToHub().Server.Arrange(call => (call.Me.Xp, call.Me.RaceCount) = ((long)LevelCurve.Standard.EndOf(30), 5));
        return game.WithGarage(10_000, 100, ProBike, TeamBike, OpenBike);
    }

    /// <summary>
    /// Each row gives the tournament, the bike the result must name, and the coins and diamonds
    /// that entering costs.
    /// </summary>
    [Theory]
    [InlineData(Sprint, ProBike, 0, 0)]
    [InlineData(AcademyCup, BikeTables.LoanBikeId, 0, 0)]
    [InlineData(IronMiles, ProBike, 200, 0)]
    [InlineData(OpenRoad, OpenBike, 1000, 0)]
    [InlineData(Raffle, ProBike, 0, 0)]
    [InlineData(SevenDays, TeamBike, 0, 10)]
    [InlineData(Masters, ProBike, 0, 15)]
    public void ARaceKeepsTheTournamentsRulesAndReachesItsBoard(int id, int bikeId, int coins, int diamonds)
    {
        using var game = Veteran().IntoTournaments().IntoBoard(id);
        var rules = Calendar.Find(id)!.Rules;
        var before = Wallet();

        _ = rules.LendsBike ? game.Click("tournament_race_label") : game.Click("tournament_pay_label").OnToTheGrid();
        game.WaitForRace();
        // Read once the race has begun, so it shows the entry alone: Iron Miles takes 200 coins
        // and one of the five tickets. A tournament that lends its bike takes no ticket.
        Assert.Equal((before.Coins - coins, before.Diamonds - diamonds, rules.LendsBike ? 5 : 4), Wallet());
        game.RideToResults().LeaveResults().Answered();

        var race = game.Server.Arrange(call => call.Db.One<Server.Boards.Result>($"SELECT * FROM results WHERE user_id = {call.Me.Id}"))!;
        var own = game.Board.entries.Single(row => row.tournLeadEn.userId == Player.Instance.Id);
        // The raffle's board shows whole millions of the stored score, rounded down, so 3,400,000
        // would appear as 3.
        Assert.Equal((bikeId, (id == Raffle ? race.Score / 1_000_000 : race.Score).Grouped()), (race.BikeId, own.score.Text));
        // Only a ride on a lent bike leaves the coins as they were. After a free entry such as the
        // Sprint they must differ, so there the ride itself has to change them.
        Assert.Equal(rules.LendsBike, Wallet().Coins == before.Coins);
        AssertAboutFlawless(race.Score, RacingClass.Of(BikeTables.ById(bikeId)!.Value.category));

        (int Coins, int Diamonds, int Tickets) Wallet() => game.Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds, call.Me.Tickets));
    }

    [Fact]
    public void ANoBoostRaceLeavesHeldBoostsUnused()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var boost = BoostCatalogue.PrizesOf(BoostBox.BigBox).First().Id;
        game.Server.Arrange(call => Server.Garage.Boosts.Hold(call, boost, 1));

        // The boost is given on the server first, and ComeBack follows so that the game returns
        // with it in hand. It must still be held after the race.
        game.ComeBack().IntoTournaments().IntoBoard(AcademyCup).Score(1_000, () => game.Click("tournament_race_label"));

        Assert.Equal(1, game.Server.Arrange(Server.Garage.Boosts.Held)[boost]);
    }

    [Theory]
    [InlineData(OpenRoad, false)]
    [InlineData(IronMiles, true)]
    public void AHeldTrackIsSoldAndSpentOnlyWhereTheTournamentLeavesTheCircuitOpen(int id, bool isOpen)
    {
        using var game = Veteran();
        // Track boosts are numbered in the order of the circuits, so the first id plus 2 stands
        // for circuit 3, which is checked below.
        var track = BoostCatalogue.FirstTrackId + 2;
        game.Server.Arrange(call => Server.Garage.Boosts.Hold(call, track, 1));
        game.ComeBack();
        SecurePrefs.SetInt(GameSceneSelection.TrackBoxDisabledKey, 0);
        game.IntoTournaments().IntoBoard(id).Click("tournament_pay_label").Wait(1).Click("garage_to_boosts").Wait(1);
        Assert.Equal(isOpen, game.World.FindAll<CompulsivePurchaseItems>().Any(card => card.purchName == "TrackSelectMysteryBox"));

        game.Click("boosts_race").WaitForRace();
        // Where the circuit is fixed, this also needs the tournament's own circuit to be some
        // other than 3.
        Assert.Equal(isOpen, Game.Instance.CircuitId == 3);
        game.RideToResults().LeaveResults().Answered();
        // A boost that has been used up may be missing from the held ones, and the default then
        // counts it as 0.
        Assert.Equal(isOpen ? 0 : 1, game.Server.Arrange(Server.Garage.Boosts.Held).GetValueOrDefault(track));
    }

    // The computer players' scores are set by these figures, so a change to the scoring must move them too.
    static void AssertAboutFlawless(long score, RacingClass limits) => Assert.InRange((double)score / limits.FlawlessScore, 0.5, 1.3);
}
