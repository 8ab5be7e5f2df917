/*
 * Draws the rider, contribution and season lists, and the popup's list of one rider's
 * contributors, from the Leaderboard model. Each goes through Fill, which empties the list, adds a
 * row per item and passes on the row's number, which the callers store as the item's rank. That
 * rank is written to the model's own objects, so later steps see it. The right list relies on
 * this: it finds the podium by the ranks that the left list has just set.
 */
namespace Lapmoor.Competitions;

// The four lists and the player's own line.
public sealed partial class ZEVController
{
    /// <summary>
    /// The popup leaves out scores below this, except the player's own: 4,999,999 is hidden and
    /// 5,000,000 is shown.
    /// </summary>
    const ulong LeastTopContribution = 5_000_000;
    const int PodiumSize = 3;

    public RowList<ZEVContrainerItemView> leftGrid = null!;
    public RowList<ZEVContrainerItemView> rightGrid = null!;
    public RowList<ZEVContrainerItemView> seasonGrid = null!;
    public ContributorController contributorcontroller = null!;
    public Label playerUsername = null!;
    public Label playerPoints = null!;
    public Label playerRank = null!;
    public SceneObject socialObj = null!;

    /// <summary>The user names of those who did most for the three leading riders.</summary>
    public List<string> topContributors = [];

    public static string SetShortenUI(string text, int longest) => PlayerName.Shown(text, longest);

    public static void UnPopulate(RowList<ZEVContrainerItemView> grid) => grid.Clear();

    public void PopulteLeftGrid() =>
        Fill(leftGrid, Model.zevRiders.Where(rider => ChampionshipTexts.IsListed(rider.riderName)), (row, rider, rank) =>
        {
            rider.rank = rank;
            row.SetDetails(rider);
        });

    public void PopulteRightGrid()
    {
        ShowOwnLine(Model.zevContributors.player);
        var contributions = Model.zevContributors.contributorList.FindAll(entry => ChampionshipTexts.IsListed(entry.riderName));
        // One name per podium rider, in rider order, from the first matching contribution. A rider
        // with no match is dropped and later names move up: if only the second and third riders
        // have one, their contributors get medals 1 and 2. An unlisted rider that still holds a
        // rank up to 3 drops out the same way, as its contributions were filtered out above.
        topContributors =
        [
            .. Model.zevRiders.Where(rider => rider.rank <= PodiumSize)
                .Select(rider => contributions.Find(entry => entry.riderName == rider.riderName)?.userName).OfType<string>(),
        ];
        Fill(rightGrid, contributions, (row, contribution, rank) =>
        {
            contribution.rank = rank;
            row.SetDetails(contribution, topContributors);
            if (contribution.score == 0)
            {
                row.HideRank();
            }
        });
    }

    public void PopulteSeasonGrid() =>
        Fill(seasonGrid, Model.zevSeason.Where(entry => ChampionshipTexts.IsListed(entry.rider.riderName)), (row, entry, rank) =>
        {
            entry.rider.rank = rank;
            row.SetDetails(entry);
        });

    public void OnClickSeasonButton(int riderId, string surname)
    {
        Waiting.Begin();
        Menu.Open("ContributionScreen");
        contributorcontroller.RacerSurnameLabel.Text = $"{surname.ToUpperInvariant()}'S {Game.Text("zev_top_contributors_label")}";
        // Emptied before the request, so the previous rider's contributors do not stand under the
        // new surname while the reply is awaited.
        UnPopulate(contributorcontroller.contributorGrid);
        // PopulateContributorGrid is passed unwrapped because it ends the waiting itself; only the
        // failure path needs EndAfter.
        Endpoints.Instance.TopRiderContributors(riderId, PopulateContributorGrid, Waiting.EndAfter(contributorcontroller.CloseContributor));
    }

    public void PopulateContributorGrid()
    {
        Waiting.End();
        var shown = Model.zevTopContributors.Where(entry => entry.score >= LeastTopContribution || entry.id == Player.Instance.Id);
        Fill(contributorcontroller.contributorGrid, shown, (row, contribution, rank) =>
        {
            contribution.rank = rank;
            row.SetContributorDetails(contribution, topContributors);
        });
    }

    /// <summary>
    /// With no contributions, best is an empty row: the name falls back to the player's, the rank
    /// reads "n/a" and socialObj is hidden.
    /// </summary>
    void ShowOwnLine(ContributorEntry best)
    {
        playerUsername.Text = SetShortenUI(best.userName == "" ? Player.Instance.Username : best.userName, 18);
        playerPoints.Text = ChampionshipTexts.Contribution(best.score, GameUtils.ConvertNumber(best.score), best.lastName);
        playerRank.Text = best.rank > 0 ? best.rank.Digits() : "n/a";
        socialObj.SetActive(best.rank > 0);
    }

    void Fill<T>(RowList<ZEVContrainerItemView> list, IEnumerable<T> items, Action<ZEVContrainerItemView, T, int> show)
    {
        UnPopulate(list);
        foreach (var item in items)
        {
            var row = list.Add();
            // Set before show runs, because a rider row needs it to pass its click back to this
            // screen.
            row.seasonController = this;
            // The new row is already counted, so ranks start at 1 and have no gaps where items
            // were filtered out.
            show(row, item, list.Rows.Count);
        }

        StartRoutine(list.delayPosition());
    }
}
