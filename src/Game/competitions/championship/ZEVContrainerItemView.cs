/*
 * Fills one row from a rider, a contribution or a season standing, and answers clicks on it. Each
 * fill method writes to the labels that the layout has and keeps the shown data in seasonEntry,
 * contributorEntry or both. OnClick goes by which of them is set: a contributor leads to a score
 * card, a rider alone to that rider's top contributors. The entry's rank must be set before the
 * fill, since the badge is drawn from it at once.
 */
namespace Lapmoor.Competitions;

/// <summary>A row of any championship list: a rider, a contribution or a season standing. A layout may leave labels out.</summary>
public sealed class ZEVContrainerItemView : Component
{
    /// <summary>
    /// The sprite name of a badge without a medal. SetRankBG adds the rank to it, so ranks 1 to 3
    /// use sprites 12 to 14.
    /// </summary>
    const int PlainBadge = 11;

    public Label? username;
    public Label? pointsLabel;
    public Label? riderName;
    public Label? riderPointsLabel;
    public Label rankLabel = null!;
    public Sprite rankBG = null!;
    public Picture profilePicture = null!;

    /// <summary>The rider's portrait on a season row, where the other picture is the contributor's.</summary>
    public Picture? riderPicture;

    /// <summary>The text colours of ranks 1 to 3.</summary>
    public Color[] rankColor = [];

    public ZEVController? seasonController;
    public SeasonEntry? seasonEntry;
    public ContributorEntry? contributorEntry;

    /// <summary>
    /// Leaves contributorEntry null, which is how OnClick recognises a row that opens the rider's
    /// contributors.
    /// </summary>
    public void SetDetails(RiderEntry rider)
    {
        seasonEntry = new SeasonEntry { rider = rider };
        username?.Text = rider.riderName;
        pointsLabel?.Text = rider.score == 0 ? Game.Text("not_raced_label") : rider.score.Grouped();
        profilePicture.Texture = CompetitionPictures.Portrait(rider.imageUrl);
        SetRankBG(rider.rank, isOverride: false, 0);
    }

    /// <param name="rankings">The names that earn a medal, in order; with none, the medals go by rank.</param>
    public void SetDetails(ContributorEntry contribution, List<string>? rankings)
    {
        username?.Text = PlayerName.Shown(contribution.userName);
        pointsLabel?.Text = ChampionshipTexts.Contribution(contribution.score, contribution.score.Grouped(), contribution.riderName);
        ShowContributor(contribution);
        ShowBadge(contribution, rankings);
    }

    /// <summary>
    /// The badge follows the rider's rank, while the score card that a click opens is the
    /// contributor's.
    /// </summary>
    public void SetDetails(SeasonEntry entry)
    {
        seasonEntry = entry;
        entry.rider.UpdateScore();
        username?.Text = PlayerName.Shown(entry.contributor.userName, 25);
        pointsLabel?.Text = entry.contributor.score.Grouped();
        riderName?.Text = entry.rider.riderName;
        riderPointsLabel?.Text = entry.rider.score.Grouped();
        riderPicture?.Texture = CompetitionPictures.Portrait(entry.rider.imageUrl);
        ShowContributor(entry.contributor);
        SetRankBG(entry.rider.rank, isOverride: false, 0);
    }

    /// <summary>
    /// Puts the contributor into the labels named after the rider. seasonEntry is not set here, so
    /// a click opens the card for the round.
    /// </summary>
    public void SetContributorDetails(ContributorEntry contribution, List<string>? rankings)
    {
        riderName?.Text = PlayerName.Shown(contribution.userName, 23);
        riderPointsLabel?.Text = contribution.score.Grouped();
        ShowContributor(contribution);
        ShowBadge(contribution, rankings);
    }

    /// <summary>
    /// The rank picks the medal and text colour, and a positive ownRank replaces only the printed
    /// number. Rank 2 with ownRank 5 prints 5 on sprite 13, in rankColor[1].
    /// </summary>
    public void SetRankBG(int rank, bool isOverride, int ownRank)
    {
        var hasMedal = !isOverride && rank is >= 1 and <= 3;
        rankLabel.Text = (ownRank > 0 ? ownRank : rank).Digits();
        (rankBG.Color, rankBG.SpriteName) = (Color.White, (PlainBadge + (hasMedal ? rank : 0)).Digits());
        foreach (var label in hasMedal ? new[] { username, pointsLabel, riderName, riderPointsLabel } : [])
        {
            label?.Color = rankColor[rank - 1];
        }
    }

    public void HideRank() => rankLabel.SetActive(false);

    public void OnClick()
    {
        // A contributor with id 0 opens nothing: the second branch is closed to it as well,
        // because contributorEntry is not null.
        if (contributorEntry is { id: not 0 } contributor)
        {
            OpenScoreCard(contributor, isSeason: seasonEntry is not null);
        }
        else if (contributorEntry is null && seasonEntry is { rider: { score: > 0 } rider })
        {
            seasonController?.OnClickSeasonButton(rider.id, rider.lastName);
        }
    }

    static void OpenScoreCard(ContributorEntry contributor, bool isSeason)
    {
        var player = new PlayerInfo
        {
            id = contributor.id,
            rank = contributor.rank,
            score = contributor.score,
            username = contributor.userName,
            profilePic = contributor.profilePicture,
        };
        ScoreCard.Open(player, contributor.userBikeId, isSeason ? "zev_season" : "zev_round", card =>
        {
            card.scoreCardType = isSeason ? ScoreCard.ScoreCardType.ZEVSeason : ScoreCard.ScoreCardType.ZEVRound;
            card.titleDesc = isSeason ? Game.Text("label_season_overall") : ChampionshipTexts.Round;
        });
    }

    void ShowContributor(ContributorEntry contributor)
    {
        // A copy, so that ranking the model again does not change what the score card will show.
        contributorEntry = new ContributorEntry(contributor);
        CompetitionPictures.ShowAvatar(profilePicture, contributor.profilePicture);
    }

    void ShowBadge(ContributorEntry contribution, List<string>? rankings)
    {
        // A name outside the rankings gives -1 + 1 = 0, which means no medal, and the row prints
        // the contribution's own rank.
        var medal = rankings is null ? contribution.rank : rankings.IndexOf(contribution.userName) + 1;
        SetRankBG(medal, isOverride: medal == 0, contribution.rank);
    }
}
