namespace Lapmoor.Engine;

/// <summary>Springs the scroll view on its object until one of a grid's cells is in the middle.</summary>
public sealed class CenterOnChild(Grid grid) : Component
{
    const float Stiffness = 14;
    const float Tolerance = 0.5f;

    bool isMoving;
    bool isCoasting;

    /// <summary>A cell has become the centred one; the spring may have a way to go yet.</summary>
    public event Action<SceneObject>? Centered;

    /// <summary>The spring has come to rest. Never raised inside <see cref="CenterOn"/>, but always after it.</summary>
    public event Action? Finished;

    /// <summary>The wheel or an arrow key asks for the previous (-1) or next (1) cell. With no listener, it acts as a swipe.</summary>
    public event Action<int>? Stepped;

    /// <summary>A carousel always settles on a cell. Otherwise it is a list, centred only on request and within its ends.</summary>
    public bool Snaps { get; set => Change(ref field, value); } = true;

    public SceneObject? CenteredObject { get => field.OrNull(); private set; }

    ScrollView View => (ScrollView)Owner.Widget!;

    public void CenterOn(SceneObject? cell)
    {
        if (cell.IsAlive())
        {
            (CenteredObject, isMoving, isCoasting) = (cell, true, false);
            Centered?.Invoke(cell);
        }
    }

    internal void Cancel() => isMoving = isCoasting = false;

    internal void SettleNear(float offset) => Coast(Nearest(offset));

    internal void Step(int direction)
    {
        if (Stepped is not null)
        {
            Stepped(direction);
            return;
        }

        var cells = grid.Cells;
        if (cells.ElementAtOrDefault(cells.IndexOf(CenteredObject!) + direction) is { } next)
        {
            View.NotifyDragStarted();
            Coast(next);
        }
    }

    protected override void Animate()
    {
        if (!isMoving)
        {
            return;
        }

        // The target is read afresh each frame: a cell is often chosen before its grid has been laid out.
        var target = CenteredObject is { } cell ? View.Bound(OffsetOf(cell)) : View.Offset;
        isMoving = Math.Abs(target - View.Offset) > Tolerance;
        View.MoveTo(isMoving ? float.Lerp(target, View.Offset, MathF.Exp(-Stiffness * Time.Delta)) : target);
        if (!isMoving)
        {
            Finished?.Invoke();
        }
        else if (isCoasting)
        {
            View.NotifyMomentum();
        }
    }

    void Coast(SceneObject? cell)
    {
        CenterOn(cell);
        isCoasting = true;
        View.NotifyMomentum();
    }

    SceneObject? Nearest(float offset) => grid.Cells.MinBy(cell => Math.Abs(OffsetOf(cell) - offset));

    float OffsetOf(SceneObject cell)
    {
        var position = Vector3.Zero;
        for (var node = cell; node is not null && node != View.Content; node = node.Parent)
        {
            position = Vector3.Transform(position, node.LocalMatrix);
        }

        return View.Area.Center[(int)View.Axis] - position[(int)View.Axis];
    }
}
