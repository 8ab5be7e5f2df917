/*
 * Drives the developer tools through their buttons, and checks that a race without them shows
 * none. The first test goes from the scene chooser to a race and uses its panel, the second leaves
 * a race that was entered from the menus, and the third runs a scripted race with no menus loaded.
 */
namespace Lapmoor.Playthroughs;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void TheChooserLeadsToARaceWhosePanelWorksAndLeadsBackToTheGame()
    {
        using var game = new Playthrough();
        // Set before Start, since it is the start that leads to the chooser.
        game.Options = game.Options with { Developer = true };
        game.Start(Racing.SkipTutorial).Click("PluginCam").Click("qatar").WaitForRace();

        game.Click("Auto accelerate").Click("Auto brake").Click("Switch bike").Click("Splines").Click("Speed colour").Wait(6);
        Assert.True(game.Rules.gPlayerGameState.mSpeedometerSpeed > 50);
        Assert.InRange(RavlexGamePlugin.DistanceFromCamera(RavlexGamePlugin.gVehiclePosition[1]), 0.5f, 4);
        var fromAbove = game.Click("Top-down").World.Stage.MainCamera!;
        // Kept from before the scroll and the drag, as the camera itself changes.
        var (size, place) = (fromAbove.OrthographicSize, fromAbove.Owner.Position);
        game.Scroll(Vector2.Zero, -1).Drag(Vector2.Zero, new Vector2(150, 0));
        Assert.True(fromAbove.IsOrthographic && fromAbove.OrthographicSize < size);
        // Dragging 150 to the right moves the camera the other way, so its shift along its own
        // right axis is negative.
        Assert.True(Vector3.Dot(fromAbove.Owner.Position - place, fromAbove.Owner.Right) < -1);


        // Two frames after the restart the player has not launched, which tells a new race from
        // the one that was under way.
        Assert.False(game.Click("Restart").Step(2).Rules.gPlayerGameState.mPlayerHasLaunched);
        game.Click("Main menu").WaitForMenus();
    }

    [Fact]
    public void ThePanelLeavesARaceFromTheMenusBehindTheCurtainWithThePlayerStillSignedIn()
    {
        using var game = Racing.WithBike();
        game.Options = game.Options with { Developer = true };
        // The game is already running when the option is changed, so it is restarted to show the
        // chooser.
        game.Restart().Click("Whole game").WaitForMenus().EnterRace();
        var player = Player.Instance;

        // ReloadScreen has to appear on the way, before the menus do.
        game.Click("Restart").WaitForRace().Click("Main menu").WaitFor("ReloadScreen").WaitForMenus();

        // The very same object, not an equal one, shows that the player was not signed in anew.
        Assert.Same(player, Player.Instance);
    }

    [Fact]
    public void AnOrdinaryRaceHasNoPanelAndEndsInTheGameEvenWithoutTheMenus()
    {
        using var race = ScriptedRace.OnItsOwn().Launch();
        var game = race.Game;
        Assert.Null(game.World.Find<DebugUIControl>());
        Assert.DoesNotContain(SceneLoader.SceneName, game.World.SceneNames);

        game.Press(Key.Down);
        race.MoveTo(11).Game.QuitFromPause().SettleResults();

        // A race that did not come from the menus sends no record, so the coins of its passes are not shown as earned.
        Assert.True(race.Rules.gCoinCount > 0);
        Assert.Equal(("0", "Al Marjan Dunes Circuit"), (game.Results.totalEarnedLabel.Text, game.Results.TrackNameLabel.Text));
        // Leaving the results must work too, although SceneLoader's scene was not loaded when the
        // race began.
        game.LeaveResults();
    }
}
