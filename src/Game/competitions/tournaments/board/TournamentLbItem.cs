/*
 * Fills one leaderboard row from an entry and opens that player's score card on a click.
 * Initialize keeps the entry for the later click and picks one of two ways to show its rank: a
 * place with a prize plate, or, in a lottery, the distance from the player. The win condition,
 * prizes and title are read from the selected tournament at the time of each call.
 */
namespace Lapmoor.Competitions;

/// <summary>One player's row on a tournament's leaderboard.</summary>
public sealed class TournamentLbItem : Component
{
    const int RanksListed = 200;

    /// <summary>
    /// Plates for the first three tiers; a row in a later tier keeps the sprite name it has.
    /// </summary>
    static readonly string[] TierPlates = ["08", "09", "10"];

    public Label name = null!;
    public Label score = null!;
    public Label rank = null!;
    public Picture picture = null!;
    public Picture bike = null!;
    public Sprite rankSprite = null!;
    public SceneObject infoObj = null!;

    /// <summary>Sets the player's own row apart.</summary>
    public SceneObject ownMarker = null!;

    public TournamentLeaderboardEntry tournLeadEn = null!;

    static TournamentEntry Selected => Tournament.Instance.selectedTournament;

    static bool IsLottery => Selected.winningCondition == WinCondition.Lottery;

    public void Initialize(TournamentLeaderboardEntry entry)
    {
        tournLeadEn = entry;
        var hasRaced = entry.score != 0;
        var isOwn = entry.userId == Player.Instance.Id;
        name.Text = PlayerName.Shown(entry.username);

        // A lottery's score is its chances, and a race may earn none.
        var isInDraw = IsLottery && isOwn && Selected.isJoined;
        score.Text = hasRaced || isInDraw ? entry.score.Grouped() : Game.Text("not_raced_label");
        // This must run before showRank, because ShowDistance hides the plate again on the row at
        // distance 0.
        EnableRankPlate(hasRaced);
        // Lottery ranks are distances and can be 0 or negative, so the rank is tested only for the
        // other conditions.
        infoObj.SetActive(hasRaced && (IsLottery || entry.rank > 0));
        ownMarker.SetActive(isOwn);
        Action<int> showRank = IsLottery ? ShowDistance : ShowRank;
        showRank(entry.rank);
        bike.Texture = CompetitionPictures.Thumbnail(entry.bikeId);
        CompetitionPictures.ShowAvatar(picture, entry.profilePicture);
    }

    public void EnableRankPlate(bool isEnable)
    {
        rank.SetActive(isEnable);
        rankSprite.SetActive(isEnable);
    }

    public void OnClick() => OnClickLB();

    public void OnClickLB()
    {
        if (tournLeadEn.score == 0 || (tournLeadEn.rank == 0 && !IsLottery))
        {
            return;
        }

        ScoreCard.Open(new PlayerInfo(tournLeadEn), 0, Selected.tournamentInstanceId, card =>
        {
            if (card.tableType == ScoreCard.DivisionTable)
            {
                card.TitleAsDivision();
            }
            else
            {
                (card.scoreCardType, card.title) = (ScoreCard.ScoreCardType.Tourny, Selected.tournamentDisplayName);
            }
        });
    }

    void ShowDistance(int placesAbovePlayer)
    {
        (rankSprite.Color, rankSprite.SpriteName) = (Color.White, "11");
        if (placesAbovePlayer == 0)
        {
            rankSprite.SetActive(false);
            return;
        }

        // RankAroundPlayer gives the player's index minus the row's: with the player at index 5,
        // the row at index 2 shows "+3".
        rank.Text = (placesAbovePlayer > 0 ? "+" : "") + placesAbovePlayer.Digits();
    }

    void ShowRank(int place)
    {
        rank.Text = place > 0 ? place.Digits() : $">{RanksListed}";
        // Finds the first tier whose last rank reaches the place, so tiers must be in ascending
        // order. With tiers ending at 1, 10 and 50, place 7 gives index 1 and plate "09", and
        // place 60 gives -1 and the grey plate.
        var tier = place > 0 ? Selected.prizes.FindIndex(prize => prize.prizeClassRank >= place) : -1;
        (rankSprite.Color, rankSprite.SpriteName) =
            tier < 0 ? (Color.Hex(0x767676), "01") : (Color.White, TierPlates.ElementAtOrDefault(tier) ?? rankSprite.SpriteName);
    }
}
