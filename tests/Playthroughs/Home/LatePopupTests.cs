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

    /// <summary>
    /// A mentor tip and a window in front of it never stand one behind the other, whichever comes first: the tip waits its turn.
    /// The championship's prizes are told in a help window, which lies over every popup; a tip under its scrim leaves no way to it.
    /// </summary>
    [Theory]
    [InlineData("ErrorPopup/OK", true)]
    [InlineData("ErrorPopup/OK", false)]
    [InlineData("HelpWindow/Close", true)]
    public void AMentorTipWaitsForTheWindowInFrontOfIt(string closing, bool windowFirst)
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var inFront = closing.Split('/')[0];
        var read = 0;
        Action[] arrivals =
        [
            inFront == "ErrorPopup"
                ? () => Menu.Instance.UpdateErrorMessage("Warning", "The server is away")
                : () => game.IntoChampionship().Click("tournament_prizes_label").WaitFor(inFront),
            () => Menu.Instance.UpdateOskanMessage("welcome_tip", "RPD_1", () => read++, xCallback: true),
        ];
        foreach (var arrival in windowFirst ? arrivals : arrivals.Reverse())
        {
            arrival();
            game.Wait(0.5f);
        }

        Assert.True(game.Shows(inFront) && !game.Shows("GlobalOskan"), "Both showed.");
        game.Click(closing).Wait(0.5f);
        Assert.True(game.Shows("GlobalOskan"), "The tip was lost.");
        game.Click("GlobalOskan/Close").Wait(0.5f);
        Assert.False(game.Shows("GlobalOskan"));
        Assert.Equal(1, read);
    }

    static Playthrough OpenUpsell(Playthrough game)
    {
        game.Find<MerchandisingPopUpController>().SetContent(MerchPopupType.ZEV1);
        Menu.Open("MerchPopUp");
        return game;
    }
}
