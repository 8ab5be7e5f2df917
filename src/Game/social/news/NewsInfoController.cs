/*
 * Fills the standings table from the JSON text held by DummyNews each time the popup opens.
 * TransitionIn parses it into TableContents, clears the old rows and copies rowTemplate once per
 * entry.
 */
namespace Lapmoor.Social;

/// <summary>The table of world standings behind the news item.</summary>
public sealed class NewsInfoController(DummyNews newsInfo) : RavlexTweenPopup
{
    public ScrollView scrolview = null!;
    public Grid grid = null!;
    public Label HeaderLabel = null!;
    public Template<WorldStandingItem> rowTemplate = null!;
    /// <summary>
    /// Read as the popup opens, so it has to be set before that.
    /// </summary>
    public string header = "";
    public List<tableContent> TableContents = [];

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        HeaderLabel.Text = header;
        // The text is parsed anew on each opening, so a changed json2015Standing shows up the next
        // time.
        TableContents = WwwHandler.ConvertJsonToList(newsInfo.json2015Standing).SoundRows(
            json => new tableContent(json.Int("position"), json.Text("rider"), json.Text("bike"), json.Text("nation"), json.Int("points")));
        grid.Owner.DestroyChildren();
        foreach (var row in TableContents)
        {
            rowTemplate.Copy(grid).SetITem(row.pos.Digits(), row.ridername, row.bikename, row.nation, row.points.Digits());
        }

        grid.Reposition();
        scrolview.ResetPosition();
    }

    public void Close() => Menu.Close("NewsInfoPopUp");

    /// <summary>One line of the table.</summary>
    public sealed record tableContent(int pos, string ridername, string bikename, string nation, int points);
}
