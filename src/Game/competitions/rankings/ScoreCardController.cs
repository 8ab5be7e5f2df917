/*
 * Shows a player's score card and handles its unlock purchase and the follow request. The card and
 * the player both come from SocialFeats and have to be there before TransitionIn runs. That method
 * sets the header for the card's type, then fills the circuit rows and the player's figures. A
 * purchase repeats the last two steps with the card unlocked, while a follow changes just the
 * follow button and its label.
 */
using static Lapmoor.Competitions.ScoreCard;

namespace Lapmoor.Competitions;

/// <summary>The popup that shows the score card which <see cref="SocialFeats"/> holds.</summary>
public sealed class ScoreCardController : RavlexTweenPopup
{
    /// <summary>
    /// Remembers in SecurePrefs whether the first-follow message has been shown: 0 means not yet, 1
    /// means it has.
    /// </summary>
    const string FirstFollowKey = "NowFollowingUserFTUE";
    const int DivisionSize = 20;

    public Picture ProfilePicTexture = null!;
    public Label UserNameLabel = null!;
    public Label UserLevelLabel = null!;
    public Slider ProgressBarSlider = null!;
    public Label DivisionLabel = null!;
    public Label tournamentLabel = null!;
    public Label LapmoorLabel = null!;
    public Label RankHeaderLabel = null!;
    public Label RankOverallLabel = null!;
    public Label RankOverallActualLabel = null!;
    public Label PointsLabel = null!;
    public Label PointsActualLabel = null!;
    public Label ScoreOverallActualLabel = null!;
    public Button TelemetryBuyButton = null!;
    public Label TelemetryBuyLabel = null!;
    public Sprite TelemetryCurrencyIcon = null!;
    public Button FollowButton = null!;
    public Label FollowingActiveLabel = null!;
    public Sprite BackplateSprite = null!;
    public Sprite SeriesSpriteRed = null!;
    public Sprite SeriesSpriteWhite = null!;
    public Sprite ZEVSprite = null!;
    public RowList<ScoreCardItem> trackGrid = null!;

    static ScoreCard Card => SocialFeats.Instance.ScoreCardInfo;

    /// <summary>
    /// Like Card, this is read from SocialFeats at each use, so a player replaced there takes
    /// effect without being handed over.
    /// </summary>
    static PlayerInfo Shown => SocialFeats.Instance.RankedFriendInfo;

    /// <summary>
    /// Asks Game again at each use. A return value of 2 makes the amount diamonds, and any other
    /// value makes it coins.
    /// </summary>
    static Price UnlockPrice => Game.Instance.GetUnlockScoreCardPrice(out var amount) == 2 ? Price.Diamonds(amount) : Price.Coins(amount);

    public override void TransitionIn(Action? callback)
    {
        if (!SecurePrefs.HasKey(FirstFollowKey))
        {
            SecurePrefs.SetInt(FirstFollowKey, 0);
        }

        ShowHeader(Card.scoreCardType);
        base.TransitionIn(callback);
        PopulateTrackItems();
        ShowPlayer();
    }

    public void PopulateTrackItems()
    {
        // Clearing first lets Unlock call this again without doubling the rows.
        trackGrid.Clear();
        foreach (var (index, item) in Card.trackItems.Index())
        {
            trackGrid.Add().SetDetails(item, first: index == 0);
        }

        StartRoutine(trackGrid.delayPosition());
    }

    public void OnTelemetryBuyButtonClicked()
    {
        if (!Game.Instance.canBuy(UnlockPrice.Currency, UnlockPrice.Amount))
        {
            return;
        }

        Waiting.Begin();
        // The overlay has to end on both paths: Unlock ends it itself after a success, and
        // Waiting.End is passed alone for a failure.
        Endpoints.Instance.RanksPurchaseScoreCardUnlock(Player.Instance.Id, Unlock, Waiting.End);
    }

