using Lapmoor.Server.Championship;

namespace Lapmoor.Server.Tests;

public sealed class ChampionshipTests : ServerTest
{
    [Fact]
    public void APlayersBestProTeamRaceCountsForItsRider()
    {
        long Points(JsonNode zev) => zev.Rows("zevRiders").Single(rider => rider.Number("id") == TestPlayer.ProBike).Number("score");
        var before = Points(Me.Race(7_000_000)["zev"]!);
        Me.BikeId = Me.Give(TestPlayer.ProBike);
        Me.Race(6_000_000);
        var zev = Me.Race(5_000_000)["zev"]!;

        Assert.Equal(before + 6_000_000, Points(zev));
        Assert.Equal(6_000_000, Assert.Single(zev["zevContributors"]!.Rows("playerContributions")).Number("score"));
        Assert.Contains(Me.Do("TopRiderContributors", ("rider_id", TestPlayer.ProBike)).Rows(), row => row.Number("id") == Me.Id);
    }

    // The list of the best is kept between requests, and another player's race must replace it at once.
    [Fact]
    public void TheBestContributionsShowAnotherPlayersRaceAtOnce()
    {
        var other = Host.NewPlayer(TestPlayer.ProBike);
        long Leader() => Me.Do("Zev")["zevContributors"]!.Rows("contributorList")[0].Number("id");
        Leader();
        var before = Leader();

        other.Race(70_000_000);
        Assert.NotEqual(before, other.Id);
        Assert.Equal(other.Id, Leader());
    }

    [Fact]
    public void ARoundAndASeasonRollOverAndPayOnce()
    {
        Host.Wait(ChampionshipSeason.Instance.Schedule.NextStart(Host.Now) - Host.Now);
        Me.BikeId = Me.Give(TestPlayer.ProBike);
        Me.Race(70_000_000);
        Host.Sleep(ChampionshipRound.Seconds);
        var diamonds = Me.Race(60_000_000).Number("diamonds");
        Assert.Equal(2, Me.Do("ZevRound").Number("round"));
        Assert.Equal(130_000_000, Me.Do("RanksScoreCard", ("userBikeId", Me.BikeId), ("table", "zev_season")).Number("seasonScore"));

        Host.Sleep(9 * ChampionshipRound.Seconds);
        Assert.All(Me.Flood(3, "Zev"), zev => Assert.Equal(1, zev["roundInfo"]!.Number("round")));
        Host.Sleep(Period.Day);
        Assert.Equal(diamonds + 50 + 300, Me.Account.Diamonds);
        Assert.Equal(2, Me.Messages(MessageKind.ChampionshipRound).Count);
        Assert.Single(Me.Messages(MessageKind.ChampionshipSeason));
    }
}
