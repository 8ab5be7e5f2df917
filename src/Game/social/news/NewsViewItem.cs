/*
 * Fills one row of the news feed; SetUpNews has to run before OnClick, because a click passes the
 * headline to the controller that was stored there.
 */
namespace Lapmoor.Social;

/// <summary>An item of the news feed, marked until it has been opened.</summary>
public sealed class NewsViewItem : Component
{
    public SceneObject videoIcon = null!;
    public SceneObject redAlert = null!;
    public Label HeadLabel = null!;
    public Label contentLabel = null!;

    NewsInfoController newsinfocontroller = null!;

    public void SetUpNews(string title, string content, bool isVideo, bool isRead, NewsInfoController table)
    {
        (HeadLabel.Text, contentLabel.Text, newsinfocontroller) = (title, content, table);
        videoIcon.SetActive(isVideo);
        redAlert.SetActive(!isRead);
    }

    public void OnClick()
    {
        SecurePrefs.SetInt(DummyNews.ReadKey, 1);
        redAlert.SetActive(false);
        // Goes in before the popup is opened, so the headline is already there when it shows.
        newsinfocontroller.header = HeadLabel.Text;
        Menu.Open("NewsInfoPopUp");
    }
}
