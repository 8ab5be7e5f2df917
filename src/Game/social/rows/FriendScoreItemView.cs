/*
 * Shows one row of a board, either as a player or as an invitation. A SetDetails overload or
 * SetSocialOnly fills the row, and socialId, which stays RankedRow unless one of them changes it,
 * decides what OnClick does. Text that may depend on the language goes through KeepWritten, so
 * that it can be written again when the localization changes. Connecting or inviting with success
 * marks the friends ranking as out of date and opens the home page.
 */
namespace Lapmoor.Social;

/// <summary>A row of the hub's boards: a ranked friend, a neighbour in the division, someone to invite, or a way to find friends.</summary>
public sealed class FriendScoreItemView : Component
{
    public const int RankedRow = -1;
    public const int ConnectRow = 1;
    public const int SearchRow = 4;
    public const int AddByCodeRow = 5;
    const int Unranked = -1;
    const int LongestName = 15;

    /// <summary>
    /// Looked up by kind minus 1, so the order must match the row constants: ConnectRow (1) is the
    /// first entry, SearchRow (4) the fourth and AddByCodeRow (5) the fifth.
    /// </summary>
    static readonly (string TextKey, string Icon, Color Ground)[] Invitations =
    [
        ("find_friends_facebook_button", "icon-f", Color.Hex(0x35508F)),
        ("find_friends_twitter_button", "icon-twitterbird", Color.Hex(0x1F7F8C)),
        ("find_friends_contacts_button", "icon-contacts", Color.Hex(0x23794F)),
        ("search_facebook_friends_label", "icon-f", Color.Hex(0x35508F)),
        ("add_friend_manual_button", "ico-addfriend", Color.White),
    ];

    public Label username = null!;
    public Label score = null!;
    public Label rankLabel = null!;
    public Sprite rankLayout = null!;
    public Sprite BGSprite = null!;
    public SceneObject rankObj = null!;
    public SceneObject inviteButton = null!;
    public Picture bikeTexture = null!;
    public Picture avatarTexture = null!;
    public SceneObject socialObj = null!;
    public Sprite socialIconSprite = null!;
    public Sprite socialBgColor = null!;
    public Label socialLabel = null!;
    public Color playerBGColor;

    /// <summary>Everything that shows a player, as against <see cref="socialObj"/>.</summary>
    public SceneObject playerObj = null!;

    public RankList? rankListItem;
    public DivisionListEntry? divisionEntry;

    /// <summary>The player's id, or the social network's for someone to invite.</summary>
    public string ID = "";

    public int socialId = RankedRow;

    Action? Callback;
    Action? writeText;

    public void SetDetails(RankList row)
    {
        rankListItem = row;
        // A negative score is raised to 0 before the cast, since -1 would otherwise wrap round to
        // a huge ulong. Fill then shows 0 as not raced.
        Fill(row.userId.Digits(), row.name, (ulong)Math.Max(row.score, 0), row.profilePic, row.bikeImage);
        rankObj.SetActive(row.rank != Unranked);
        score.SetActive(row.rank != Unranked);
        rankLabel.Text = row.rank.Digits();
        // Ranks 1 to 3 have sprites of their own, "12" to "14", so rank 2 gives "13"; other ranks
        // share "11".
        rankLayout.SpriteName = (row.rank is > 0 and < 4 ? row.rank + 11 : 11).Digits();
    }

    public void SetDetails(DivisionListEntry row)
    {
        divisionEntry = row;
        Fill(row.userId.Digits(), row.userName, row.globalScore, row.profilePicture, row.bikeImage);
        // The value is shown with a sign here, so 3 reads "+3", and 0 hides the badge altogether.
        rankLabel.Text = (row.rank > 0 ? "+" : "") + row.rank.Digits();
        rankObj.SetActive(row.rank != 0);
    }

    public void SetDetails(InvitableFriends friend)
    {
        socialId = ConnectRow;
        Fill(friend.id, friend.name, 0, friend.picture, "");
        rankObj.SetActive(false);
        score.SetActive(false);
        inviteButton.SetActive(true);
    }

