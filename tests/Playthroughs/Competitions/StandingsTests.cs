/*
 * Plays the championship, score cards, prize claims and sponsors through the real screens, with a
 * server behind them. Most steps are clicks and waits on the Playthrough, while the Wiretap drops,
 * refuses or replaces answers by endpoint name and counts what was sent. Tests therefore check
 * both sides: what the screen shows and which requests went out. Answered is called before results
 * are read, because the screens change once replies have come in.
 */
using Lapmoor.Server.Boards;
using Lapmoor.Server.Social;

namespace Lapmoor.Playthroughs;

public sealed class StandingsTests : IDisposable
{
    readonly Playthrough game = new();
    readonly Wiretap wire;

    /// <summary>
    /// A field initialiser cannot refer to another instance field, so the wiretap is attached to
    /// the game in the constructor. It is in place before a test calls Start.
    /// </summary>
    public StandingsTests() => wire = new Wiretap(game);

    /// <summary>
    /// Looked up again at each use, so it does not hold on to a screen from before a ComeBack or
    /// Restart.
    /// </summary>
    ZEVController Screen => game.Find<ZEVController>();

    ScoreCardController Card => game.Find<ScoreCardController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuickRaceCreditsItsRiderAndTheRoundPaysOnce()
    {
        game.Start().WithBikes(GarageShortcuts.ProBike);
        // The score is compared as a difference, because the rider may already have points from
        // others. The range below leaves room for up to a million points earned by the riding
        // itself.
        var before = Rider().rawScore;
        game.Score(70_000_000, () => game.EnterRace()).Click("PostScreen/Championship").WaitForText("70,000,000 points for Sora Kazehaya");
        game.Click(game.Find<ZEVPostRaceController>().grid.Rows[1].Owner).WaitFor("OpenScoreCard");
        game.Click(Card.trackGrid.Rows[0].Owner).WaitFor("OpenRankedFriendStats");
        // Closes the layers opened above one by one, with a pause between presses so that the next
        // Escape meets the layer below.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.Escape).Wait(0.5f).Press(Key.Escape).LeaveResults();
        Assert.InRange(Rider().rawScore - before, 70_000_000UL, 71_000_000UL);

        game.ComeBack().WaitForText("1. Kazehaya").IntoChampionship();
        Assert.Equal(("1", "70m for Kazehaya"), (Screen.playerRank.Text, Screen.playerPoints.Text));
        game.Click(Screen.leftGrid.Rows[0].Owner).WaitForText("KAZEHAYA'S").Answered();
        Assert.Equal(Player.Instance.Id, Screen.contributorcontroller.contributorGrid.Rows[0].contributorEntry!.id);

        var diamonds = Player.Instance.playerDiamond;
        // A day away lets the round end, so this start must pay the prize. The restart after it
        // passes no closing time and must leave the diamonds at the same figure.
        game.Restart(closedFor: TimeSpan.FromDays(1)).WaitForMenus();
        var paid = Player.Instance.playerDiamond;
        game.Restart().WaitForMenus();
        Assert.True(paid > diamonds);
        Assert.Equal(paid, Player.Instance.playerDiamond);

        game.OpenInbox().Click(game.Texts.First(text => text.Contains("round", StringComparison.OrdinalIgnoreCase))).Click("inbox_claim");
        game.Type("claim_email_hint", "a@example.org").Type("claim_address_hint", "Pit 1").Click("claim_send_label").Answered();
        // One request was sent and the form has closed, which together show that the claim was
        // accepted.
        Assert.Equal((1, false), (wire.Sent("ClaimZevSeasonRound").Count, game.Shows("RewardZEVSender")));

        // Single also asserts that the bike has exactly one entry in the standings.
        static RiderEntry Rider() => Leaderboard.Instance.zevRiders.Single(rider => rider.id == GarageShortcuts.ProBike);
    }

    [Fact]
    public void RowsWithNothingBehindThemDoNothingAndAFailedOpeningLeavesTheHubUsable()
    {
        game.Start().WithOpenBike();
        // With the flag cleared, opening the championship has to ask the server, and so runs into
        // the dropped request.
        Leaderboard.Instance.contributorsObtained = false;
        wire.Drop("Zev");
        game.Click("ZEVpopup/Championship").Answered();
        Assert.False(game.Shows("ZEVScreen"));
        Assert.True(game.ShowsText(Game.Text("server_connection_lost")), game.DescribeScreen());
        game.Click("ErrorPopup/OK");

        // The answer names rider 5 in the season and among the contributors but leaves the rider
        // list empty. The rows can then be drawn and clicked, yet there is nothing to open, so
        // neither follow-up request may be sent.
        wire.Answer("Zev", """
            {"zevRiders": [], "zevSeason": [{"rider": {"id": 5, "score": 9, "c": 1}, "contributor": {"profilePicture": "", "score": 0}}],
             "zevContributors": {"contributorList": [{"id": 9, "userName": "[b]Bo", "profilePicture": "", "score": 9, "riderId": 5}]}}
            """);
        game.IntoChampionship().WaitForText("[b]Bo").Click(Screen.leftGrid.Rows[0].Owner);
        game.Click("zev_season_tab").Click(Screen.seasonGrid.Rows[0].Owner).Answered();
        Assert.DoesNotContain(wire.Names, name => name is "RanksScoreCard" or "TopRiderContributors");
    }

