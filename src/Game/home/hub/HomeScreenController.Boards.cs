/*
 * Fills one grid with either the division or the friends and remembers which the player prefers.
 * On opening, RequestDivision fetches the neighbours, OnDivision turns their ranks into distances,
 * and ShowBoard fills and marks the board before it loads the bike. A press on a tab goes through
 * OnLBToggleClicked, which reuses the lists already held. Rows on screen and friendRanks must stay
 * in step, so they are added in AddRow and removed in ClearFriendRank.
 */
namespace Lapmoor.Home;

// The division board and the friends board, which share one list.
public sealed partial class HomeScreenController
{
    public const int FriendRowHeight = 100;
    public const int DivisionRowHeight = 70;
    const string BoardKey = "showGlobalLeaderboard";

    public CenterOnChild centerOnChild = null!;
    public Template<FriendScoreItemView> rankPrefab = null!;
    public Template<FriendScoreItemView> prefThin = null!;
    public ScrollView scrollView = null!;
    public Grid rankGrid = null!;
    public Label FriendToggleLabel = null!;
    public Label DivisionToggleLabel = null!;
    public Graphic FrinedToggleSprite = null!;
    public Graphic DivisionToggleSprite = null!;
    public Color toggleOnColor = Color.White;
    public Color toggleOffColor;
    public readonly List<FriendScoreItemView> friendRanks = [];
    /// <summary>
    /// True means the division board is in front and false the friends board. It is saved as 1 or 0
    /// under BoardKey.
    /// </summary>
    public bool showGlobalLeaderboard = true;

    /// <summary>How many neighbours the division board shows on each side of the player.</summary>
    public int divisionLeaderboardLength = 10;

    static List<DivisionListEntry> Division => SocialFeats.Instance.divisionRankList;

    public void OnLBToggleClicked()
    {
        // With no division entries the friends board stays in front, as OnDivision also arranges.
        if (Division.Count == 0)
        {
            return;
        }

        Waiting.Begin();
        // Fixed before the delay, so that the rows, the tabs and the saved choice agree.
        var toDivision = !showGlobalLeaderboard;
        FillBoard(toDivision);
        After(ShortDelay, () =>
        {
            MarkBoard(toDivision);
            SecurePrefs.SetInt(BoardKey, Player.Instance.HomeScreenPreference = toDivision ? 1 : 0);
            Waiting.End();
        });
    }

    /// <summary>
    /// Friends come first, then the search or connect row, the row for adding by code, and last the
    /// friends who can be invited.
    /// </summary>
    public void PopuplateFriendsRank()
    {
        rankGrid.CellHeight = FriendRowHeight;
        SocialFeats.Instance.rankList.ForEach(friend => AddRow(rankPrefab).SetDetails(friend));
        var isSignedIn = FacebookApi.IsLoggedIn;
        AddRow(rankPrefab).Do(row => row.setCallback(OpenFriendList))
            .SetSocialOnly(isSignedIn ? FriendScoreItemView.SearchRow : FriendScoreItemView.ConnectRow);
        AddRow(rankPrefab).Do(row => row.setCallback(SetOpenFriendCode)).SetSocialOnly(FriendScoreItemView.AddByCodeRow);
        foreach (var friend in SocialFeats.Instance.invitableFriends)
        {
            AddRow(rankPrefab).SetDetails(friend);
        }

        LayOutBoard();
    }

    public void PopulateDivisionRank()
    {
        rankGrid.CellHeight = DivisionRowHeight;
        Division.ForEach(entry => AddRow(prefThin).SetDetails(entry));
        LayOutBoard();
        if (friendRanks.Count > divisionLeaderboardLength)
        {
            // Row and entry share an index, as both lists were filled in the same order. A player
            // missing from the list gives -1, which becomes the top row. This must follow
            // LayOutBoard, which resets the scroll position.
            centerOnChild.CenterOn(friendRanks[Math.Max(OwnDivisionIndex(), 0)]);
        }
    }

    public void ClearFriendRank()
    {
        rankGrid.Owner.DestroyChildren();
        friendRanks.Clear();
    }

    static int OwnDivisionIndex() => Division.FindLastIndex(entry => entry.userId == Player.Instance.Id);

    void LoadBoardChoice()
    {
        var player = Player.Instance;
        player.HomeScreenPreference = SecurePrefs.EnsureInt(BoardKey, player.HomeScreenPreference);
        showGlobalLeaderboard = player.HomeScreenPreference == 1;
    }

    /// <summary>
    /// Both callbacks end in ShowBoard, so the bike is loaded with or without a division.
    /// </summary>
    void RequestDivision() => Endpoints.Instance.RanksLeaderBoardPlayer(
        Player.Instance.Id, divisionLeaderboardLength + 1, divisionLeaderboardLength, OnDivision, () => ShowBoard(division: false));

    // A row's rank becomes its distance from the player: +1 is the next one to beat.
    void OnDivision()
    {
        // A player at index 10 has position 11, so an entry of rank 10 becomes +1 and one of rank
        // 13 becomes -2. If the player is missing, position 11 is assumed. The ranks are
        // overwritten in the shared list, so this must run once per answer.
        var ownPosition = OwnDivisionIndex() is >= 0 and var index ? index + 1 : divisionLeaderboardLength + 1;
        Division.ForEach(entry => entry.rank = ownPosition - entry.rank);
        ShowBoard(showGlobalLeaderboard && Division.Count > 0);
    }

    void ShowBoard(bool division)
    {
        FillBoard(division);
        MarkBoard(division);
        LoadEquippedBike();
    }

    void FillBoard(bool division)
    {
        // The boards share the grid, so the old rows must go first.
        ClearFriendRank();
        Action populate = division ? PopulateDivisionRank : PopuplateFriendsRank;
        populate();
    }

    void MarkBoard(bool division)
    {
        showGlobalLeaderboard = division;
        DivisionToggleLabel.Color = DivisionToggleSprite.Color = division ? toggleOnColor : toggleOffColor;
        FriendToggleLabel.Color = FrinedToggleSprite.Color = division ? toggleOffColor : toggleOnColor;
    }

    FriendScoreItemView AddRow(Template<FriendScoreItemView> template) => template.Copy(rankGrid).Do(friendRanks.Add);

    void LayOutBoard()
    {
        rankGrid.Reposition();
        scrollView.ResetPosition();
    }
}
