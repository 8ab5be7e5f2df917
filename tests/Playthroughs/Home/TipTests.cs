/*
 * Plays the game by clicks up to a screen that has a tip, then checks by the tip's displayed text
 * whether it shows. Each test opens a window over that screen, expects the tip to be absent,
 * closes the window and expects it back. They then end the tip in different ways: one by its own
 * OK button, the other by completing the action that the tip asks for.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

/// <summary>A mentor's tip on a screen waits behind no window, and says nothing that has stopped being true.</summary>
public sealed class TipTests
{
    [Fact]
    public void TheBoostsTipWaitsForTheUpsellInFrontOfIt()
    {
        using var game = Racing.WithBike();
        game.EnterRace().QuitFromPause().SettleResults().Click("PostScreen/results_continue").WaitForMenus().ToHubPopups();
        game.Click("HintClose").IntoGarage().Click("garage_to_boosts").WaitFor("MerchPopUp").Wait(0.5f);
        var tip = Game.Text("boosts_hint");
        Assert.False(game.ShowsText(tip), "The tip must not stand behind the upsell.");

        game.Click("Upsell/Close").WaitUntil(() => !game.Shows("MerchPopUp")).Wait(0.5f);
        Assert.True(game.ShowsText(tip));
        game.Click("Hint/garage_hint_ok").Wait(0.5f);
        Assert.False(game.ShowsText(tip));
    }

    [Fact]
    public void TheSponsorTipWaitsForTheTeamManagerAndGoesOnceThePayIsIn()
    {
        using var game = Playthrough.Launch().WithBikes(TeamBike).IntoGarage().Click("garage_sponsor").Wait(0.5f);
        var tip = Game.Text("sponsor_hint_collect");
        Assert.True(game.ShowsText(tip));

        game.Click("sponsor_collect").WaitFor("ManagerPanel").Wait(0.5f);
        Assert.False(game.ShowsText(tip), "The tip must not stand behind the team manager.");
        game.Click("ManagerPanel/Close").WaitUntil(() => !game.Shows("ManagerPanel")).Wait(0.5f);
        Assert.True(game.ShowsText(tip));

        // Closing the panel earlier left the tip standing, so collecting starts again here and
        // this time goes through to shop_continue.
        game.Click("sponsor_collect").Click("sponsor_skip").Click("ManagerPanel/shop_continue").Wait(0.5f);
        Assert.False(game.ShowsText(tip), "Press Collect! is untrue once the pay is in.");
    }
}
