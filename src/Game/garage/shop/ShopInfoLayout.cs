/*
 * Builds the widget trees of the three popups and stores the created labels and pictures in the
 * popup's fields on the way. Open, Team and Pro choose the title, payment line and rider's
 * picture, and Build lays out the rest. This has to happen before TransitionIn, which writes to
 * those fields.
 */
using static Lapmoor.Garage.GarageParts;

namespace Lapmoor.Garage;

/// <summary>The three popups that describe a bike of the shop.</summary>
static class ShopInfoLayout
{
    const float TextWidth = 400;

    /// <summary>
    /// An Open bike's popup has no payment label, so an empty spacer fills that slot.
    /// </summary>
    public static Widget Open(OpenBikeShopInfo popup, Button close) => Build(popup, "shop_info_open", close, Spacer(0));

    public static Widget Team(TeamBikeShopInfo popup, Button close) =>
        Build(popup, "shop_info_team", close, DailyPay(out popup.sponsorpayment, TextWidth, 30).Aligned(0));

    public static Widget Pro(ProBikeShopInfo popup, Button close) =>
        Build(popup, "shop_info_pro", close, DailyPay(out popup.sponsorpayment, TextWidth, 30).Aligned(0), popup.riderImage = Image());

    /// <summary>
    /// With a rider the bike's picture stands at 36 instead of 0 to leave room; without one a
    /// spacer takes the rider's place.
    /// </summary>
    static Widget Build(BikeShopInfo popup, string titleKey, Button close, Widget payment, Picture? rider = null) =>
        Dialog(titleKey, Title(titleKey), 1120, close, Row(24,
            Group(
                Glow(620, 420, Palette.Ice.WithAlpha(0.2f)).At(0, 20),
                rider?.At(-224, 44) ?? Spacer(0),
                popup.bikeImage = Image().At(rider is null ? 0 : 36, 6),
                BikeViews.Details(out popup.bikeDetails).At(0, -186)).Sized(620, 440),
            Column(24,
                popup.bikeDesc = Paragraph(null, TextWidth).Aligned(0),
                payment,
                Divider(TextWidth),
                Row(32,
                    popup.coins = PriceTag("icon_coins", out popup.coinCost, 32),
                    popup.diamonds = PriceTag("icon_diamonds", out popup.diamondCost, 32))).Aligned(0)));
}
