/*
 * Opens the hub and shows the player's bike with the buttons that suit it. TransitionIn leads to
 * SetHomeScreen, which refreshes the friends' ranking if it is out of date, and then to
 * FinalTransitionIn, which opens the daily question with Appear as its callback. Appear requests
 * the division; its answer fills the board and calls LoadEquippedBike, which ends in ShowBike or
 * ShowNoBike. These set the buttons and start the hints, so a break anywhere in this chain leaves
 * the screen waiting.
 */
namespace Lapmoor.Home;

/// <summary>The hub: the player's bike, the week's board, and the ways into a race. The day's rewards come before it.</summary>
public sealed partial class HomeScreenController : RavlexTweenPopup
{
    const float ShortDelay = 0.1f;

    public BikeDetails bikeDetails = null!;
    public Picture bikeImage = null!;
    public Picture riderImage = null!;
    public SceneObject hasEquipped = null!;
    public SceneObject noImage = null!;
    public Color shadedColor = Palette.Line;
    public Color normalColor = Color.White;
    public Button tournBtn = null!;
    public Button garageBtn = null!;
    public Label tournLabel = null!;
    public Label garageLabel = null!;
    public Label riderName = null!;

    /// <summary>This opening refreshed the friends' ranking first.</summary>
    public bool isReload;

    public override void TransitionIn(Action? callback)
    {
        // A fresh entry replaces the tournament chosen earlier, so that choice is not carried into
        // a race begun from the hub.
        Tournament.Instance.selectedTournament = new TournamentEntry();
        Bikes.Instance.RemoveProvidedBike();
        Menu.Open("BuyBikesBtn");
        SetHomeScreen(callback);
    }

    public override void TransitionOut(Action? callback)
    {
        Game.Instance.isMainLeaderboard = false;
        base.TransitionOut(callback);
        ClearFriendRank();
        HideHint();
        // Keeps SetUITimer from ending the week while the hub is closed.
        isStartCheckingLeaderboard = false;
    }

    /// <summary>
    /// Also called with a null callback by CheckLeaderBoardTimer, to read the boards again while
    /// the hub is open.
    /// </summary>
    public void SetHomeScreen(Action? callback)
    {
        Waiting.Begin();
        LoadBoardChoice();
        if (!Game.Instance.friendsRankingInvalidated)
        {
            FinalTransitionIn(false, callback);
            return;
        }

        var social = SocialFeats.Instance;
        Action<Action> refresh = FacebookApi.IsLoggedIn ? social.GetFbFriendsWhoAllowedRavlex : social.FriendsRanking;
        refresh(() => FinalTransitionIn(true, callback));
        // Cleared as soon as the refresh is requested, so the next opening does not request it
        // again.
        Game.Instance.friendsRankingInvalidated = false;
    }

    public void FinalTransitionIn(bool isload, Action? callback)
    {
        Game.Instance.isMainLeaderboard = true;
        // SetUpTimer does nothing unless this is true.
        isReload = isload;
        HudController.RefreshBadges();
        Menu.Open("DailyQuestion", () => Appear(callback));
        isStartCheckingLeaderboard = true;
    }

    public void LoadEquippedBike()
    {
        Array.ForEach<SceneObject>([bikeImage, riderImage, hasEquipped, noImage], part => part.SetActive(false));
        // An id of -1 or 0 means no bike is held here, and a missing equippedBike fails the
        // pattern too. The endpoint is then asked, and its callbacks choose between the two
        // displays.
        if (Bikes.Instance is { EquippedBikeId: not -1, equippedBike.id: not 0 })
        {
            ShowBike();
        }
        else
        {
            Endpoints.Instance.GetEquippedBikeLocal(ShowBike, ShowNoBike);
        }
    }

