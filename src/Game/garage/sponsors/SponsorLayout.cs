/*
 * Builds two screens, the payment screen and the sponsor picker, and fills the fields of their
 * controllers as the widgets are made. Payment and Picker each place their regions and take the
 * larger ones from private helpers. GoalRow and SponsorCard are not placed directly: they are
 * handed over as templates, which the controllers copy into a grid once they know the goals or
 * sponsors. Parts that depend on the bike's state are all built here, and the controllers switch
 * them on and off.
 */
using static Lapmoor.Garage.GarageParts;

namespace Lapmoor.Garage;

/// <summary>The sponsor's payment screen and the picker.</summary>
static class SponsorLayout
{
    /// <summary>
    /// The card ends at 288 + 640 / 2 = 608, in line with the collect button, 300 wide and centred
    /// on 458.
    /// </summary>
    const float PanelX = 288;
    const float PanelWidth = 640;

    public static Widget Payment(CollectSponsorPaymentController screen)
    {
        screen.bonusPrefab = new(GoalRow);
        return Group(
            Backdrop(Setting.PitLane),
            ScreenName("sponsor_title", HelpDisc(game => game.PlaySponsorClip())),
            Glow(560, 620, Palette.Ice.WithAlpha(0.22f)).At(-312, -10),
            screen.biketexture = Image().Scaled(1.35f).At(-312, -30),
            Card(PanelWidth, 488, Terms(screen)).At(PanelX, -4),
            Group(
                Beacon(out screen.changeSponsorBtnPulse),
                screen.changeSponsorBtn = TextButton(null, Palette.Gold, Routes.PaymentToPicker.Follow).Named("ChangeSponsor")
                    .Sized(300, 64).Do(button => screen.changeButtonLabel = button.Caption!)).At(128, FootY),
            screen.collectGlow = Glow(440, 160, Palette.Green.WithAlpha(0.5f)).Carrying(Pulse()).At(458, FootY),
            screen.collectButton = GoButton("sponsor_collect", screen.InitialCollect).Sized(300, 64).At(458, FootY),
            screen.infoPopup = Hint(out screen.FTUELabel).At(-320, -180),
            OnTop(screen.TeamManagerObj = ManagerPanel(screen).Hidden(), screen.blackObj = Scrim(1).Hidden()));
    }

    public static Widget Picker(SponsorSelectController picker)
    {
        // Each cell of 296 by 392 holds a card framed at 280 by 376, which leaves 16 between
        // neighbours.
        picker.sponsorSelectPrefab = new(SponsorCard);
        picker.centeredChild = new CenterOnChild(picker.grid = CellGrid(296, 392)) { Snaps = false };
        // Uses the grid assigned inside the line above, so the two can't change places. At 1096
        // wide, the strip shows about three and a half cards.
        var strip = picker.scrollview = ScrollStrip(1096, 420, picker.grid);
        // The arrows pass only a direction; the controller turns it into two cards. The centre
        // label starts hidden and is shown only if the picker turns out to be empty.
        return Group(
            Backdrop(Setting.PitLane),
            ScreenName("sponsor_pick_title"),
            strip.Named("Sponsors").Carrying(picker.centeredChild).At(0, -12),
            ArrowButton(pointsRight: false, () => picker.Scroll(-1)).At(-592, -12),
            ArrowButton(pointsRight: true, () => picker.Scroll(1)).At(592, -12),
            picker.centerLabel = Heading().Hidden(),
            picker.closeButton = SecondaryButton("sponsor_later", Routes.PickerToPayment.Follow).Sized(240, 64).At(172, FootY),
            picker.confirmButton = GoButton("sponsor_confirm", picker.ConfirmSponsor).Sized(300, 64).At(458, FootY));
    }

