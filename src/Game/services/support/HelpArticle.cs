namespace Lapmoor.Services;

/// <summary>A help article, from <c>content/help</c> or a language's folder in it. A file's first line is its title.</summary>
public sealed record HelpArticle(string Id, string Section, string Title, string Body)
{
    /// <summary>In the order of the index, whose lines read "id#section".</summary>
    public static List<HelpArticle> All() =>
    [
        .. from line in Text("index").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = line.Split('#')
           let text = (Resources.Load<string>($"help/{Fonts.Language}/{entry[0]}") ?? Text(entry[0])).Split('\n', 2)
           select new HelpArticle(entry[0], entry[1], text[0], text[1].Trim()),
    ];

    static string Text(string name) => Resources.Load<string>("help/" + name) ?? throw new FileNotFoundException(name);
}
