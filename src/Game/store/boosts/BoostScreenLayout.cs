/*
 * Builds the widgets of the pre-race screen and hands the controller the ones it must change
 * later. ForMain makes the controller first, since Build writes into its fields and binds buttons
 * to its methods, and gives it BoostCard as the template for its cards. The goal's reward row is
 * hidden but must exist, because the controller's ShowGoal still writes to its image and label.
 */
using static Lapmoor.Garage.GarageParts;

namespace Lapmoor.Shop;

/// <summary>The pre-race screen: the bike and the race button at the left, the boost cards in a list at the right.</summary>
public static class BoostScreenLayout
{
    /// <summary>
    /// The bike, its details, the goal and the race button all share this centre line.
    /// </summary>
    const float BikeX = -392;
    const float ListX = 238;
    const float BoostWidth = 368;
    const float BoostHeight = 116;

    public static SceneObject[] ForMain()
    {
        var screen = new CompulsivePurchaseController { purchaseItemPrefab = new(BoostCard) };
        return
        [
            Screens.Node(screen, "CompulsivePurchase", Layers.Screen, Build(screen)),
            Screens.Back("CompulsiveToGarageBack", Routes.BoostsToGarage.Follow),
        ];
    }

    static Widget Build(CompulsivePurchaseController screen)
    {
        // A cell is 376 by 124, so two columns take 752 of the list's 760. The first column
        // centres on -368 / 2 - 10 = -194, which puts its left edge at -378; the caption above
        // starts at ListX - 378 to line up with it.
        screen.compulsiveGrid = CellGrid(BoostWidth + 8, BoostHeight + 8, perLine: 2).At(-BoostWidth / 2 - 10, 0);
        screen.RaceButton = AsButton(RacePlate(), "boosts_race", screen.EquipCenteredBike).At(BikeX, -296);
        // The button is made before the group so that this array and the tree hold the same
        // object.
        screen.enableBtns = [screen.RaceButton];
        return Group(
            Backdrop(Setting.Map),
            ScreenName("boosts_title"),
            Glow(560, 320, Palette.Ice.WithAlpha(0.14f)).At(BikeX, 70),
            BikeViews.Carousel(screen).Scaled(0.64f).At(BikeX, 88),
            BikeViews.Details(out screen.bikeDetails).Scaled(0.8f).At(BikeX, -72),
            Goal(screen).At(BikeX, -176),
            screen.RaceButton,
            Quiet("boosts_caption").Within(660).LeftAt(ListX - 378, HeadlineY),
            HelpButton(HudController.CompulsiveHelp).At(578, HeadlineY),
            ScrollList(760, 560, screen.compulsiveGrid).Named("Boosts").Carrying(new RepositionPanel()).At(ListX, -62),
            screen.noBoostsNote = Heading("boosts_none").Sized(600, 80).At(ListX, 0),
            screen.FTUEPopUp = FirstHint().At(ListX, -220),
            screen.ColliderObj = InputLock());
    }

    static Sprite RacePlate() => Icon("btn_green").Carrying(new ChangeRaceButton())
        .With(Row(16, Icon("ui-flag", 38), Title("boosts_race", 38).Within(300)));

    /// <summary>
    /// The hint gives out its inner label, and the localizer goes on that label while the
    /// expression still yields the whole hint.
    /// </summary>
    static Widget FirstHint() => Hint(out var text).Do(_ => text.Carrying(new LabelLocalizer { key = "boosts_hint" }));

    // A goal is a target to ride for. Nothing pays its reward, so that stays out of sight.
    static Shape Goal(CompulsivePurchaseController screen) => Card(440, 104,
        Icon("ui-flag", 48).Tinted(Palette.Gold).At(-172, 0),
        Caption("boosts_goal").Within(320).LeftAt(-124, 30),
        screen.bonusGoalLabel = Heading(size: 24).Within(328).LeftAt(-124, 2),
        screen.bonusTargetLabel = Quiet().Within(328).LeftAt(-124, -28),
        Row(screen.rewardCurrencyImage = Icon(size: 24), screen.rewardAmountLabel = Heading()).Hidden());

    static CompulsivePurchaseItems BoostCard()
    {
        // The component is made before its widgets, so that they can be stored in its fields and
        // the buy button can call it; it joins the card's object at the end.
        var card = new CompulsivePurchaseItems();
        var price = Row(6, card.currency = Icon(size: 22), card.amount = Heading(size: 19).Within(64));
        // The green frame and the count badge share one group, so the card shows or hides both
        // through countObj. DisableObj covers the full card.
        return Card(BoostWidth, BoostHeight,
            card.boostersprite = Icon().At(-136, 4),
            card.name = Heading(size: 20).Within(256).LeftAt(-84, 36),
            card.additonalAttributeName = Quiet(size: 15).Sized(150, 72).LeftAt(-84, -16).Aligned(0, 0),
            card.BuyButton = PlateButton("Buy", Palette.Green.Shade(0.7f), price, card.PurchaseBoost).Sized(108, 42).At(122, -26),
            card.countObj = Group(
                Frame(BoostWidth, BoostHeight, Palette.Green), Badge(card.count = Heading(size: 18), Palette.Green).At(-110, -34)),
            card.DisableObj = Block(BoostWidth, BoostHeight, Palette.Ground.WithAlpha(0.6f), 8)).Owner.Add(card);
    }
}
