namespace Lapmoor.Services;

/// <summary>Opens the help window. A session lasts for as long as the window does.</summary>
public sealed class HelpCentre
{
    HelpWindow? window;

    public event Action? SessionBegan;

    public event Action? SessionEnded;

    public string UserName { get; set; } = "";

    /// <summary>The facts about the player that are sent with a message.</summary>
    public Func<Dictionary<string, string>> Metadata { get; set; } = () => [];

    public void ShowArticles() => Window().Read(HelpArticle.All());

    public void ShowArticle(string id)
    {
        var articles = HelpArticle.All();
        var wanted = articles.Find(article => article.Id == id);
        if (wanted is null)
        {
            Log.Missing("help article", id);
        }

        Window().Read(articles, wanted);
    }

    public void ShowSection(string id) => Window().Read(HelpArticle.All().FindAll(article => article.Section == id));

    public void ShowConversation()
    {
        ShowArticles();
        Window().Converse();
    }

    HelpWindow Window()
    {
        if (window is not { IsActive: true })
        {
            window = new HelpWindow(new Conversation(this));
            window.Closed += SessionEnded;
            SessionBegan?.Invoke();
        }

        return window;
    }
}
