namespace Lapmoor.Playthroughs;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void TheChooserLeadsToARaceWhosePanelWorksAndLeadsBackToTheGame()
    {
        using var game = new Playthrough();
        game.Options = game.Options with { Developer = true };
        game.Start(() => Prefs.SetInt("PlayerFTUE", 1)).Click("PluginCam").Click("qatar").WaitForRace();

        game.Click("Auto accelerate").Click("Auto brake").Click("Switch bike").Click("Splines").Click("Speed colour").Wait(6);
        Assert.True(game.Rules.gPlayerGameState.mSpeedometerSpeed > 50);
        Assert.InRange(RavlexGamePlugin.DistanceFromCamera(RavlexGamePlugin.gVehiclePosition[1]), 0.5f, 4);
        Assert.True(game.Click("Top-down").World.Stage.MainCamera!.IsOrthographic);

        Assert.False(game.Click("Restart").Step(2).Rules.gPlayerGameState.mPlayerHasLaunched);
        game.Click("Main menu").WaitForMenus();
    }

    [Fact]
    public void AnOrdinaryRaceHasNoPanelAndEndsInTheGameEvenWithoutTheMenus()
    {
        using var game = Racing.OnItsOwn();
        Assert.Null(game.World.Find<DebugUIControl>());
        Assert.DoesNotContain(SceneLoader.SceneName, game.World.SceneNames);

        game.QuitFromPause().WaitForText("Race results").LeaveResults();
    }
}
