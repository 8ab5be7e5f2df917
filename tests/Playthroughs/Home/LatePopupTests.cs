using static Lapmoor.Shop.MerchandisingPopUpController;

namespace Lapmoor.Playthroughs;

public sealed class LatePopupTests
{
    /// <summary>
    /// The player clicks on the hub just as an upsell opens under the pointer: the press was meant for the hub, so the popup's
    /// button must not take it, whether the press and release come in one frame, as a touchpad tap does, or in two.
    /// </summary>
    [Fact]
    public void APopupThatOpensUnderAClickDoesNotTakeIt()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var later = OpenUpsell(game).Clickables().Single(target => target.Control.Owner.Name == "UpsellLater").Point;
        Menu.Close("MerchPopUp");
        game.Wait(0.5f);
        Assert.False(game.Shows("MerchPopUp"));

        foreach (var releasedInTheSameFrame in (bool[])[true, false])
        {
            game.World.Input.Pointer = later;
            game.Wait(0.5f);
            OpenUpsell(game).Hold(Key.Pointer);
            if (releasedInTheSameFrame)
            {
                game.Release(Key.Pointer).Step();
            }
            else
            {
                game.Step().Release(Key.Pointer).Step();
            }

            Assert.True(game.Wait(0.5f).Shows("MerchPopUp"), $"A press begun before it showed closed it (one frame: {releasedInTheSameFrame}).");
            game.Click("UpsellLater").Wait(0.5f);
            Assert.False(game.Shows("MerchPopUp"), "A deliberate click must still close it.");
        }
    }

    /// <summary>A mentor tip and an error never stand one behind the other, whichever comes first: the tip waits its turn.</summary>
    [Fact]
    public void AMentorTipWaitsForTheDialogInFrontOfIt()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var read = 0;
        foreach (var errorFirst in (bool[])[true, false])
        {
            Action[] arrivals =
            [
                () => Menu.Instance.UpdateErrorMessage("Warning", "The server is away"),
                () => Menu.Instance.UpdateOskanMessage("welcome_tip", "RPD_1", () => read++, xCallback: true),
            ];
            foreach (var arrival in errorFirst ? arrivals : arrivals.Reverse())
            {
                arrival();
                game.Wait(0.5f);
            }

            Assert.True(game.Shows("ErrorPopup") && !game.Shows("GlobalOskan"), $"Both showed (error first: {errorFirst}).");
            game.Click("ErrorPopup/OK").Wait(0.5f);
            Assert.True(game.Shows("GlobalOskan"), $"The tip was lost (error first: {errorFirst}).");
            game.Click("GlobalOskan/Close").Wait(0.5f);
            Assert.False(game.Shows("GlobalOskan"));
        }

        Assert.Equal(2, read);
    }

    static Playthrough OpenUpsell(Playthrough game)
    {
        game.Find<MerchandisingPopUpController>().SetContent(MerchPopupType.ZEV1);
        Menu.Open("MerchPopUp");
        return game;
    }
}
