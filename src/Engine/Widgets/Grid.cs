namespace Lapmoor.Engine;

/// <summary>
/// Puts its active children into equal cells, the first at its origin, when it starts, whenever it is asked to, and after a change
/// of how it lays them out.
/// </summary>
public sealed class Grid : Widget
{
    /// <summary>The way in which a line fills: to the right, or down.</summary>
    public Axis Axis { get; set => Relayout(ref field, value); }

    public float CellWidth { get; set => Relayout(ref field, value); } = 100;

    public float CellHeight { get; set => Relayout(ref field, value); } = 100;

    /// <summary>0 for a single line.</summary>
    public int MaxPerLine { get; set => Relayout(ref field, value); }

    /// <summary>Orders the cells by the children's names, not by their age; a child renamed has them laid out again.</summary>
    public bool SortByName { get; set => Relayout(ref field, value); }

    /// <summary>Puts the middle of all the cells at the origin.</summary>
    public bool IsCentered { get; set => Relayout(ref field, value); }

    /// <summary>Set it to have the cells laid out on the next update.</summary>
    public bool RepositionNextUpdate { get; set => Change(ref field, value); } = true;

    /// <summary>The active children in cell order.</summary>
    public List<SceneObject> Cells
    {
        get
        {
            var cells = Owner.Children.Where(child => child.ActiveSelf);
            return [.. SortByName ? cells.OrderBy(child => child.Name, StringComparer.Ordinal) : cells];
        }
    }

    public void Reposition()
    {
        RepositionNextUpdate = false;
        var cells = Cells;
        var perLine = Math.Max(1, MaxPerLine > 0 ? Math.Min(MaxPerLine, cells.Count) : cells.Count);
        var shift = IsCentered ? PositionOf(perLine - 1, (cells.Count - 1) / perLine) / 2 : Vector3.Zero;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].LocalPosition = PositionOf(i % perLine, i / perLine) - shift;
        }
    }

    protected internal override void Arrange() => Update();

    protected override void Update()
    {
        if (RepositionNextUpdate)
        {
            Reposition();
        }
    }

    void Relayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            Change(ref field, value);
            RepositionNextUpdate = true;
        }
    }

    Vector3 PositionOf(int place, int line) => Axis == Axis.Horizontal
        ? new Vector3(place * CellWidth, -line * CellHeight, 0)
        : new Vector3(line * CellWidth, -place * CellHeight, 0);
}