    /// <summary>
    /// Needs Bikes.Instance.equippedBike to be set.
    /// </summary>
    public void ShowBike()
    {
        var bike = Bikes.Instance.equippedBike!;
        var hasTournaments = Tournament.Instance.tournaments.Count > 0;
        EnableButtons(race: true, tournaments: hasTournaments);
        (bikeImage.Texture, bikeImage.Color) = (bike.Photo, normalColor);
        // Must follow the new texture, whose size it takes.
        bikeImage.SizeToPixels();
        bikeImage.SetActive(true);
        CheckRaceButton();
        Bikes.Instance.LoadRiderTextureFromAnywhere(riderImage, bike);
        hasEquipped.SetActive(true);
        bikeDetails.InitializeBikeDetails(bike);
        // Set before the check below, which would otherwise give the welcome to a player who
        // already has a bike.
        SecurePrefs.SetInt(FirstHomeKey, 1);
        CheckFirstHomeFTUE();
        // Comes after the hints, because MakeOffer looks at whether one is on screen.
        MakeOffer();
    }

    /// <summary>
    /// A null or unlisted category gets the quick race caption.
    /// </summary>
    public void ChangeRaceLabel(string? type) => garageLabel.Text = Game.Instance.TranslateString(type switch
    {
        BikeCategory.Pro => "zevrace_label",
        BikeCategory.Team => "race_caption",
        _ => "quickrace_label",
    });

    public void CheckRaceButton() => ChangeRaceLabel(Bikes.Current?.equippedBike?.category);

    /// <summary>
    /// Shows the first message in the queue; dismissing it marks it as read, removes entries with
    /// its id and calls this again after 0.1 seconds. An empty queue ends the chain.
    /// </summary>
    public void ShowServerDefinedPopupMessages()
    {
        var queue = SocialFeats.Instance.popupList;
        if (queue is [var message, ..])
        {
            Menu.Instance.UpdateOskanMessage(message.subject, message.message, () => Dismiss(message), xCallback: true, id: message.typeId);
        }

        void Dismiss(MessageList read)
        {
            Endpoints.Instance.MarkAsReadMessage(read.id);
            queue.RemoveAll(queued => queued.id == read.id);
            After(ShortDelay, ShowServerDefinedPopupMessages);
        }
    }

    public void OpenBuyBikes()
    {
        Menu.Open("OpenBuyBikes");
        Menu.Close("OpenFriends,MainNavBtn");
        World.Current.Find<RiderShopController>()?.CheckEquippedBike();
    }

    public void SetFirstWatchAdFTUE() => Game.Instance.showFirstWatchAd = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The race caption is set in code, so a change of language has to write it again.
        // OnDisable removes the handler, or it would be added once more at the next enabling.
        Game.localizationUpdated += CheckRaceButton;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.localizationUpdated -= CheckRaceButton;
    }

    void Appear(Action? callback)
    {
        // Nothing may be pressed before the bike and the board are in place.
        Waiting.Begin();
        base.TransitionIn(callback);
        riderName.Text = Player.Instance.Username;
        CheckRaceButton();
        RequestDivision();
        ShowServerDefinedPopupMessages();
        Game.Instance.CheckIfInTournament();
    }

    /// <summary>
    /// Leaves FirstHomeKey alone, so the welcome can still be due in the check below.
    /// </summary>
    void ShowNoBike()
    {
        EnableButtons(race: false, tournaments: false);
        bikeImage.Color = shadedColor;
        noImage.SetActive(true);
        CheckFirstHomeFTUE();
    }

    void EnableButtons(bool race, bool tournaments)
    {
        (garageBtn.IsEnabled, tournBtn.IsEnabled) = (race, tournaments);
        garageLabel.Color = race ? normalColor : garageBtn.DisabledColor;
        tournLabel.Color = tournaments ? normalColor : tournBtn.DisabledColor;
        var pulse = tournBtn.Owner.Get<PulseTournament>()!;
        pulse.CheckPulse();
        // Comes after CheckPulse and can only switch the tween off: without tournaments it stops,
        // and with them the earlier value stands.
        pulse.tweenalpha.Enabled &= tournaments;
    }

    // An offer never lies over the mentor or over the shop.
    void MakeOffer()
    {
        if (!InfoObj.ActiveSelf && !Menu.IsShown("OpenBuyBikes"))
        {
            MerchandisingPopUpController.Offer(key);
        }
    }
}
