namespace Lapmoor.Social;

/// <summary>Standings split by racing class.</summary>
public sealed class CategorizedStandings
{
    public readonly List<NewsTemplate> ravlex;
    public readonly List<NewsTemplate> ravlex2;
    public readonly List<NewsTemplate> ravlex3;

    /// <param name="tables">Lists of rows, in which each row names its class under "tab".</param>
    /// <param name="pointsKey">The key of the column to show as points.</param>
    public CategorizedStandings(List<object?> tables, string pointsKey)
    {
        var classes = tables.OfType<List<object?>>()
            .SelectMany(table => table.SoundRows(row => (Tab: row.Text("tab"), Row: new NewsTemplate(row, pointsKey))))
            .ToLookup(entry => entry.Tab.ToLowerInvariant(), entry => entry.Row);
        (ravlex, ravlex2, ravlex3) = ([.. classes["ravlex"]], [.. classes["kelv2"]], [.. classes["kelv3"]]);
    }
}
