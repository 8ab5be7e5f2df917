/*
 * Feeds server-shaped replies to the championship classes and checks the rankings, ranking rows,
 * lap times and amounts that come out. Standings go into the shared Leaderboard.Instance, while
 * the row and card tests build their object straight from a reply. A race needs its calls in
 * order: PopuplateZevItems first, then UpdatePlayerContributions, then UpdateLocalZEV, because
 * without standings the race leaves no score.
 */
namespace Lapmoor.Tests;

public sealed class ChampionshipTests : ModelTest
{
    static Leaderboard Model => Leaderboard.Instance;

    [Fact]
    public void EveryProfessionalIsRankedByTheAverageOfTheirContributions()
    {
        // Rider 5 averages 1000 / 3 = 333 in whole points, with the score read from a string.
        // Rider 2 sends no c, so its 1000 points count as 0, and the row whose id is not a number
        // is passed over.
        object[] zevRiders = [new { id = 2, score = 1000 }, new { id = "oops" }, new { id = 5, score = "1000", c = 3 }];
        Model.PopuplateZevItems(Sent(new { zevRiders, roundInfo = new { round = 1 } }));

        Assert.Equal(22, Model.zevRiders.Count);
        Assert.Equal([(5, 333UL, 1), (2, 0UL, 2)], Model.zevRiders.Take(2).Select(rider => (rider.id, rider.score, rider.rank)));
        Assert.Equal(BikeTables.ById(5)!.Value.rider_image_url, Model.zevRiders[0].imageUrl);
        Assert.Equal((false, ""), (Model.contributorsObtained, ChampionshipTexts.Round));
    }

    [Fact]
    public void RidersWhoShareASurnameAreToldApartByAnInitial()
    {
        BikeInfoTable[] grid = [Rider(1, "Teo", "Valmarin"), Rider(2, "Ada", "Valmarin"), Rider(3, "Iker", "Zubelda")];

        Assert.Equal(["Valmarin T.", "Valmarin A.", "Zubelda"], grid.Select(row => EntryItem.DisplayName(row.last_name, row.id, grid)));

        static BikeInfoTable Rider(int id, string first, string last) => new() { id = id, first_name = first, last_name = last };
    }

    [Fact]
    public void ARaceBeforeAnyStandingsRecordsNothing()
    {
        Model.UpdatePlayerContributions(5, 900);
        Assert.Equal(0UL, Model.zevContributors.player.score);
    }

    [Theory]
    [InlineData(50, 800, Leaderboard.NotRanked)]
    [InlineData(3950, 3950, 2)]
    public void ARaceIsMergedIntoAFullList(ulong race, ulong riderPoints, int rank)
    {
        // The 40 rows score 100 to 4000. A race of 50 is below the lowest, so the player stays
        // unranked and the rider keeps 800. For 3950 only the 4000 is higher, which gives rank 2.
        var contributorList = Enumerable.Range(1, 40).Select(n => new { id = 100 + n, profilePicture = "", score = n * 100, riderId = 5 });
        object[] zevRiders = [new { id = 5, score = 800, c = 1 }];
        Model.PopuplateZevItems(Sent(new { zevRiders, zevContributors = new { contributorList } }));
        Model.UpdatePlayerContributions(5, race);
        Model.UpdateLocalZEV(null);

        Assert.Equal((riderPoints, rank), (Model.zevRiders[0].score, Model.zevContributors.player.rank));
        // Whether or not the race gets in, 40 rows remain, ranked 1 to 40 without a gap.
        Assert.Equal(Enumerable.Range(1, 40), Model.zevContributors.contributorList.Select(row => row.rank));
    }

    [Fact]
    public void ARankingRowDescribesItsBike()
    {
        // Stats that are not sent count as 0, so the upgrades are 5 + 2 = 7, and a missing level
        // reads as 1.
        var row = new RankList(Sent(new { userId = 1, id = 2, bikeId = 10, username = "new", speed = 5, publicist = 2 }));
        Assert.Equal(("new", 1, 7, 50), (row.name, row.userLevel, row.upgradesCount, row.upgradesTotal));
        Assert.Equal(BikeTables.ById(8)!.Value.image_url, row.bikeImage);
    }

    [Theory]
    [InlineData("95.123", "1'35.123")]
    [InlineData("65.5", "1'05.5")]
    [InlineData("---", "-'--.---")]
    [InlineData("95", "-'--.---")]
    [InlineData("fast.1", "-'--.---")]
    public void AScoreCardWritesLapTimes(string bestLapTime, string shown)
    {
        // The null entry is skipped and the points add up to 25 + 3 = 28.
        object?[] scoreCard = [new { bestLapTime, points = 25 }, null, new { points = 3 }];
        var card = new ScoreCard(Sent(new { division = 1, level = 2, xp = 3, returnedTable = "zev_season", seasonScore = 9, scoreCard }));
        Assert.Equal((shown, 28, 9UL), (card.trackItems[0].LapTimeText, card.circuitPoints, card.globalScore));
    }

    [Fact]
    public void TheOlderScreensWriteTimesAndAmounts()
    {
        // 90061 is 86400 + 3600 + 60 + 1. Exactly one day gives empty text, and 42.5 loses its
        // fraction.
        float[] seconds = [90061, 86400, 3725, 125, 42.5f];
        Assert.Equal(["1d 1h 1m 1s", "", "1h 2m 5s", "2m 5s", "42s"],
            seconds.Select(time => TournamentObject.ConvertTime(time, typeOfTimer.hms)));
        int[] amounts = [999, 1000, 1500, 2_500_000];
        Assert.Equal(["999", "1k", "1.5k", "2.5M"], amounts.Select(TournamentLeaderboardController.ConvertAmountToString));
    }
}
