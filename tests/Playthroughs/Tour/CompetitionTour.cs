/*
 * Takes pictures of the competition screens: tournaments, the championship and the forms for
 * claiming prizes. Each test builds a player with the bikes and the date its screens need, then
 * moves from screen to screen with CompetitionShortcuts, taking shots on the way. Escape closes a
 * board or form before the next is opened, so the order of the steps matters. Only the refused
 * claim is also asserted.
 */
using static Lapmoor.Playthroughs.CompetitionShortcuts;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class CompetitionTour
{
    [Fact]
    public void Tournaments()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        game.IntoTournaments().Shot("TournamentSelect");
        game.Pick(OpenRoad).Shot("TournamentSelect-bike");
        game.Pick(Raffle).Shot("TournamentSelect-keepsake");
        game.IntoBoard(Raffle).Shot("TournamentLeaderboard-lottery").Press(Key.Escape);
        game.Pick(AcademyCup).Shot("TournamentSelect-loan");
        game.IntoBoard(AcademyCup).Shot("TournamentLeaderboard-loan").Press(Key.Escape);
        // The entry is paid inside the action given to Score, so the race that gets these points
        // is the tournament's. The board pictured next then holds the player's result.
        game.IntoBoard(Sprint).Score(2_400_000, () => game.Click("tournament_pay_label").OnToTheGrid()).LeaveResults();
        game.Answered().Shot("TournamentLeaderboard");
        game.Click(game.Board.entries[1].Owner).Shot("OpenScoreCard-tournament");
    }

    [Fact]
    public void TournamentsForVeterans()
    {
        using var game = CalendarTests.Veteran().IntoTournaments();
        game.Pick(SevenDays).Shot("TournamentSelect-professional");
        game.IntoBoard(Masters).Shot("TournamentLeaderboard-masters");
    }

    [Fact]
    public void Championship()
    {
        // By the weekend the rivals have filled their cards.
        using var game = new Playthrough();
        // The clock is moved before the start, so the game opens on a week already 4.5 days old.
        game.Clock.Advance(TimeSpan.FromDays(4.5));
        game.Start().WithGarage(10_000, 200, GarageShortcuts.ProBike);
        game.Score(14_000_000, () => game.EnterRace()).Click("Championship").Shot("ZEVPostRace").Press(Key.Escape).LeaveResults();
        game.IntoChampionship().Shot("ZEVScreen");
        game.Click(game.Find<ZEVController>().leftGrid.Rows[0].Owner).Shot("ContributionScreen").Press(Key.Escape);
        game.Click("zev_season_tab").Shot("ZEVScreen-season").Press(Key.Escape);
        // The champion comes from the server's roster of rivals, so the card is opened for an id
        // that the server knows.
        var champion = Lapmoor.Server.Rivals.RivalRoster.InDivisions(1, 1).First();
        ScoreCard.OpenDivision(new PlayerInfo { id = champion.Id, username = champion.Name });
        // The locked card has to be pictured first, because the click unlocks it.
        game.Shot("OpenScoreCard-locked").Click("scorecard_unlock_label").Shot("OpenScoreCard");
    }

    [Fact]
    public void RefusalsAndClaims()
    {
        using var game = Playthrough.Launch().WithBikes(GarageShortcuts.TeamBike);
        // The player owns only a team bike, and paying for this tournament brings up its refusal.
        game.IntoTournaments().IntoBoard(OpenRoad).Click("tournament_pay_label").Shot("TournamentErrorPopup").Press(Key.Escape);
        foreach (var form in new[] { "RewardTournamentSender", "RewardZEVSender" })
        {
            Menu.Open(form);
            game.Type("claim_email_hint", "rider@example.org").Shot(form).Press(Key.Escape);
        }

        (Game.Instance.TournamentRewardInfo.type, Game.Instance.TournamentRewardInfo.receipt) = ("tw_phys", "lost");
        Menu.Open("RewardTournamentSender");
        // The claim is filled in, so what gets it refused is the receipt set above, "lost", which
        // belongs to no prize.
        game.Type("claim_name_hint", "Ada").Type("claim_address_hint", "Pit 1").Click("claim_send_label");
        game.WaitForText("no prize with that receipt").Shot("RewardTournamentSender-refused").Click("ErrorPopup/OK").Answered();
        // After the refusal the form must still be open, so that the rider can try again.
        Assert.True(game.Shows("RewardTournamentSender"));
    }
}