    public void OnFollowButtonClicked()
    {
        if (SecurePrefs.GetInt(FirstFollowKey) != 0)
        {
            Follow();
            return;
        }

        // The key is set before the message appears, and Follow goes along as the message's
        // callback. The first click therefore follows by way of the message, and later clicks send
        // the request directly.
        SecurePrefs.SetInt(FirstFollowKey, 1);

        // Filled in here, because the mentor's own templates would cut a name at '|' and look up one that begins with '~'.
        var message = Game.Text("now_following", ("<AAA>", PlayerName.Shown(Card.userName)));
        Menu.Instance.UpdateOskanMessage("scorecard_followingplayer", "*" + message, Follow, xCallback: true);
    }

    public void ShowScorecardHelp()
    {
        // A type that is neither Division nor Tourny gets the ZEV help, which matches how
        // ShowHeader picks the ZEV sprite.
        Action open = Card.scoreCardType switch
        {
            ScoreCardType.Division => Game.Instance.ScorecardHelpDivision,
            ScoreCardType.Tourny => Game.Instance.ScorecardHelpTourny,
            _ => Game.Instance.ScorecardHelpZEV,
        };
        open();
    }

    static void Show(bool isShown, params Component[] parts) => Array.ForEach(parts, part => part.SetActive(isShown));

    void ShowHeader(ScoreCardType type)
    {
        var (isDivision, isTournament) = (type == ScoreCardType.Division, type == ScoreCardType.Tourny);
        BackplateSprite.SpriteName = isDivision ? "sc_graybar" : isTournament ? "sc_redbar" : "zev_bluebar";
        // The rank and points figures belong to the division card. Their values hang from the
        // captions in the layout, so hiding PointsLabel takes PointsActualLabel with it, though
        // that label is not listed here.
        Show(isDivision, LapmoorLabel, SeriesSpriteRed, RankHeaderLabel, RankOverallLabel, RankOverallActualLabel, PointsLabel);
        Show(isTournament, SeriesSpriteWhite, tournamentLabel);
        Show(!isTournament, DivisionLabel);
        Show(!isDivision && !isTournament, ZEVSprite);
        (DivisionLabel.Text, tournamentLabel.Text) = (Card.titleDesc, Card.title);
    }

    void ShowPlayer()
    {
        // The progress bar below needs this value, so it is worked out and stored in the shared
        // player first.
        Shown.nextXp = Game.Instance.CalculatePrevNextXp(Shown.level, isPrev: false);
        CompetitionPictures.ShowAvatar(ProfilePicTexture, Shown.profilePic);
        ProgressBarSlider.Value = Game.Instance.UpdateProgressBar(Shown.level, Shown.nextXp, Shown.xp);
        UserNameLabel.Text = PlayerName.Shown(Shown.username);
        UserLevelLabel.Text = Shown.level.Digits();
        RankOverallActualLabel.Text = $"{Card.rankOverall}/{DivisionSize}";
        PointsActualLabel.Text = Card.circuitPoints.Digits();
        ScoreOverallActualLabel.Text = Card.globalScore.Grouped();

        TelemetryBuyButton.SetActive(!Card.isScoreCardUnlocked);
        TelemetryCurrencyIcon.SpriteName = UnlockPrice.IsDiamonds ? "icon_diamonds" : "icon_coins";
        TelemetryBuyLabel.Text = UnlockPrice.Amount.Digits();
        // A player counts as followed when their id is in the rank list.
        ShowFollowing(SocialFeats.Instance.rankList.Exists(row => row.userId == Shown.id));
    }

    void ShowFollowing(bool isFollowed)
    {
        // On the player's own card both parts are hidden; on another player's card exactly one of
        // them shows.
        var isOther = Shown.id != Player.Instance.Id;
        FollowButton.SetActive(isOther && !isFollowed);
        FollowingActiveLabel.SetActive(isOther && isFollowed);
    }

    void Unlock()
    {
        // Set before the rows are rebuilt, because a row reads this flag to choose between its
        // details and the padlock.
        Card.isScoreCardUnlocked = true;
        PopulateTrackItems();
        ShowPlayer();
        Waiting.End();
    }

    void Follow()
    {
        Waiting.Begin();
        Endpoints.Instance.FollowPlayer(Shown.id, Followed, Waiting.End);

        void Followed()
        {
            // The label changes through the callback of the ranking reload, and the overlay is
            // ended here without waiting for that callback.
            SocialFeats.Instance.FriendsRanking(() => ShowFollowing(true));
            Waiting.End();
        }
    }
}
