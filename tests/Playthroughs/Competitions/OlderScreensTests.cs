/*
 * Drives the older tournament list, leaderboard and entry popup by hand: a test builds the
 * controller with bare widgets, calls its show or answer method as the game would, and reads the
 * widgets back. The game launched in the field initialiser supplies the clock, the player and the
 * world. Two tests share the one tournament record, and the join test also reads back the joined
 * flag that the popup writes to it. Item builds list rows, and doubles as what the popup is opened
 * on.
 */
namespace Lapmoor.Playthroughs;

/// <summary>No scene holds the older tournament screens, so they are put into the running game here and handed their answers.</summary>
public sealed class OlderScreensTests : IDisposable
{
    readonly Playthrough game = Playthrough.Launch().WithOpenBike();
    /// <summary>
    /// The leaderboard test counts down to the end at 12:30, and the first prize of 2500 Diamonds
    /// is what both the prize label and the popup's amount are checked against.
    /// </summary>
    readonly TournamentObject record = new()
    {
        name = "Spring",
        start_date = "2027-03-03T09:00:00Z",
        end_date = "2027-03-03T12:30:00Z",
        currency_1st = "Diamonds",
        amount_1st = 2500,
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOlderListUpdatesItsRowsInPlace()
    {
        // The grid starts empty and the template is a factory, so the rows the list needs come
        // from Item.
        var screen = new TournamentSelectionController2 { grid = new Grid(), itemTemplate = new(() => Item(new())) };
        screen.ShowTournaments([Record("Spring"), Record("Summer")]);
        var (spring, summer) = (screen.tournamentsDatabase["Spring"], screen.tournamentsDatabase["Summer"]);

        // Spring is left out and Summer comes back joined, so Spring's row must be destroyed while
        // Summer's row object survives with new contents. One day lies between the start and end
        // dates, hence 86400 seconds.
        screen.ShowTournaments([Record("Summer", isJoined: true)]);
        Assert.Same(summer, screen.tournamentsDatabase.Values.Single());
        Assert.Equal((true, true, 86400), (spring.Owner.IsDestroyed, summer.raceButton.ActiveSelf, summer.EndTime));

        static TournamentObject Record(string name, bool isJoined = false) =>
            new() { name = name, circuit_id = 1, on_race = isJoined, start_date = "2030-01-01Z", end_date = "2030-01-02Z" };
    }

    [Fact]
    public void TheLeaderboardCountsDownAndUpdatesItsRowsInPlace()
    {
        var grid = Theme.ListGrid(50);
        var screen = new TournamentLeaderboardController
        {
            list = new(Theme.ScrollList(400, 400, grid), grid, new(Row)),
            durationLbl = new(),
            tournamentNameLbl = new(),
            prizes = [(new(), new())],
            bikeImage = new(),
            riderImage = new(),
            tournamentRef = record,
        };
        game.World.Add(Screens.Node(screen, "OlderLeaderboard", Layers.Screen, Theme.Group(BikeViews.Details(out screen.bikeDetails))));

        game.Step();
        screen.TransitionIn(null);
        // Both calls carry user 5, so the second must update the first one's row; a second row
        // would make Single throw below.
        screen.ShowLeaderboard([new() { user_id = 5, rank = 9 }]);
        screen.ShowLeaderboard([new() { user_id = 5, rank = 1, username = "Thirteen long", score = 1500 }]);
        var before = screen.CurrentTime;
        Waiting.End();
        game.Wait(2);

        var (row, prize) = (screen.list.Rows.Single(), screen.prizes[0]);
        // The name has 13 characters, of which 12 are kept before the dots. Rank 1 takes the first
        // entry of rankColor, which is gold.
        Assert.Equal(("Thirteen lon...", "1,500", Palette.Gold), (row.nameLbl.Text, row.scoreLbl.Text, row.rankLayout.Color));
        Assert.Equal(("2.5k", "icon_diamonds", false), (prize.Amount.Text, prize.Currency.SpriteName, screen.IsShown));
        Assert.Equal(before + 2, screen.CurrentTime, tolerance: 0.1);
        Assert.StartsWith("2h 29m", screen.durationLbl.Text);

        static TournamentLeaderboardItem Row() => new()
        {
            nameLbl = new(),
            scoreLbl = new(),
            rankLbl = new(),
            upgradeRatioLbl = new(),
            rankLayout = new(),
            bikeTexture = new(),
            avatarTexture = new(),
            rankColor = [Palette.Gold, Palette.Silver, Palette.Bronze, Palette.Text],
        };
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Entries are closed.", false)]
    public void OnlyAnAcceptedJoinTakesTheNewBalance(string? error, bool isJoined)
    {
        // No server takes part: the answer is passed in by hand, and a null error means the join
        // was accepted. With an error, both the record's joined flag and the player's coins must
        // stay as they were.
        var popup = new TournamentEntryPopup { circuitName = new(), nowPlaying = new(), amounts = [(new(), new())] };
        popup.UpdateTournamentScreen(Item(record));

        popup.JoinEntry();
        popup.OnJoinAnswer(new("Coins", 77), error);

        Assert.Equal(("2,500", isJoined, isJoined), (popup.amounts[0].Amount.Text, record.on_race, Player.Instance.playerCoins == 77));
    }

    static TournamentItem Item(TournamentObject shown) => new()
    {
        tournamentRef = shown,
        tournamentName = new(),
        tournamentEnds = new(),
        circuitName = new(),
        raceButton = new("Race"),
        entryButton = new("Enter"),
    };
}
