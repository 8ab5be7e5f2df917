/*
 * Draws the ticket shop from the player's current count and handles its two offers.
 * UpdateBuyRaceTicketScreen works out the whole display, on opening and again when the count
 * changes while the shop is shown. A refill goes to the server and closes the shop. A video runs
 * from ShowAds through OnConfirmed to PayForVideo, where isRTAdWatch decides between starting a
 * race and adding a ticket.
 */
namespace Lapmoor.Home;

/// <summary>Refills the race tickets for coins, or gives one ticket, or one race, for a video.</summary>
public sealed class BuyRaceTicketsScreenController : RavlexTweenPopup
{
    public SceneObject caption = null!;
    public SceneObject xButton = null!;
    public SceneObject maxCaption = null!;
    public Label buttonLabel = null!;
    public Label priceLabel = null!;
    public SceneObject priceObj = null!;
    public SceneObject OkButtonObj = null!;
    public SceneObject WatchAtdObj = null!;
    public SceneObject blackObj = null!;

    /// <summary>One picture for each ticket of a full set; those not held are dimmed.</summary>
    public List<Sprite> ticketIcons = [];

    static int Tickets => Player.Instance.raceTickets;

    static bool IsFull => Tickets >= Player.Instance.raceTicketsTotal;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        UpdateBuyRaceTicketScreen();
        Menu.Close("MainNavBtn");
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        // The navigation bar stays hidden if one of these three screens is up when the shop
        // leaves.
        if (!Menu.IsShown("LoginPanel") && !Menu.IsShown("WelcomePage") && !Menu.IsShown("GatchaScreen"))
        {
            Menu.Open("MainNavBtn");
        }
    }

    /// <summary>Opened from the top bar, the shop gives a ticket for a video instead of starting a race.</summary>
    public static void OnBuyRaceTicketsButtonClicked() => Game.Instance.isRTAdWatch = false;

    /// <summary>
    /// Chooses between three displays. With a total of 5, a count of 0 shows the video offer and
    /// the price, 2 shows the refill note and the price, and 5 shows the full note and the OK
    /// caption without a close button.
    /// </summary>
    public void UpdateBuyRaceTicketScreen()
    {
        var isEmpty = Tickets <= 0;
        priceLabel.Text = Game.Instance.raceTicketRefillPrice.Grouped();
        WatchAtdObj.SetActive(isEmpty);
        caption.SetActive(!isEmpty && !IsFull);
        maxCaption.SetActive(IsFull);
        buttonLabel.SetActive(IsFull);
        priceObj.SetActive(!IsFull);
        xButton.SetActive(!IsFull);
        // On empty, the button moves right to mirror the video button at x -412; otherwise it sits
        // in the centre.
        OkButtonObj.LocalPosition = isEmpty ? new Vector3(412, -140, 0) : new Vector3(0, -177, 0);
        foreach (var (index, icon) in ticketIcons.Index())
        {
            icon.Color = index < Tickets ? Color.White : Palette.Line;
        }

        // The back action needs a visible control, and the close button is hidden when the set is
        // full. The choice must be made before it is registered.
        backBtn = IsFull ? OkButtonObj : xButton;
        RegisterBackButton();
    }

    public void OnRefillButtonClicked()
    {
        var price = Game.Instance.raceTicketRefillPrice;
        if (IsFull)
        {
            Audio.Play("SFX/Affirmative");
        }
        else if (transitionFinished && Game.Instance.canBuy(Price.CoinsName, price))
        {
            Waiting.Begin();
            Endpoints.Instance.RefillRaceTickets(Waiting.EndAfter(() => Audio.Play("SFX/Purchase")), Waiting.End);
        }

        // Reached in each case, and without waiting for the server's reply to a refill.
        OnCloseClick();
    }

    /// <summary>
    /// Silences the game and covers the screen before the video starts; OnConfirmed undoes both
    /// when a final status arrives.
    /// </summary>
    public void ShowAds()
    {
        Audio.Instance.RemoveSound();
        blackObj.SetActive(true);
        After(0.1f, () => RewardVideoManager.ShowRewardVideo(OnConfirmed));
    }

    public void OnCloseClick() => Menu.Close(key);

    public static void ShowBuyCurrencyScreen() => Routes.OpenCoinPacks.Follow();

    public void InfoSponsor() => Game.Instance.SponsorInfoBuyTicketHelp();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so OnDisable must remove the handler or a disabled shop would go on
        // being called.
        Player.updateTicketsUI += UpdateTicketScreen;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.updateTicketsUI -= UpdateTicketScreen;
    }

    // A tournament's board has not yet checked the bike or taken the fee when it finds no ticket.
    static void RaceForVideo()
    {
        // Cleared first, so that one video pays for one race.
        Game.Instance.isRTAdWatch = false;
        Waiting.Begin();
        if (World.Current.Find<TournamentLbController>() is { IsShown: true } board)
        {
            // The race starts only as the continuation of the board's own check, and a failure
            // then ends the board's waiting instead of the general overlay.
            board.CheckAndJoin(() => Start(board.StopWaiting));
        }
        else
        {
            Start(Waiting.End);
        }

        static void Start(Action onFailure) =>
            Game.Instance.ProceedRaceForVideo(() => World.Current.Find<CompulsivePurchaseController>()!.ProceedToRace(), onFailure);
    }

    void UpdateTicketScreen(int count)
    {
        // Nothing is redrawn during a transition. The count passed in is not used, as the display
        // reads the player's own.
        if (IsShown && transitionFinished)
        {
            UpdateBuyRaceTicketScreen();
        }
    }

    void OnConfirmed(RewardVideoStatus status)
    {
        Log.Info($" Advertisement  STATUS : {status}");
        // This status is not final, so the sound stays off and the cover stays up until another
        // one comes.
        if (status == RewardVideoStatus.InProgress)
        {
            return;
        }

        Audio.Instance.ReturnSound();
        blackObj.SetActive(false);
        Waiting.End();
        // A completed video pays, a cancelled one ends quietly, and another final status shows the
        // notice that no video is ready.
        if (status == RewardVideoStatus.Completed)
        {
            PayForVideo();
        }
        else if (status != RewardVideoStatus.Cancelled)
        {
            Menu.Instance.UpdateNoticeMessage(Game.Text("notice_advisory"), Game.Text("video_not_ready"));
        }
    }

    void PayForVideo()
    {
        OnCloseClick();
        if (Game.Instance.isRTAdWatch)
        {
            RaceForVideo();
        }
        else if (!IsFull)
        {
            Endpoints.Instance.UpdateCurrencyAmount(Currency.Tickets, 1, "add");
        }
    }
}