    public void SetSocialOnly(int kind)
    {
        socialId = kind;
        playerObj.SetActive(false);
        socialObj.SetActive(true);
        // A kind outside the table, such as 0 or 6, yields a default tuple whose null TextKey
        // fails the pattern, so the row gets no icon or text.
        if (Invitations.ElementAtOrDefault(kind - 1) is not ({ } textKey, var icon, var ground))
        {
            return;
        }

        socialIconSprite.SpriteName = icon;
        (socialBgColor.SpriteName, socialBgColor.Color) = (kind == AddByCodeRow ? "btn-skyblue" : "bar-light-gray", ground);
        KeepWritten(() => socialLabel.Text = Game.Text(textKey));
    }

    public void setCallback(Action callback) => Callback = callback;

    public void OnClick()
    {
        Audio.Play(Route.Forward);
        // ConnectRow has two meanings: with an empty ID it connects the account, and with the ID
        // set by SetDetails it invites that one friend. SearchRow passes null, which names no
        // recipients. Kinds 2 and 3 only play the sound.
        Action? act = socialId switch
        {
            RankedRow => OpenScoreCard,
            ConnectRow when ID == "" => Connect,
            ConnectRow => () => Invite([ID]),
            SearchRow => () => Invite(null),
            AddByCodeRow => Callback,
            _ => null,
        };
        act?.Invoke();
    }

    /// <summary>
    /// Paired with OnDisable, so the static event does not hold on to or call a row that is
    /// disabled.
    /// </summary>
    protected override void OnEnable() => Game.localizationUpdated += Rewrite;

    protected override void OnDisable() => Game.localizationUpdated -= Rewrite;

    static void Connect() => SocialFeats.Instance.ConnectToFacebook(success =>
    {
        if (success)
        {
            ReloadBoards();
        }
    });

    // Whoever accepts at once belongs on the board straight away.
    static void Invite(List<string>? recipients) => FacebookApi.CallAppRequest(
        "Play Ravlex Now!", null, null, recipients, null, "", (_, error) =>
        {
            if (error.Length == 0)
            {
                ReloadBoards();
            }
        });

    static void ReloadBoards()
    {
        // Set before the home page opens, so that the flag is already up when the page shows.
        Game.Instance.friendsRankingInvalidated = true;
        Menu.Open("HomePage");
    }

    /// <summary>
    /// Needs a ranked or division SetDetails to have run first; divisionEntry is used only where
    /// there is no rankListItem.
    /// </summary>
    void OpenScoreCard() =>
        ScoreCard.OpenDivision(rankListItem is null ? Profile(divisionEntry!) : new PlayerInfo(rankListItem));

    static PlayerInfo Profile(DivisionListEntry entry)
    {
        var profile = new PlayerInfo();
        profile.UpdateWithDivision(entry);
        return profile;
    }

    void Fill(string id, string name, ulong points, string avatarUrl, string bikeImageUrl)
    {
        ID = id;
        username.Text = name.Shortened(LongestName);
        KeepWritten(() => score.Text = points > 0 ? points.Grouped() : Game.Text("not_raced_label"));
        // Picks out the player's own row. The comparison is between texts because ID can also hold
        // a social network's id.
        if (id == Player.Instance.Id.Digits())
        {
            BGSprite.Color = playerBGColor;
        }

        bikeTexture.Texture = bikeImageUrl == "" ? null : Images.GetTexture("Thumbs", bikeImageUrl);
        Game.Instance.LoadProfilePicture(avatarTexture, avatarUrl, PlayerStats.defaultPic);
    }

    /// <summary>
    /// Keeps just one action, the latest, which is enough because a row has one such text: the
    /// score or the invitation's label.
    /// </summary>
    void KeepWritten(Action write) => (writeText = write)();

    void Rewrite() => writeText?.Invoke();
}
