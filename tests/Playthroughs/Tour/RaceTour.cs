/*
 * Photographs what surrounds a race: the videos, the curtain, the results with their popups, and
 * the developer's tools. The tournament and server tests go through ScriptedRace, which enters,
 * launches and earns in a few calls.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class RaceTour
{
    [Fact]
    public void CurtainResultsAndVideos()
    {
        // Experience at the very end of level 8 lets this one race bring the level-up popup that
        // is waited for below.
        using var game = Racing.WithBike(ProBike, call => (call.Me.Xp, call.Me.RaceCount) = ((long)LevelCurve.Standard.EndOf(8), 5));
        RewardVideoManager.PlayTutorialVideo();
        // Each settling time counts from the picture before, so these three fall about 1.5, 5.3
        // and 9.3 seconds into the video.
        game.Shot("movie-launch", settleSeconds: 1.5f).Shot("movie-brake", settleSeconds: 3.8f);
        game.Shot("movie-throttle", settleSeconds: 4).Wait(2);

        game.LeaveForRace().Shot("ReloadScreen", settleSeconds: 6).RideToResults(lateBy: 0.01f);

        game.WaitFor("LevelUpPopUp").Shot("LevelUpPopUp").Click("LevelUpClose").Shot("race-doubling");
        game.Click("results_double_watch").Shot("sponsor-spot", settleSeconds: 3).WaitUntil(() => game.CanClick("results_continue"));
        game.Shot("race-results");
        // With mailto listed as unopened, the mail button ends in a notice.
        game.Platform.Unopened.Add("mailto");
        game.Click("ui-mail").WaitFor("NoticePopup").Shot("results-no-mail").Click("NoticePopup/OK");
        game.Click("ui-share").WaitFor("NoticePopup").Shot("results-picture-saved").Click("NoticePopup/OK").Wait(1).Press(Key.Escape);
        game.WaitUntil(() => game.CanClick("results_continue"));
        Menu.Open("RateMyApp");
        game.Shot("RateMyApp");
    }

    [Fact]
    public void AnAbandonedTournamentRace()
    {
        using var game = Racing.WithBike(ProBike);
        Tournament.Instance.SelectTournament(CompetitionShortcuts.Raffle);
        Game.Instance.isTournament = true;
        ScriptedRace.Enter(game).Launch().Earn(2_400_000).Game.QuitFromPause().SettleResults().Shot("race-results-tournament");
    }

    [Fact]
    public void ARaceThatWaitsForTheServer()
    {
        using var game = Racing.WithBike(ProBike);
        var race = ScriptedRace.Enter(game).Launch().Earn(2_400_000).MoveTo(2);
        // The server stops after the launch and before the finish, so the result is still waiting
        // when the pictures are taken.
        game.StopServer();
        race.Finish().Game.SettleResults().Shot("race-results-waiting");
        game.Click("PostScreen/results_continue").WaitForMenus().DeclineUpsell().Shot("home-waiting");
        game.StartServer();
    }

    [Fact]
    public void DeveloperTools()
    {
        using var game = new Playthrough();
        game.Options = game.Options with { Developer = true };
        game.Start(Racing.SkipTutorial).Shot("developer-chooser").Click("mugello").WaitForRace().Shot("developer-panel");
    }
}