    [Fact]
    public void AKeepsakeIsClaimedOnlyWithEveryFieldFilledIn()
    {
        game.Start().WithOpenBike();
        // Puts a prize letter straight into the player's inbox, without a tournament being raced.
        // The receipt handed to the callback goes into the letter's text, whose parts are
        // separated by bars.
        game.Server.Arrange(call => PrizeClaims.Announce(call, call.Me.Id, receipt => new Letter(MessageKind.TournamentPrize,
            "server_tournament_subject", $"tw_phys|{receipt}|1st|tournament_name_raffle|tournament_prize_golden_helmet|1")));
        game.OpenInbox().Read("Tournament prize").Click("inbox_claim");
        // The address is left empty on purpose: the form must complain by itself, before any
        // request goes out.
        game.Type("claim_name_hint", "Ada").Type("claim_email_hint", "a@example.org");
        game.Click("claim_send_label").WaitForText("fill in every field").Click("ErrorPopup/OK");
        Assert.Empty(wire.Sent("ClaimTournamentReward"));

        game.Type("claim_address_hint", "Pit 1").Click("claim_send_label").Answered().Read("Tournament prize");
        // Reading the letter again after the claim must not offer the claim a second time.
        Assert.False(game.Wait(0.5f).CanClick("inbox_claim"));
    }

    [Theory]
    [InlineData("ClaimTournamentReward")]
    [InlineData("ClaimZevSeasonRound")]
    public void ARefusedClaimSaysWhyAndKeepsWhatWasTyped(string endpoint)
    {
        // The two endpoints run through the same steps but differ in letter, form and fields: the
        // tournament form also asks for a name.
        var isTournament = endpoint == "ClaimTournamentReward";
        game.Start().WithOpenBike();
        game.Server.Arrange(call => PrizeClaims.Announce(call, call.Me.Id, receipt => isTournament
            ? new Letter(MessageKind.TournamentPrize, "server_tournament_subject",
                $"tw_phys|{receipt}|1st|tournament_name_raffle|tournament_prize_golden_helmet|1")
            : new Letter(MessageKind.ChampionshipRound, "Championship round prize", $"server_round_prize|3|1st|Kazehaya|50|{receipt}")));
        game.OpenInbox().Read(isTournament ? "Tournament prize" : "Championship round prize").Click("inbox_claim");
        if (isTournament)
        {
            game.Type("claim_name_hint", "Ada");
        }

        game.Type("claim_email_hint", "a@example.org").Type("claim_address_hint", "Pit 1");
        // The refusal lasts until Restore below, so the first send fails and the second, with
        // nothing typed in between, gets through.
        wire.Refuse(endpoint, "The prize office is closed today.");
        game.Click("claim_send_label").WaitForText("The prize office is closed today.").Click("ErrorPopup/OK").Answered();
        var form = isTournament ? "RewardTournamentSender" : "RewardZEVSender";
        Assert.True(game.Shows(form));
        // Both senders are read through their common form type, so one assertion covers the
        // address in either.
        PrizeClaimForm typed = isTournament ? game.Find<TournamentRewardSender>() : game.Find<ZEVRewardSender>();
        Assert.Equal("Pit 1", typed.address.Value);

        wire.Restore(endpoint);
        game.Click("claim_send_label").Answered();
        // The count is 2 because the refused request was sent as well.
        Assert.Equal((2, false), (wire.Sent(endpoint).Count, game.Shows(form)));
    }

    [Fact]
    public void ACardIsUnlockedOnceAndItsPlayerCanBeFollowed()
    {
        // Starts with no coins and 150 diamonds, enough for one unlock at 100.
        game.Start().WithGarage(0, 150, GarageShortcuts.OpenBike);
        var diamonds = Player.Instance.playerDiamond;
        var rival = Lapmoor.Server.Rivals.RivalRoster.All[0].Id;
        // The name holds a tilde, markup brackets and a bar, and must come back unchanged in the
        // message about following.
        ScoreCard.OpenDivision(new PlayerInfo { id = rival, username = "~[b]A|B" });
        game.Answered();
        // Before the unlock the first track shows its lap time and the second is blank.
        Assert.Equal([false, true], Card.trackGrid.Rows.Take(2).Select(row => row.lapTime.Text == ""));

        game.Click("scorecard_follow_label").WaitForText("You now follow ~[b]A|B.").Press(Key.Escape).WaitForText("Following").Answered();
        game.Click("scorecard_unlock_label").Answered().ComeBack();
        Assert.Contains(SocialFeats.Instance.rankList, row => row.userId == rival);

        // Emptying the list first means the player's own card cannot lean on what was loaded
        // before. The own card offers neither following nor unlocking, and the balance shows a
        // single charge of 100.
        SocialFeats.Instance.rankList.Clear();
        ScoreCard.OpenDivision(new PlayerInfo(Player.Instance.UserInfo));
        game.Answered();
        Assert.Equal(diamonds - 100, Player.Instance.playerDiamond);
        Assert.False(game.CanClick("scorecard_follow_label") || game.CanClick("scorecard_unlock_label"));
    }

    [Fact]
    public void AWithdrawnSponsorIsDetachedWithoutHarmingTheList()
    {
        game.Start().WithOpenBike();
        var garage = Bikes.Instance;
        // Selects a sponsor on offer and attaches it to the equipped bike, then withdraws it by
        // setting its availability to 0.
        var sponsor = garage.selectedSponsor = garage.sponsors.First(garage.IsOnOffer);
        (garage.equippedBike!.sponsorship, sponsor.available) = (sponsor.id.Digits(), 0);

        Assert.Equal(BikeTables.DefaultRider, garage.GetRiderName(garage.equippedBike));
        // The garage notices the withdrawal while the game steps. It clears the bike's sponsorship
        // to "0" and tells the server the same.
        game.Step(2);
        Assert.Equal(("0", "0"), (garage.equippedBike.sponsorship, wire.Sent("AttachSponsor").Single()["sponsor_id"]));
        // Detaching must change the bike and not the sponsor's own entry in the list.
        Assert.NotEqual(0, sponsor.id);
    }
}
