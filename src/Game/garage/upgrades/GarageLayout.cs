/*
 * Builds the garage screen and its upgrade dialog, and stores in GarageStats and GarageBuyStat the
 * widgets they update later. Build lays out the screen, where Tracks makes a row for each entry of
 * garage.rows. A row's click calls OpenBuyStat, and the dialog from Confirmation leads to
 * UpdateStat. The rows array and its items must exist before Build runs, because Track writes into
 * them.
 */
using static Lapmoor.Garage.GarageParts;

namespace Lapmoor.Garage;

/// <summary>The garage: the carousel, the seven priced tracks, and the ways on to the sponsor and the race.</summary>
static class GarageLayout
{
    /// <summary>
    /// The first three entries of UpgradeTrack.All go under tuning and the others under staff, so
    /// the order of that list decides the heading.
    /// </summary>
    const int TuningTracks = 3;

    public static Widget Build(GarageStats garage)
    {
        var screen = Group(
            Backdrop(Setting.Garage),
            ScreenName("garage_title", HelpDisc(game => game.PlayGarageClip())),
            BikeViews.Carousel(garage).At(StageX, 20),
            BikeViews.Details(out garage.bikeDetails).At(StageX, -214),
            Card(CardWidth, 520, Tracks(garage)).At(CardX, 4),
            SponsorControl(garage).At(172, FootY),
            garage.compulsiveScreenBtn = PrimaryButton("garage_to_boosts", garage.EquipCenteredBike).Sized(300, 64).At(458, FootY),
            garage.raceBtn = PrimaryButton("garage_race", garage.EquipCenteredBike).Sized(300, 64).At(458, FootY),
            garage.infoPopup = Hint(out garage.FTUELabel).At(-156, -176),
            garage.ColliderObj = InputLock());
        // Possible only now, since both buttons are assigned while the group is built. They share
        // one place and one action.
        garage.enableBtns = [garage.raceBtn, garage.compulsiveScreenBtn];
        return screen;
    }

    /// <summary>
    /// The comparison is 220 + 12 + 28 + 12 + 220 = 492 wide, the same as the maximum block, so the
    /// dialog keeps its width whichever is shown.
    /// </summary>
    public static Widget Confirmation(GarageBuyStat popup, GarageStats garage, Button close) =>
        Dialog("UpgradeDialog", popup.TitleLabel = Title(), 760, close,
            Row(24,
                Group(Glow(260, 260, Palette.Ice.WithAlpha(0.25f)), popup.BuyStatIcon = Icon(size: 128), popup.personel = Image(170, 204))
                    .Sized(170, 204),
                popup.comparison = Row(12,
                    Level("garage_current", 220, out popup.LeftLowerLabel),
                    Icon("ui-right", 28).Tinted(Palette.Green),
                    Level("garage_after", 220, out popup.RightLowerLabel).With(Frame(220, 168, Palette.Green))),
                popup.maximum = Level("garage_maximum", 492, out popup.CenteredMaxLabel)),
            popup.PriceButtons = PlateButton("Buy", Palette.Green.Shade(0.85f),
                Row(Title("shop_buy", 26).Within(130), Spacer(8), popup.CostSprite = Icon(size: 30), popup.CostLabel = Heading()),
                garage.UpdateStat).Sized(320, 64));

    static Stack Tracks(GarageStats garage)
    {
        // With seven rows, the column takes 7 × 56 for the rows, 2 × 28 for the captions and 8 × 4
        // for the gaps: 480 of the card's 520.
        SceneObject[] rows = [.. Enumerable.Range(0, garage.rows.Length).Select(index => Track(garage, index).Owner)];
        return Column(4, [Section("garage_tuning"), .. rows[..TuningTracks], Section("garage_staff"), .. rows[TuningTracks..]]);

        static Label Section(string key) => Caption(key).Sized(444, 28).Aligned(0);
    }

    static Widget Track(GarageStats garage, int index)
    {
        // The track and the row share an index, which keeps each bar and price with its own
        // upgrade.
        var (track, row) = (UpgradeTrack.All[index], garage.rows[index]);
        var price = Row(6, row.currencyIcon = Icon(size: 22), row.currency = Heading(size: 20).Within(80));
        // OpenBuyStat counts from 1, so the first row passes 1 and the seventh 7. The button and
        // the whole row open the same dialog.
        row.buyButton = PlateButton("Buy " + track.Name, Palette.Green.Shade(0.7f), price, () => garage.OpenBuyStat(index + 1));
        return AsButton(Block(456, 56, Palette.Raised.WithAlpha(0.7f), 6), track.Name, () => garage.OpenBuyStat(index + 1))
            .With(BikeViews.Track(track, out row.bar).At(-66, 0), row.buyButton.Sized(128, 42).At(158, 0)).Target!;
    }

    static Widget SponsorControl(GarageStats garage) => Group(
        Beacon(out garage.CollectSponsorButton),
        TextButton("garage_sponsor", Palette.Gold, Routes.GarageToPayment.Follow).Sized(240, 64),
        garage.PointerCollectSponsor = Icon("ui-down", 48).Tinted(Palette.Gold).At(-84, 56).Carrying(Pulse()).Hidden());

    /// <summary>
    /// The text keeps 12 clear on either side, hence width - 24.
    /// </summary>
    static Shape Level(string headerKey, float width, out Label text) => Block(width, 168, Palette.Raised, 8).With(
        Caption(headerKey).Within(width - 24).At(0, 58),
        text = Heading(size: 28).Sized(width - 24, 104).At(0, -16));
}
