/*
 * Builds the continue screen and hands its parts to the two controllers that run it. Each helper
 * makes one part and stores in the ContinueController the labels and objects that it later writes
 * to or moves. The parts that slide in get no resting place here, since openTimesUp and the slides
 * after it position them.
 */
namespace Lapmoor.RaceUi;

/// <summary>The time-up banner, and the offer to ride on with its countdown.</summary>
public static class ContinueLayout
{
    /// <summary>
    /// Needs screen.postScreenHolder to be set already, because the controller takes it over here
    /// as the object to show after the offer.
    /// </summary>
    public static SceneObject Build(GameUIContinueScreenController screen)
    {
        var offer = new ContinueController { gameuicontcontroller = screen, postObj = screen.postScreenHolder };
        screen.contscreen = new Continuescreenenable(offer);
        // The holder starts hidden and carries the component that reacts to being shown and
        // hidden. The two controllers sit on the group around it, so they are not switched off
        // with it.
        screen.holder = offer.continueObj = Group(
            Scrim(0.93f),
            offer.Bike = Countdown(offer, screen),
            offer.TimeUpLabel = Banner(offer),
            offer.ContinueLabel = FreeContinue(offer, screen),
            PaidContinue(offer).At(0, -276),
            offer.coinObj = Wallet("icon_coins", offer.coinlabel = Heading()),
            offer.diamondObj = Wallet("icon_diamonds", offer.diamondlabel = Heading())).Hidden().Carrying(screen.contscreen);
        return Group(screen.holder).Named("ContinueScreen").Carrying(screen, offer);
    }

    static Widget Banner(ContinueController offer) => Group(
        Plate(640, 104, Palette.Red, Title("continue_time_up", 76).Within(570)).At(8, 28),
        Plate(600, 44, Palette.Panel, offer.scorelabel = Heading().Within(560)).At(-8, -52));

    /// <summary>
    /// The corner radius of 74 is half of 148, which makes the frame around the count a circle.
    /// </summary>
    static Widget Countdown(ContinueController offer, GameUIContinueScreenController screen) => Group(
        Glow(820, 400, Palette.Ice.WithAlpha(0.2f)).At(0, 130),
        Image(480, 296).At(-110, 140).Do(picture => picture.Texture = Bikes.Current?.equippedBike?.Photo),
        Frame(148, 148, Palette.Gold, 74).With(offer.countLabel = Heading(size: 104).At(-3, 0)).At(270, 140),
        Quiet("continue_detail", 19).Within(760).At(0, -26),
        SecondaryButton("continue_quit", screen.HideScreen, screen.OnQuitButtonClicked).Sized(200, 56).At(-350, -92));

    /// <summary>
    /// Slides to (0, -276), where the paid offer stands too, so the two would cover each other if
    /// both were in place.
    /// </summary>
    static Button FreeContinue(ContinueController offer, GameUIContinueScreenController screen) => Offer(
        "FreeContinue",
        offer.IconObj = Icon("ui-clock", 32),
        offer.checkpointLabel = Heading(size: 32),
        offer.LessContinueCount, screen.OnContinueButtonClicked, screen.HideScreen);

    static Widget PaidContinue(ContinueController offer) => offer.buyObj = Offer(
        "BuyContinue",
        Group(offer.currencySprite = Icon().Scaled(0.36f)).Sized(44, 44),
        offer.currencyLabel = Heading(size: 32),
        offer.buyCheckpoint).Target!;

    /// <summary>
    /// Both offers answer to the same confirm keys. Hotkey passes over a button that lies off the
    /// canvas or is not exposed, so an offer that is put away takes no key.
    /// </summary>
    static Button Offer(string name, SceneObject icon, Label amount, params Action[] actions) =>
        PlateButton(name, Palette.Green.Shade(0.92f), Row(12, Title("continue_ride_on", 32).Within(240), icon, amount), actions)
            .Sized(460, 76).Carrying(Hotkey.Confirm());

    /// <summary>
    /// Coins and diamonds get the same place, so only one wallet can be read at a time.
    /// </summary>
    static Shape Wallet(string icon, Label balance) =>
        Plate(200, 48, Palette.Panel, Icon(icon, 32).At(-66, 0), balance.Within(120).RightAt(80, 0)).At(360, -276);
}
