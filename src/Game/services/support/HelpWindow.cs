/*
 * Shows a list of article tabs beside two panes that share one place, the page and the
 * conversation, of which one is visible at a time. Read makes a tab for each article and switches
 * one on; the tab's Changed handler then calls Open, which fills the page and hides the
 * conversation. Converse goes the other way.
 */
namespace Lapmoor.Services;

/// <summary>The list of articles beside the one being read, or beside the conversation.</summary>
public sealed class HelpWindow : ServiceWindow
{
    const float ListWidth = 320;
    const float PageWidth = 704;

    readonly Grid topics = ListGrid(44);
    readonly Label heading = Heading(size: 30).Within(PageWidth);
    readonly Label body = Paragraph(null, PageWidth - 24).Aligned(0, 0);
    readonly CenterOnChild centring;
    readonly ScrollView text;
    readonly Widget page;
    readonly Conversation conversation;
    Toggle[] tabs = [];

    public HelpWindow(Conversation conversation)
    {
        this.conversation = conversation;
        var close = CloseButton(Close);
        centring = new CenterOnChild(topics) { Snaps = false };
        text = ScrollList(PageWidth, 448, body.At(-12, 0));
        page = Group(heading.LeftAt(-PageWidth / 2, 228), text.At(0, -28));
        // The content is 1064 wide, from -532 to 532: the list takes -532 to -212, the page -172
        // to 532, and the rule stands between them at -196.
        Show(
            Dialog("Help", Title("help_title"), 1136, close,
                Group(
                    ScrollList(ListWidth, 440, topics).Carrying(centring).At(-372, 32),
                    SecondaryButton("help_contact", Converse).Sized(ListWidth - 16, 48).At(-372, -228),
                    Block(2, 504, Palette.Line).At(-196, 0),
                    page.At(180, 0),
                    conversation.Build(PageWidth).At(180, 0)).Sized(1064, 504)));
    }

    /// <summary>Lists the articles and opens the wanted one, or else the first.</summary>
    public void Read(List<HelpArticle> articles, HelpArticle? wanted = null)
    {
        tabs = [.. articles.Select(Topic)];
        Toggle.Group(tabs);
        topics.Owner.DestroyChildren();
        topics.With([.. tabs.Select(tab => tab.Owner)]).Reposition();
        // The tabs keep the order of the articles, so an article's index finds its tab. An empty
        // list gives null, and nothing is opened.
        var opened = tabs.ElementAtOrDefault(wanted is null ? 0 : articles.IndexOf(wanted));
        opened?.SetAndNotify(true);
        centring.CenterOn(opened);
    }

    public void Converse()
    {
        // With every tab off, choosing any of them is a change to on, which brings its article
        // back.
        Array.ForEach(tabs, tab => tab.Value = false);
        page.SetActive(false);
        conversation.SetActive(true);
    }

    Toggle Topic(HelpArticle article)
    {
        var tab = Tab("*" + article.Title, ListWidth - 16, 40).Named(article.Title);
        tab.Changed += isOn =>
        {
            if (isOn)
            {
                Open(article);
            }
        };
        return tab;
    }

    void Open(HelpArticle article)
    {
        conversation.SetActive(false);
        page.SetActive(true);
        (heading.Text, body.Text) = (article.Title, article.Body);
        text.ResetPosition();
    }
}
