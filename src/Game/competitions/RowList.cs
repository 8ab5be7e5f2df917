namespace Lapmoor.Competitions;

/// <summary>A scrolling list whose rows are copies of one template.</summary>
public sealed class RowList<TRow>(ScrollView scrollView, Grid grid, Template<TRow> template) where TRow : Component
{
    public ScrollView ScrollView => scrollView;

    public Grid Grid => grid;

    public List<TRow> Rows { get; } = [];

    /// <summary>Appends a row named after its position.</summary>
    public TRow Add(Template<TRow>? variant = null)
    {
        var row = (variant ?? template).Copy(grid.Owner);
        row.Owner.Name = $"{Rows.Count:000}";
        Rows.Add(row);
        grid.RepositionNextUpdate = true;
        return row;
    }

    public void Clear()
    {
        Rows.ForEach(row => row.Owner.Destroy());
        Rows.Clear();
        scrollView.ResetPosition();
    }

    /// <summary>Lays the rows out and scrolls to the first once more, after the screen has slid in.</summary>
    public IEnumerator<Wait> delayPosition()
    {
        yield return Wait.Seconds(0.2f);
        grid.Reposition();
        yield return Wait.Seconds(0.2f);
        scrollView.ResetPosition();
    }
}
