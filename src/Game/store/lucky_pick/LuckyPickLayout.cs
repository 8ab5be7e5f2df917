/*
 * Builds the lucky pick's scene node and wires it to its two controllers. Build creates the dealer
 * first, hands it to the screen controller, and then fills the fields of both with widgets while
 * the tree is put together. Fees and Stake make the start panel from the dealer's prize pools and
 * fees, and PrizeCard is the template from which the dealer gets its cards.
 */
namespace Lapmoor.Shop;

/// <summary>The lucky pick: a table for the cards, with the two fees on it until a game starts.</summary>
public static class LuckyPickLayout
{
    const string Key = "GatchaScreen";

    public static SceneObject Build()
    {
        var dealer = new GachaPitboardController { gachaPitboardItemTemplate = new(PrizeCard), slotSpacing = 224 };
        var screen = new GachaScreenController { gachaPitboardController = dealer };
        // The assignments among the arguments are what fills the screen controller's widget
        // fields, which start as null, so dropping one leaves a null that fails when a later stage
        // uses it. The widgets marked Hidden are those that the controller shows later.
        var root = Group(
            Backdrop(Setting.Podium),
            screen.backButton = Screens.BackButton(Routes.CloseLuckyPick.Follow),
            Headline(Title("lucky_pick_title", 34).Within(520)).At(-530, 328),
            StoreViews.Wallet().RightAt(616, 328),
            screen.holder = Fees(dealer),
            screen.RewardPanel = Group(Glow(700, 620, Palette.Gold.WithAlpha(0.35f)), Title("lucky_pick_won", 48).At(0, 210)).Hidden(),
            dealer.grid = new SceneObject("Cards"),
            screen.shufflingLabel = Heading(size: 40).InCapitals().LeftAt(-130, 210).Hidden(),
            screen.selectAPitboardLabel = Title("lucky_pick_choose").Carrying(Pulse(0.5f)).At(0, 210).Hidden(),
            screen.CollectButton = GoButton("lucky_pick_collect", screen.OnCollectButtonClicked).Sized(300, 68).At(0, -220).Hidden());
        return Screens.Node(new RavlexTweenPopup(), Key, Layers.Dialog, root).Carrying(screen, dealer);
    }

    static Widget Fees(GachaPitboardController dealer) => Group(
        Body("lucky_pick_rules", 23).Sized(1000, 60).At(0, 244),
        Stake("coins", dealer.gatchaItemDataCollectionA, dealer.coinprize, dealer.OnGatchaButtonCoinClicked).At(-250, -60),
        Stake("diamonds", dealer.gatchaItemDataCollectionB, dealer.diamondprize, dealer.OnGatchaButtonDiamondClicked).At(250, -60));

    /// <summary>
    /// The currency is part of several keys: "coins" gives the title lucky_pick_coins, the icon
    /// icon_coins and the button play_coins.
    /// </summary>
    static Shape Stake(string currency, GachaPitboardController.GachaItemData[] pool, int fee, Action play)
    {
        // One amount for each kind of prize in the pool, in enum order, showing the largest: coin
        // prizes of 100 and 500 with a diamond prize of 5 give 500 coins, then 5 diamonds.
        var best = pool.GroupBy(prize => prize.gatchaPrizeType).OrderBy(kind => kind.Key)
            .Select(kind => StoreViews.Amount(kind.Key, Heading("*" + kind.Max(prize => prize.reward).Grouped(), 24)).Owner);
        var price = Row(10, Title("lucky_pick_play", 26).Within(140), Icon("icon_" + currency, 30), Heading("*" + fee.Digits()));
        return Card(
            440, 500,
            Title("lucky_pick_" + currency, 28).Within(400).At(0, 208),
            Icon("card-back", 170).Turned(16).At(-84, 70),
            Icon("card-back", 170).Turned(-16).At(84, 70),
            Icon("card-front", 190).With(Icon(currency == "coins" ? "currency-coins" : "currency-diamond", 104)).At(0, 80),
            Caption("lucky_pick_best").At(0, -66),
            Row(24, [.. best]).At(0, -104),
            PlateButton("play_" + currency, Palette.Red, price, play).Sized(340, 64).At(0, -186));
    }

    static GatchaPitboardItem PrizeCard()
    {
        var card = new GatchaPitboardItem();
        var face = Group(
            card.glow = Glow(420, 480, Palette.Gold.WithAlpha(0.7f)).Hidden(),
            card.cardbackground = Icon("card-front"),
            card.sprite = Icon(size: 136).At(0, 34),
            card.label = Heading(size: 44).Within(168).Tinted(Palette.Ground).At(0, -78)).Sized(200, 280);
        // The target is set after the face is built, since that is where cardbackground gets its
        // value.
        return AsButton(card, face, "Card").Do(_ => card.Target = card.cardbackground);
    }
}
