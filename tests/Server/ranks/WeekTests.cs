/*
 * Checks the weekly boards: settling a finished week, the rows and score cards a player sees, the
 * computer players' progress and the unlocking of score cards. The tests move the host's clock and
 * then send ordinary requests, whose answers and stored accounts show what the passing time has
 * done.
 */
using Lapmoor.Server.Boards;
using Lapmoor.Server.Ranks;

namespace Lapmoor.Server.Tests;

public sealed class WeekTests : ServerTest
{
    [Fact]
    public void AWeekPaysThePodiumAndMovesDivisionsOnce()
    {
        // Both start in division 5 so that a poor score can be told from no score: slow drops to
        // 6, while idle stays.
        var (slow, idle) = (Host.NewPlayer(), Host.NewPlayer());
        Array.ForEach([slow, idle], player => player.Arrange(call => call.Me.Division = 5));
        Array.ForEach([1, 2, 3], circuit => Me.Race(30_000_000, coins: 0, circuit));
        slow.Race(1, coins: 0);
        Host.Sleep(Period.Week);
        // Three requests meet the same finished week, which must be settled once. The second week,
        // in which nobody races, must then change nothing more.
        Me.Flood(3, "FriendsRanking");
        Host.Sleep(Period.Week);

        // A smaller number is a higher division, so promotion from the lowest is Lowest - 1.
        Assert.Equal([Divisions.Lowest - 1, 6, 5], new[] { Me, slow, idle }.Select(player => player.Account.Division));
        Assert.Equal((10_000 + 3000 + 1000, 1, 10_000), (Me.Coins, Me.Account.Gold, slow.Coins));
        Assert.EndsWith("|p:1st,a:3000", Assert.Single(Me.Messages(MessageKind.WeeklyPrize)).Text("message"));
        Assert.Single(Me.Messages(MessageKind.Promotion));
        Assert.Single(slow.Messages(MessageKind.Relegation));
    }

    [Fact]
    public void TheDivisionBoardIsCentredOnThePlayerAndEveryRowHasAScoreCard()
    {
        List<JsonNode> Board() => Me.Do("RanksLeaderBoardPlayer", ("numberGE", 11), ("numberLT", 10)).Rows("leaderBoard");
        var unraced = Board();
        // Nobody ranks below a player who has not raced, so the board is ten rows above and the
        // player's own, last.
        Assert.Equal((11, Me.Id), (unraced.Count, unraced[^1].Number("userId")));

        // One point more than the top row lifts the player over all ten, leaving ten rows on
        // either side: 21, with the player at index 10.
        Me.Race((int)unraced[0].Number("globalScore") + 1);
        var board = Board();
        Assert.Equal((21, Me.Id), (board.Count, board[10].Number("userId")));
        foreach (var (index, row) in board.Index())
        {
            var card = Me.Do("RanksScoreCard", ("userId", row.Number("userId")), ("userBikeId", 0), ("table", "default"));
            // The expected rank stops at 20, so the rows at index 19 and 20 both show 20.
            Assert.Equal(Math.Min(index + 1, 20), card.Number("rankOverall"));
            // The card has to explain the board: its best circuit scores add up to the row's
            // global score.
            Assert.Equal(row.Number("globalScore"), card.Rows("scoreCard").Sum(line => line.Number("bestCircuitScore")));
            Me.Do("UserBikeInfo", ("user_bike_id", card.Rows("scoreCard")[^1].Number("userBikeId")));
        }

        Host.Wait(Period.Week);
        Assert.NotEqual(unraced[0].ToJsonString(), Board()[0].ToJsonString());
    }

    // Reading the board as a day passes lets the computer players race their next session, which only the writer can record.
    [Fact]
    public void ARequestThatReadsButFindsSomethingToWriteIsAnsweredByTheWriter()
    {
        long Sessions() => Me.Arrange(call => call.Db.Number($"SELECT MAX(rival_sessions) FROM boards WHERE kind = {BoardKind.Week}"));
        List<JsonNode> Board() => Me.Do("RanksLeaderBoardPlayer", ("numberGE", 21), ("numberLT", 0)).Rows("leaderBoard");
        var morning = Board();
        // Read after the first board, so that sessions recorded by that request are not mistaken
        // for the new day's.
        var sessions = Sessions();

        Host.Wait(Period.Day);
        var tomorrow = Board();
        Assert.True(Sessions() > sessions);
        Assert.True(tomorrow.Sum(row => row.Number("globalScore")) > morning.Sum(row => row.Number("globalScore")));
    }

    [Fact]
    public void ScoreCardsAreUnlockedForOnePayment()
    {
        Refused(Me.Post("RanksPurchaseScoreCardUnlock"), "enough diamonds");
        Me.Arrange(call => call.Me.Diamonds = 250);

        // The first purchase takes 250 - 100 = 150. Repeats are answered with the same balance,
        // not refused, and cost nothing.
        Assert.All(Me.Flood(3, "RanksPurchaseScoreCardUnlock"), answer => Assert.Equal(150, answer.Number("Diamonds")));
        Assert.Equal(1, Me.Do("LoadStartup")["config"]!.Number("scoreCardUnlocked"));
    }
}
