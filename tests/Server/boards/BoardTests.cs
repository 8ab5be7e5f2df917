using Lapmoor.Server.Boards;
using Lapmoor.Server.Championship;
using Lapmoor.Server.Ranks;
using Lapmoor.Server.Tournaments;
using static Lapmoor.Server.Tests.TestTournament;

namespace Lapmoor.Server.Tests;

public sealed class BoardTests : ServerTest
{
    const int Championship = 0;
    const int Week = -1;

    [Theory]
    [InlineData(7, 0)]
    [InlineData(31, 1)]
    [InlineData(366, 1)]
    public void ASleepOfAnyLengthPaysEachBoardOnceAndRunsNoneThatNobodySaw(int days, int seasons)
    {
        Host.Wait(ChampionshipSeason.Instance.Schedule.NextStart(Host.Now) - Host.Now);
        Me.BikeId = Me.Give(TestPlayer.ProBike);
        Me.Race(70_000_000, coins: 0);
        new TestTournament(Host, Sprint).JoinAndRace(Me, 70_000_000);
        var before = Me.Account;

        Host.Sleep(days * Period.Day);
        Me.Flood(3, "LoadStartup");
        Host.Sleep(Period.Minute);

        Assert.Equal((before.Coins + 5000 + 3000 + 1000, before.Diamonds + 50 + seasons * 300), (Me.Coins, Me.Account.Diamonds));
        Assert.InRange(Me.Arrange(call => call.Db.Number($"SELECT COUNT(*) FROM boards")), 1, 20);
    }

    // A fair rider, 40 ms out on average, scores about 3.5, 6 and 10 million on an Open, a Team and a Pro Team bike.
    [Theory]
    [InlineData(Week, 3_500_000, 6 * 3_500_000, 4)]
    [InlineData(Sprint, 3_500_000, 3_500_000, 20)]
    [InlineData(Academy, 8_000_000, 8_000_000, 15)]
    [InlineData(Marathon, 6_000_000, 10 * 6_000_000, 10)]
    [InlineData(OpenRoad, 3_500_000, 4 * 3_500_000, 20)]
    [InlineData(SevenDays, 6_000_000, 7 * 6_000_000, 5)]
    [InlineData(Masters, 10_000_000, 20_000_000, 20)]
    [InlineData(Championship, 10_000_000, 12_000_000, 40)]
    public void AFairRiderDoesNotLeadWithOneRaceButCanEarnAPlace(int id, long oneRace, long effort, int place)
    {
        Competition competition = id switch
        {
            Week => RacingWeek.Instance,
            Championship => ChampionshipRound.Instance,
            _ => Calendar.Find(id)!,
        };

        Host.Wait(competition.Schedule.NextStart(Host.Now) - Host.Now);
        var board = Me.Arrange(competition.Current);
        Assert.True(Scores()[0] > oneRace);

        Host.Wait(board.EndsAt - Host.Now - 1);
        Assert.True(Scores()[place - 1] < effort);

        List<long> Scores() => Me.Arrange(call => Standings.Top(call, competition.Current(call)))
            .FindAll(row => id != Week || row.Bracket == Divisions.Lowest).ConvertAll(row => row.Score);
    }
}
