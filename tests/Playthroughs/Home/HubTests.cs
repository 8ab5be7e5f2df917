namespace Lapmoor.Playthroughs;

public class HubTests
{
    const string AddByCode = "Add a friend by code";

    static readonly Vector2 OnTheBoard = new(408, 0);

    [Fact]
    public void TheWelcomeLeadsToAFirstBikeWhichTheHubThenShows()
    {
        using var game = Playthrough.AtHub();
        Assert.False(game.CanClick("home_race") || game.CanClick("home_tournaments"));
        game.Restart().ToHub().Click("HintOk").Wait(1).Click("BuyRookie").Wait(1).ToHub();
        Assert.False(game.Shows("HomeHint") || game.Shows("OpenBuyBikes"));
        Assert.True(game.ShowsText("Quick race") && game.CanClick("home_tournaments") && game.CanClick("nav_lucky_pick"));
        game.Click("home_race").WaitFor("OpenGarage");
    }

    [Fact]
    public void TheLaterHintsComeOneAVisitAndOnlyOnce()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        SecurePrefs.SetInt("PopupChecker2", 1);
        SecurePrefs.SetInt("ThirdHomeChecker", 1);
        Assert.True(game.Restart().ToHubPopups().ShowsText(Game.Text("oskan_popup_2")));
        Assert.True(game.Restart().ToHubPopups().ShowsText(Game.Text("oskan_popup_3")));
        Assert.False(game.Restart().ToHubPopups().Shows("HomeHint"));

        game.ToHub().Click("home_friends").Answered().Scroll(OnTheBoard, 10).Wait(1).Click(AddByCode).Click("HintClose");
        game.Click("PlayerSecretCode/Close").Wait(0.5f).Click(AddByCode).WaitFor("PlayerSecretCode");
        Assert.False(game.Shows("HomeHint"));
    }

    [Fact]
    public void TheChosenBoardIsRememberedAndItsRowsOpenScoreCards()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        game.Click("ScoreRow(Clone)").Click("OpenScoreCard/Close").Click("home_friends").Wait(0.5f);
        game.ComeBack().Click("Back").ToHub().ComeBack();
        Assert.True(game.CanClick("HomePage/Sign in"));
        game.Click("HomePage/Not raced").WaitFor("OpenScoreCard");
    }

    [Fact]
    public void DivisionRowsCountFromThePlayerAndKeepTheirScoresInAnotherLanguage()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        var board = string.Join(',', Row(901, 1L << 31), Row(Player.Instance.Id, 9), Row(902, 5));
        tap.Answer("RanksLeaderBoardPlayer", $$"""{"leaderBoard":[{{board}}]}""");
        game.ComeBack();
        Game.Instance.ChangeLanguage(null, Game.DefaultLanguageId);
        var rows = game.Wait(1).Find<HomeScreenController>().friendRanks;
        Assert.Equal(["+1", "", "-1"], rows.Select(row => row.rankObj.IsActive ? row.rankLabel.Text : ""));
        Assert.Equal(["2,147,483,648", "9", "5"], rows.Select(row => row.score.Text));
        Assert.Equal("A name of great...", rows[0].username.Text);

        static string Row(int id, long score) =>
            $$"""{"userId":{{id}},"division":1,"globalScore":{{score}},"userName":"A name of great length","profilePicture":""}""";
    }

    [Fact]
    public void NamesThatReadLikeTextsStayAsTheyAreInAnotherLanguage()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        tap.Answer("RanksLeaderBoardPlayer", $$"""{"leaderBoard":[{{Row(901, "Settings")}},{{Row(902, "Play as guest")}}]}""");
        game.ComeBack();
        var hub = game.Wait(1).Find<HomeScreenController>();
        Assert.Equal("Not raced", hub.friendRanks[0].score.Text);

        Game.Instance.ChangeLanguage(null, 6);
        game.Wait(1);
        Assert.Equal(["Settings", "Play as guest"], hub.friendRanks.Take(2).Select(row => row.username.Text));
        Assert.Equal(Game.Text("not_raced_label"), hub.friendRanks[0].score.Text);
        Assert.NotEqual("Not raced", hub.friendRanks[0].score.Text);

        static string Row(int id, string name) =>
            $$"""{"userId":{{id}},"division":1,"globalScore":0,"userName":"{{name}}","profilePicture":""}""";
    }

    [Fact]
    public void TheHubOpensOnTheFriendsBoardWhenEveryRequestOfItsOwnFails()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.Restart().WaitFor("WelcomePage");
        Game.Instance.friendsRankingInvalidated = true;
        Array.ForEach(["FriendsRanking", "DailyLoginRewardList", "HourlyRewardCheck", "RanksLeaderBoardPlayer"], tap.Drop);
        game.Click("welcome_play").Click("ErrorPopup/OK").ToHub();

        // Each failure says so, in one popup at a time, and none holds the hub up.
        for (var popups = 1; game.Shows("ErrorPopup"); popups++)
        {
            Assert.True(popups < 4 && game.ShowsText(Game.Text("server_connection_lost")), game.DescribeScreen());
            game.Click("ErrorPopup/OK").Wait(1);
        }

        Assert.True(game.CanClick("home_race") && game.CanClick("HomePage/Sign in"), game.DescribeScreen());
    }

    [Fact]
    public void QueuedMessagesAreShownInTurnAndMarkedReadOnce()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.Restart().WaitFor("WelcomePage");
        string[] texts = ["First news", "Second news"];
        SocialFeats.Instance.popupList.AddRange(
            texts.Select((text, index) => new MessageList { id = 70 + index, typeId = 1, message = text }));
        game.ToHubPopups().WaitForText(texts[0]).Click("GlobalOskan/Close").WaitForText(texts[1]).ToHub();
        Assert.Equal(["70", "71"], tap.Sent("MessageMarkRead").Select(fields => fields["message_id"]));
    }

    [Fact]
    public void TheUnreadBadgeGoesWhenTheMessageHasBeenRead()
    {
        using var game = Playthrough.AtHub();
        Assert.True(game.Find<HudController>().hudRedObj.IsActive);
        game.FromMenu("menu_inbox").Answered().Click(game.Find<InboxItemView>()).Answered().Press(Key.Escape).Answered();
        game.Press(Key.Escape).Answered();
        Assert.False(game.Find<HudController>().hudRedObj.IsActive);
    }

    [Fact]
    public void TheWeekCountdownReloadsTheHubWhenItRunsOut()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.Restart().WaitFor("WelcomePage");
        Game.Instance.friendsRankingInvalidated = true;
        game.ToHub();
        SocialFeats.Instance.WeeklyLeaderboardEndDate = 3;
        game.Find<HomeScreenController>().SetUpTimer();
        game.Wait(4);
        Assert.Equal(2, tap.Sent("RanksLeaderBoardPlayer").Count);
    }
}
