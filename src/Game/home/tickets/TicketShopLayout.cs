/*
 * Builds the ticket shop and stores in its controller the widgets that are switched, moved or
 * relabelled later. Pieces for all three states, empty, partly filled and full, are laid out
 * together, some on the same spot, and the controller decides which are seen. The cover for the
 * video is the last child of the screen, after the counter.
 */
namespace Lapmoor.Home;

/// <summary>The ticket counter: the set of five, and the two ways to fill it.</summary>
public static class TicketShopLayout
{
    const float Width = 1160;
    /// <summary>
    /// Has to agree with the x of 412 that the controller gives the refill button when no ticket is
    /// left.
    /// </summary>
    const float OfferX = 412;

    public static SceneObject Build()
    {
        var shop = new BuyRaceTicketsScreenController();
        // Order matters: the controller lights the icons whose index is below the count, so 2
        // tickets light the first two.
        shop.ticketIcons = [.. Enumerable.Range(0, Game.FullRaceTickets).Select(_ => Icon("reward-ticket0", 168))];
        // Shares the refill button with the OK caption; the controller shows the price while the
        // set is short and the caption once it is full.
        shop.priceObj = Row(Title("refill_button", 24).Within(110), Icon("icon_coins", 28), shop.priceLabel = Heading(size: 24));
        var counter = Card(Width, 480,
            Block(Width - 2, 478, Palette.Panel, 8),
            Block(Width, 3, Palette.Red).At(0, 176),
            Headline(Title("tickets_title", 30)).At(36 - Width / 2, 208),
            PlateButton("Coins", Palette.Raised, Row(12, StoreViews.Coins(), Icon("ui-plus", 16).Tinted(Palette.Green)),
                BuyRaceTicketsScreenController.ShowBuyCurrencyScreen).Sized(200, 40).At(Width / 2 - 232, 208),
            HelpButton(shop.InfoSponsor).At(Width / 2 - 100, 208),
            shop.xButton = CloseButton(() => Audio.Play(Route.Backward), shop.OnCloseClick).At(Width / 2 - 36, 208),
            Glow(1100, 300, Palette.Red.WithAlpha(0.2f)).At(0, 72),
            Row(12, [.. shop.ticketIcons]).At(0, 72),
            shop.caption = Note("tickets_refill_note"),
            shop.maxCaption = Note("tickets_full_note"),
            shop.WatchAtdObj = VideoOffer(shop),
            shop.OkButtonObj = PlateButton("Refill", Palette.Green.Shade(0.92f),
                Group(shop.buttonLabel = Title("ok_button", 26), shop.priceObj), shop.OnRefillButtonClicked).Sized(280, 64));
        shop.blackObj = Scrim(1).Hidden();
        return Screens.Node(shop, "TicketShop", Layers.Dialog, Group(Scrim(), counter.Carrying(new PopIn()), shop.blackObj));
    }

    /// <summary>
    /// Both notes use this one position, which works because the controller shows the refill note
    /// only below a full set and the other only at one.
    /// </summary>
    static Stack Note(string key) => Column(Heading(key, 28).Within(1000), Quiet("tickets_rule", 20).Within(1000)).At(0, -72);

    /// <summary>
    /// Shown only with no tickets. It also holds the coin offer's text, at the right, above the
    /// place to which the refill button moves.
    /// </summary>
    static Widget VideoOffer(BuyRaceTicketsScreenController shop) => Group(
        Heading("tickets_empty_note", 30).Within(480).At(0, -84),
        Quiet("tickets_rule", 20).Sized(300, 64).At(0, -144),
        Body("tickets_video_note").Sized(280, 56).At(-OfferX, -72),
        PlateButton("Watch", Palette.Red, Row(12, Icon("ui-video", 28), Title("tickets_watch", 24).Within(190)), shop.ShowAds)
            .Sized(280, 64).At(-OfferX, -140),
        Body("tickets_coins_note").Sized(280, 56).At(OfferX, -72));
}
