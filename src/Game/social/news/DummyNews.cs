/*
 * Shows one built-in news item and two columns of standings for a chosen class. TransitionIn
 * redraws the item and requests both standings; when they have arrived, SelectClassTab draws them
 * from SocialFeats. A tab change calls SelectClassTab directly and redraws from the standings
 * already held, without a new request.
 */
namespace Lapmoor.Social;

/// <summary>The news screen: the feed, and the standings of the latest round and of the season for one class.</summary>
public sealed class DummyNews : RavlexTweenPopup
{
    public const string ReadKey = "worldchampionship2015";

    public Template<resultPosStatItem> standingTemplate = null!;
    public Template<NewsViewItem> itemTemplate = null!;
    public Grid RoundGrid = null!;
    public Grid SeasonGrid = null!;
    public Grid NewsGrid = null!;
    public ScrollView RoundPanel = null!;
    public ScrollView SeasonPanel = null!;
    public Toggle toggle = null!;
    public string json2015Standing = "";
    public NewsInfoController newsinfocontroller = null!;

    /// <summary>
    /// Stays 0 until a tab is chosen, which ShowStandings treats like tab 1; the choice is kept
    /// when the screen reopens.
    /// </summary>
    int selectedTab;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        NewsGrid.Owner.DestroyChildren();
        var isRead = SecurePrefs.EnsureInt(ReadKey) != 0;
        itemTemplate.Copy(NewsGrid).SetUpNews(Game.Text("DummyNews2"), Game.Text("DummyNews3"), isVideo: false, isRead, newsinfocontroller);
        NewsGrid.Reposition();
        LoadStandings();
    }

    public void SelectClassTab(int tabnumber)
    {
        selectedTab = tabnumber;
        ShowStandings(SocialFeats.Instance.standingRounds, RoundGrid, RoundPanel);
        ShowStandings(SocialFeats.Instance.standingSeasons, SeasonGrid, SeasonPanel);
    }

    void LoadStandings()
    {
        Waiting.Begin();
        // The season is requested after the rounds have come, so one redraw and one Waiting.End
        // serve both.
        Endpoints.Instance.GetNewsRounds(() => Endpoints.Instance.GetNewsSeason(() =>
        {
            Waiting.End();
            SelectClassTab(selectedTab);
        }));
    }

    /// <summary>
    /// Standings that have not arrived are null and leave the column empty. A row with empty points
    /// reads "N/A".
    /// </summary>
    void ShowStandings(CategorizedStandings? standings, Grid grid, ScrollView view)
    {
        var rows = selectedTab switch
        {
            2 => standings?.ravlex2,
            3 => standings?.ravlex3,
            _ => standings?.ravlex,
        };
        grid.Owner.DestroyChildren();
        foreach (var row in rows ?? [])
        {
            var points = row.points.Length > 0 ? row.points : "N/A";
            standingTemplate.Copy(grid).SetUpStatItem($"{row.rank.Digits()} {row.abbreviation}", points);
        }

        grid.Reposition();
        view.ResetPosition();
    }
}
