namespace Lapmoor.Engine;

/// <summary>A row or column that keeps its active child widgets side by side, whatever their sizes become.</summary>
public sealed class Stack(Axis axis) : Widget
{
    public float Gap { get; set => Change(ref field, value); } = 8;

    /// <summary>Where the children stand when there is room to spare: from (0, 0), left and top, to (1, 1), right and bottom.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    int Along => (int)axis;

    protected override Vector2 Measure()
    {
        var total = Vector2.Zero;
        foreach (var child in Owner.ChildSpan)
        {
            if (child is { ActiveSelf: true, Widget.Size: var size } && size[Along] > 0)
            {
                var length = total[Along] + size[Along] + (total[Along] > 0 ? Gap : 0);
                total = Vector2.Max(total, size);
                total[Along] = length;
            }
        }

        return total;
    }

    protected internal override void Arrange()
    {
        // The content is measured once, for the stack's own area and for the room to spare.
        var content = Measure();
        var area = AreaOf(SizeAround(content));
        var cursor = ((area.Size - content) * Alignment)[Along];
        foreach (var child in Owner.ChildSpan)
        {
            if (child is { ActiveSelf: true, Widget: { Size: var size } widget } && size[Along] > 0)
            {
                var fromTopLeft = (area.Size - size) * Alignment;
                fromTopLeft[Along] = cursor;
                var bottomLeft = new Vector2(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - size.Y);
                child.LocalPosition = new Vector3(bottomLeft + widget.Pivot * size, 0);
                cursor += size[Along] + Gap;
            }
        }
    }
}
