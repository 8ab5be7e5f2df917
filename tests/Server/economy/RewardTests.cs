namespace Lapmoor.Server.Tests;

public sealed class RewardTests : ServerTest
{
    public static TheoryData<string, long> Rewards => new()
    {
        { "DailyLoginRewardAward", Period.Day },
        { "HourlyReward", 3 * Period.Hour },
        { "TakePack", Period.Day },
        { "DailyQuestionAward", Period.Day },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void ARewardPaysOncePerPeriodAcrossRestartsAndAClockSetBack(string path, long period)
    {
        int TimesPaid(int day = 1)
        {
            var question = ("question_id", (object?)Me.Do("DailyQuestion").Number("id"));
            var answers = Me.Flood(4, path, ("daily_login_reward_id", day), ("list_id", 2), ("pack_index", 0), question, ("answer_id", 1));
            return answers.Count(answer => answer.Error() is null);
        }

        Assert.Equal(1, TimesPaid());
        var coins = Me.Coins;
        Assert.True(coins > GuestAccounts.StartingCoins);

        Host.Sleep(-Period.Week);
        Assert.Equal(0, TimesPaid());
        Host.Sleep(Period.Week);
        Assert.Equal((0, 0, coins), (TimesPaid(), TimesPaid(day: 2), Me.Coins));
        Host.Wait(period);
        Assert.Equal(1, TimesPaid(day: 2));
    }

    [Fact]
    public void TheDailyStreakWrapsAfterAWeekAndBreaksOnAMissedDay()
    {
        int[] daysWaited = [0, 1, 1, 1, 1, 1, 1, 1, 1, 2];
        var offered = daysWaited.Select(days =>
        {
            Host.Wait(days * Period.Day);
            var day = Me.Do("DailyLoginRewardList").Rows().Single(row => row.Number("is_available") == 1).Number("id");
            Me.Do("DailyLoginRewardAward", ("daily_login_reward_id", day));
            return day;
        });

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2, 1], offered.ToList());
        Assert.DoesNotContain(Me.Do("DailyLoginRewardList").Rows(), row => row.Number("is_available") == 1);
    }

    [Fact]
    public void TheHourlyCheckSaysReadyOnlyWhenItIs()
    {
        Assert.Equal("Ready", Me.Post("HourlyRewardCheck").Error());
        Me.Do("HourlyReward");
        Assert.Equal("Wait", Me.Post("HourlyRewardCheck").Error());
    }

    [Fact]
    public void ASponsorPaysFourTimesADayByTheBikeAndNotByTheIdNamed()
    {
        long Collect(int bikeId, int sponsor) =>
            Me.Do("CollectSponsorPayment", ("user_bike_id", bikeId), ("sponsor_id", sponsor)).Number("amount");
        long CollectAfterAVideo(int bikeId)
        {
            Host.Wait(VideoRules.SpotSeconds);
            return Collect(bikeId, SponsorTable.ProSponsorId);
        }

        Assert.Equal(0, Collect(Me.BikeId, SponsorTable.ProSponsorId));
        Refused(Me.Post("AttachSponsor", ("user_bike_id", Me.BikeId), ("sponsor_id", SponsorTable.ProSponsorId)));
        Me.Do("AttachSponsor", ("user_bike_id", Me.BikeId), ("sponsor_id", 1));
        var open = SponsorTable.All[0].Base / 7;
        var pro = SponsorTable.All.Single(sponsor => sponsor.Id == SponsorTable.ProSponsorId).Base / 7 * 110 / 100;

        // The third comes before another spot could have played, and pays nothing.
        long[] paid =
        [
            Collect(Me.BikeId, -1), CollectAfterAVideo(Me.Give(TestPlayer.ProBike)), Collect(Me.BikeId, SponsorTable.ProSponsorId),
            .. new[] { Me.BikeId, Me.BikeId, Me.BikeId, Me.BikeId }.Select(CollectAfterAVideo),
        ];
        Assert.Equal([1, pro, 0, open, open, open, 0], paid);
        Assert.Equal(10_000 + paid.Sum(), Me.Coins);
    }

    [Theory]
    [InlineData("LuckyPickFee", 1, 150)]
    [InlineData("LuckyPickFeeD", 1, 25_000)]
    public void ALuckyPickPaysTheCardDrawnWithItsFeeWhateverTheGameNames(string fee, int namedCurrency, int namedAmount)
    {
        var inCoins = fee == "LuckyPickFee";
        var pool = inCoins ? LuckyPickRules.CoinPool : LuckyPickRules.DiamondPool;
        Me.Arrange(call => (call.Me.Coins, call.Me.Diamonds, call.Me.Tickets) = (0, 0, 0));
        Refused(Me.Post("LuckyPickCollect", ("currency_id", namedCurrency), ("amount", namedAmount)));
        var paid = new Dictionary<int, long> { [1] = 0, [2] = 0, [4] = 0 };

        for (var game = 0; game < 12; game++)
        {
            Me.Arrange(call => inCoins ? call.Me.Coins += 100 : call.Me.Diamonds += 100);
            var dealt = Me.Do(fee);
            var cards = dealt.Rows("cards").Select(Prize).ToList();
            var prize = Prize(dealt["prize"]!);
            Assert.Equal(LuckyPickRules.CardsDealt, cards.Distinct().Count());
            Assert.All(cards, card => Assert.Contains(card, pool));
            Assert.Contains(prize, cards);

            var collected = Me.Flood(3, "LuckyPickCollect", ("currency_id", namedCurrency), ("amount", namedAmount));
            Assert.Single(collected, answer => answer.Error() is null);
            paid[prize.CurrencyId] += prize.Amount;
            Assert.Equal((paid[1], paid[2], paid[4]), (Me.Coins, (long)Me.Account.Diamonds, (long)Me.Account.Tickets));
        }
    }

    [Fact]
    public void AFeeWhoseGameWasNeverCollectedDealsItAgainForNothing()
    {
        var first = Me.Do("LuckyPickFee");
        Assert.Equal(first.ToJsonString(), Me.Do("LuckyPickFee").ToJsonString());
        Assert.Equal(10_000 - LuckyPickRules.CoinFee, Me.Coins);

        // A game paid for before the server dealt the cards gets them when it is next asked for.
        Me.Arrange(call => call.Db.Run($"INSERT INTO lucky_picks (user_id, fee_currency) VALUES ({call.Me.Id}, 2)"));
        var older = Me.Do("LuckyPickFeeD");
        Assert.Equal((20, LuckyPickRules.CardsDealt), (older.Number("diamonds"), older.Rows("cards").Count));

        Me.Do("LuckyPickCollect", ("currency_id", 1), ("amount", 10));
        Me.Do("LuckyPickCollect", ("currency_id", 1), ("amount", 10));
        Assert.NotEqual(first["cards"]!.ToJsonString(), Me.Do("LuckyPickFee")["cards"]!.ToJsonString());
    }

    [Fact]
    public void CollectingPaysTheGameShownLast()
    {
        // The coin game's answer goes astray, then the diamond game's, and the coin game is dealt again for nothing.
        Me.Arrange(call => (call.Me.Diamonds, call.Me.Tickets) = (1000, 0));
        var coinGame = Me.Do("LuckyPickFee");
        Me.Do("LuckyPickFeeD");
        var shown = Me.Do("LuckyPickFee");
        Assert.Equal(coinGame["cards"]!.ToJsonString(), shown["cards"]!.ToJsonString());

        var before = (Me.Coins, (long)Me.Account.Diamonds, (long)Me.Account.Tickets);
        var prize = Prize(shown["prize"]!);
        var paid = Me.Do("LuckyPickCollect", ("currency_id", prize.CurrencyId), ("amount", prize.Amount));
        long Won(Currency currency) => prize.CurrencyId == (int)currency ? prize.Amount : 0;
        Assert.Equal(
            (Won(Currency.Coins), Won(Currency.Diamonds), Won(Currency.Tickets)),
            (paid.Number("coins") - before.Item1, paid.Number("diamonds") - before.Item2, paid.Number("race_tickets") - before.Item3));
    }

    static LuckyPickPrize Prize(JsonNode card) => new((int)card.Number("currency_id"), (int)card.Number("amount"));
}
