namespace Lapmoor.Playthroughs;

/// <summary>
/// The busiest screens as a screen of 1024x768 shows them: in full screen, with bars above and below, and in the largest window
/// of the canvas's shape that fits beside a title bar.
/// </summary>
[Trait("Category", "Tour")]
public sealed class SmallScreenTour
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1024, 576)]
    public void TheBusiestScreens(int width, int height)
    {
        var folder = $"screens-{width}x{height}";
        using var game = Playthrough.Launch().WithGarage(coins: 64_500, diamonds: 120, GarageShortcuts.ProBike).ToHub();
        Playthrough Shot(string name) => game.Shot(name, folder, size: (width, height));

        Shot("HomePage").Click("HUD/Menu");
        Shot("HamburgerMenu").Press(Key.Escape).Wait(0.5f);
        game.FromMenu("menu_settings");
        Shot("OpenSettings").Click("Close").Wait(0.5f);
        game.IntoGarage().Wait(1);
        Shot("OpenGarage").Click("garage_sponsor").WaitFor("CollectSponsor");
        Shot("CollectSponsor").Press(Key.Escape).Wait(1).Click("garage_to_boosts").WaitFor("CompulsivePurchase");
        Shot("CompulsivePurchase").Click("boosts_race").RideToResults().SettleResults();
        Shot("PostScreen").LeaveResults().IntoChampionship();
        Shot("ZEVScreen").Click("ZEVScreen/Close").Wait(0.5f).IntoTournaments();
        Shot("TournamentSelect");
    }
}
