/*
 * Puts widgets into a bare game or a race, drives them by direct calls, then lets game time pass
 * and checks what they show. Two tests build the widgets by hand, so the fields they need are
 * filled in before the object joins the world. The third takes the finish banner and the results
 * screen from a running race.
 */
namespace Lapmoor.Playthroughs;

/// <summary>The widgets that are ready for a race to use, but that none shows yet.</summary>
public sealed class SpareWidgetTests
{
    [Fact]
    public void TheMultiplierCyclesThroughItsColoursAndFlashesWhenHigh()
    {
        using var game = Racing.OnItsOwn();
        // Nine shades that differ in red, from 0 to 1 in steps of an eighth, so a wrong index
        // cannot pass as the right colour.
        Color[] shades = [.. Enumerable.Range(0, 9).Select(shade => new Color(shade / 8f, 0, 0))];
        var widget = new MultiplierController { multiplierSprite = new Sprite(), numlabel = new Label(), color = shades };
        game.World.Add(new SceneObject("Multiplier").Carrying(widget));
        (float Value, string Text, int Shade)[] cases =
            [(2, "2.0", 1), (6, "6.0", 5), (12.5f, "12.5", 5), (13, "13.0", 7), (20, "20.0", 8)];

        foreach (var (value, text, shade) in cases)
        {
            widget.MulitplierColor(value);
            game.Step();
            Assert.Equal((text, shades[shade]), (widget.numlabel.Text, widget.multiplierSprite.Color));
        }

        // The last case, 20, left shade 8 showing; half a second later the flash must have brought
        // shade 2, with no further call.
        game.Wait(0.5f);
        Assert.Equal(shades[2], widget.multiplierSprite.Color);
    }

    [Fact]
    public void SlidingPanelsLockTheirButtonsUntilTheyHaveArrived()
    {
        using var game = Racing.OnItsOwn();
        (SlidingPanels Panels, float RestsAt)[] cases = [(new TimeUpController(), -200), (new ContinueUp(), 300)];

        foreach (var (panels, restsAt) in cases)
        {
            var (panel, button) = (new SceneObject("Panel"), new Button());
            (panels.pauseObjs, panels.buttonsCollider) = ([panel], [button]);
            game.World.Add(new SceneObject("Slides", panel).Carrying(panels));

            panels.AnimatePauseObj(true);
            // Checked before a frame has passed: the lock must come with the call itself, not with
            // the first step of the slide.
            Assert.False(button.Touchable);
            game.Wait(0.4f);
            Assert.Equal((true, restsAt), (button.Touchable, panel.LocalY));
        }
    }

    [Fact]
    public void TheScoreBannerLeadsToTheResultsWhereTheMentorCanAnnounceABoost()
    {
        using var game = Racing.WithBike().EnterRace();
        game.Find<FinishLineController>().ShowEnd("12,345");
        game.WaitForText("12,345").WaitFor("PostScreen", 5).SettleResults();

        var isClosed = false;
        game.Find<PostOskanController>().OpenOskan("ContentA", 26, () => isClosed = true);
        Assert.False(game.WaitForText("twice as easy").ShowsText("performance_boosts"));
        game.Click("BoostNews/results_continue");

        Assert.True(isClosed);
    }
}
