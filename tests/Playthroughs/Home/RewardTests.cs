namespace Lapmoor.Playthroughs;

public class RewardTests
{
    [Fact]
    public void EachRewardPaysOncePerPeriodEvenIfTheClockIsSetBack()
    {
        using var game = Playthrough.AtHub();
        Assert.Equal(10_750, Player.Instance.playerCoins);
        (TimeSpan Away, int Coins)[] visits =
        [
            (TimeSpan.Zero, 0), (TimeSpan.FromHours(3), 250), (TimeSpan.FromHours(21), 750 + 250),
            (TimeSpan.FromDays(-2), 0), (TimeSpan.FromDays(1), 0), (TimeSpan.FromDays(1), 0),
        ];
        var expected = 10_750;
        foreach (var (away, coins) in visits)
        {
            game.Quit().Clock.AdjustTime(game.Clock.GetUtcNow() + away);
            game.Start().ToHub().Click("Back").ToHub();
            Assert.Equal(expected += coins, Player.Instance.playerCoins);
            Assert.True(game.ShowsText(expected.Grouped()));
        }
    }

    [Fact]
    public void ATicketDayShowsInTheTopBar()
    {
        using var game = Playthrough.AtHub();
        for (var day = 2; day < 5; day++)
        {
            game.Restart(TimeSpan.FromDays(1)).ToHub();
        }

        game.Restart(TimeSpan.FromDays(1)).WithTickets(0).ToHub();
        Assert.True(game.ShowsText("3/5"));
    }

    [Fact]
    public void AFailedClaimPaysNothingAndStillLeadsToTheHub()
    {
        using var game = new Playthrough();
        var tap = new Wiretap(game);
        tap.Drop("DailyLoginRewardAward");
        tap.Refuse("HourlyReward");
        game.Start().Click("login_guest").Click("welcome_play").Click("daily_claim");
        game.WaitForText(Game.Text("server_outcome_waiting")).Click("ErrorPopup/OK");
        game.Click("hourly_claim").WaitForText("Refused for the test.").Click("ErrorPopup/OK").ToHub();
        Assert.Equal(10_000, Player.Instance.playerCoins);
    }

    [Fact]
    public void AnAnswerToTheQuestionIsSentAndTheChainGoesOn()
    {
        using var game = new Playthrough();
        var tap = new Wiretap(game);
        var question = game.Start().Click("login_guest").WaitFor("WelcomePage").Find<QuestionOfTheDayController>();
        question.FetchQuestion();
        var answer = game.WaitFor("DailyQuestion").Wait(0.5f).Find<QuestionOfTheDayController>().gridChild[1];
        game.Click(answer).WaitFor("DailyReward");
        Assert.Equal(answer.answerId.Digits(), Assert.Single(tap.Sent("DailyQuestionAward"))["answer_id"]);
    }
}
