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

    static Playthrough OpenUpsell(Playthrough game)
    {
        game.Find<MerchandisingPopUpController>().SetContent(MerchPopupType.ZEV1);
        Menu.Open("MerchPopUp");
        return game;
    }
}