    /// <summary>
    /// ShowControls shows either the wall, or the sponsor and the bonuses, never all three. Logo
    /// and name share one group because only one of them is filled at a time.
    /// </summary>
    static Stack Terms(CollectSponsorPaymentController screen) => Column(26,
        screen.YourSponsorObj = Column(
            Caption("sponsor_yours"),
            Group(screen.sponsorLogo = Image(272), screen.sponsorName = Title(size: 40).Within(560)).Sized(560, 76)),
        screen.sponsorWall = SponsorWall(),
        DailyPay(out screen.payRatePrize, 560, 64),
        Quiet("sponsor_limit").Sized(560, 0),
        screen.SponsorBonusesObj = Column(Caption("sponsor_bonuses"), Group(screen.grid = ListGrid(72)).Sized(576, 72)));

    /// <summary>
    /// Three cells of 192 make up the width of 576, and a height of 208 has room for three lines of
    /// 64, so more than nine pickable sponsors would outgrow it.
    /// </summary>
    static Widget SponsorWall() => Group(CellGrid(192, 64, perLine: 3).Do(wall => wall.IsCentered = true)
        .With([.. SponsorTable.Pickable.Select(sponsor => Image("Sponsors/SponsorsLogo/" + sponsor.Name, 156).Owner)])).Sized(576, 208);

    static SponsorBonusItem GoalRow()
    {
        // Made before its widgets because the button needs its OnClick. The two colours must be
        // set before SetBonuses, which paints the mark with them.
        var row = new SponsorBonusItem { statusOn = Palette.Green, statusOff = Palette.Line };
        return row.With(AsButton(Block(576, 64, Palette.Raised, 8), "Goal", row.OnClick).With(
            Disc(36, Palette.Ground).With(row.statusSprite = Icon("ui-check", 22)).At(-252, 0),
            row.headerLabel = Heading(size: 21).Within(250).LeftAt(-220, 0),
            Row(row.currencyicon = Icon(size: 26), row.bonusLabel = Body().Within(190)).RightAt(272, 0)));
    }

    static Widget ManagerPanel(CollectSponsorPaymentController screen)
    {
        // CollectSponsorPaymentController.Panels refers to these by position, so their order is
        // part of the contract. The watch button appears twice so that it can stand beside "later"
        // in one state and beside "skip" in another.
        screen.ButtonObjs =
        [
            GoButton("sponsor_watch", screen.ShowAds),
            SecondaryButton("sponsor_later", screen.CloseCollect),
            PrimaryButton("shop_continue", screen.AnotherCollect),
            GoButton("sponsor_watch", screen.ShowAds),
            SecondaryButton("sponsor_skip", screen.CloseCollectWithReward),
        ];
        // The dialog's own close button works in every state, even one that shows no other
        // buttons.
        return Dialog("ManagerPanel", Title("upgrade_teammanager_caption"), 720, CloseButton(screen.CloseCollect),
            Row(24,
                Icon("team-manager").Sized(170, 204),
                Column(16,
                    screen.pravikObj = Badge(Title("sponsor_promotion", 16), Palette.Gold, 240),
                    screen.ContentLabel = Paragraph(null, 440, 22).Aligned(0),
                    screen.coinUIObj = PriceTag("icon_coins", out screen.coinLabel, 48)).Aligned(0)),
            Row(16, screen.ButtonObjs));
    }

    static SponsorSelectItem SponsorCard()
    {
        var card = new SponsorSelectItem();
        // Pictures, name and pay stay blank until SetSelectSponsor fills them. The green frame is
        // hidden until the card is selected.
        return card.With(
            AsButton(card.specialUI = Icon("panel"), "Card", card.OnSponsorClicked),
            card.SponsorTexture = Image().At(0, 140),
            card.BikeTexture = Image().At(0, 6),
            card.payRateLabel = Caption().Within(256).At(0, -116),
            PriceTag("icon_coins", out card.payRatePrize, 32).At(0, -152),
            card.SelectObj = Frame(280, 376, Palette.Green).With(Disc(36, Palette.Green).With(Icon("ui-check", 22)).At(108, 84)).Hidden());
    }
}
