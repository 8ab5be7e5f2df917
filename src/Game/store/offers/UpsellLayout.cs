/*
 * Builds the scene tree of the upsell popup and fills the controller's widget fields along the
 * way. The controller is made first, because the buttons bind to its methods and Pictures assigns
 * its panels. All three panels and all three buttons are built; SetContent later switches on the
 * ones that a popup type needs.
 */
namespace Lapmoor.Shop;

/// <summary>The upsell popup: a picture on the left, what is said on the right, and one or two buttons.</summary>
public static class UpsellLayout
{
    public static SceneObject Build()
    {
        var popup = new MerchandisingPopUpController();
        popup.buttonA = SecondaryButton(null, popup.Close).Named("UpsellLater");
        // ButtonAction reads its target at the click, so the button can be built before SetContent
        // has chosen where it leads.
        popup.buttonB = GoButton(null, popup.ButtonAction, popup.Close).Named("UpsellGo");
        popup.buttonC = PrimaryButton("ok_button", popup.Close);
        var speech = Column(
            18,
            popup.descriptionLabel = Heading(size: 27).Sized(400, 0).Aligned(0),
            popup.commentLabel = Paragraph(null, 400, 21).Aligned(0).Tinted(Palette.Quiet));
        var root = Dialog(
            "Upsell", popup.popupLabel = Title(), 940, CloseButton(popup.Close),
            Row(28, Pictures(popup), speech),
            Row(16, popup.buttonA, popup.buttonB, popup.buttonC));
        return Screens.Node(popup, "MerchPopUp", Layers.Dialog + 1, root);
    }

    /// <summary>
    /// The panels share one space because only one is active at a time. Within contentA the rider
    /// and the prizes also overlap, and ShowRide shows one or the other.
    /// </summary>
    static Widget Pictures(MerchandisingPopUpController popup) => Group(
        Glow(520, 380, Palette.Ice.WithAlpha(0.16f)),
        popup.contentA = Group(
            popup.bikeTexture = Image(350, 216).At(-46, -6),
            popup.riderTexture = Image(128, 270).At(156, 20),
            popup.prizes = Group(Icon("postrace_trophy_gold", 140).At(0, 60), Icon("diamonds4", 170).At(0, -44)).At(150, 10),
            popup.riderLabel = Heading(size: 22).Within(420).At(0, -140)),
        popup.contentB = popup.portrait = Icon(size: 310),
        popup.contentC = Group(Icon("postrace_trophy_gold", 220).At(0, 44), Icon("diamonds6", 260).At(0, -76))).Sized(440, 310);
}
