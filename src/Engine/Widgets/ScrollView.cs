namespace Lapmoor.Engine;

/// <summary>A window on larger content, moved by dragging, the wheel and the arrow keys. A list rests at its start until moved.</summary>
public sealed class ScrollView : Panel
{
    const float StepLength = 72;
    const float Friction = 6;
    const float RestSpeed = 12;
    const float BarWidth = 4;

    float velocity;
    bool isAtStart = true;

    public ScrollView(Axis axis, params ReadOnlySpan<SceneObject> content)
    {
        Axis = axis;
        Clips = true;
        Content = new SceneObject("Content", content);
        Owner.With(Content);
    }

    public event Action? DragStarted;

    /// <summary>Raised while the content coasts after the player has let go of it.</summary>
    public event Action? MomentumMove;

    public Axis Axis { get; }

    /// <summary>The object that moves; rows go under it, usually in a <see cref="Grid"/>.</summary>
    public SceneObject Content { get; }

    public bool IsDragging { get; private set; }

    /// <summary>The colour of the bar that shows how far a list is scrolled.</summary>
    public Color BarColor { get; set => Change(ref field, value); }

    /// <summary>How far it is scrolled, from 0 at the start to 1 at the end.</summary>
    public float Value
    {
        get => Limits() is var (start, end) && start != end ? (Offset - start) / (end - start) : 0;
        set
        {
            var (start, end) = Limits();
            MoveTo(float.Lerp(start, end, value));
            isAtStart = value <= 0;
        }
    }

    internal float Offset => Content.LocalPosition[(int)Axis];

    public override bool TakesPointer => true;

    CenterOnChild? Centering => Owner.Get<CenterOnChild>();

    bool IsCarousel => Centering is { Snaps: true, Enabled: true };

    /// <summary>Goes back to the start, and stays there as rows are added.</summary>
    public void ResetPosition()
    {
        Centering?.Cancel();
        velocity = 0;
        MoveTo(IsCarousel ? 0 : Limits().Start);
        isAtStart = true;
    }

    internal void BeginDrag()
    {
        IsDragging = true;
        velocity = 0;
        Centering?.Cancel();
        DragStarted?.Invoke();
    }

    internal void Drag(Vector2 movement)
    {
        MoveTo(Offset + movement[(int)Axis]);
        velocity = float.Lerp(velocity, movement[(int)Axis] / Time.Delta, 0.4f);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (IsCarousel)
        {
            Centering!.SettleNear(Offset + velocity / (2 * Friction));
            velocity = 0;
        }
    }

    /// <summary>Moves on by notches of the wheel or strokes of a key; positive is towards the end.</summary>
    internal void Step(float steps)
    {
        if (IsCarousel)
        {
            Centering!.Step(Math.Sign(steps));
            return;
        }

        Centering?.Cancel();
        velocity += steps * StepLength * Friction * (Axis == Axis.Vertical ? 1 : -1);
    }

    internal void NotifyDragStarted() => DragStarted?.Invoke();

    internal void NotifyMomentum() => MomentumMove?.Invoke();

    internal void MoveTo(float offset)
    {
        isAtStart = false;
        var position = Content.LocalPosition;
        position[(int)Axis] = offset;
        Content.LocalPosition = position;
    }

    /// <summary>The nearest offset at which a list shows no more empty room than it must.</summary>
    internal float Bound(float offset) =>
        !IsCarousel && Limits() is var (start, end) ? Math.Clamp(offset, Math.Min(start, end), Math.Max(start, end)) : offset;

    protected internal override void Arrange()
    {
        if (!IsCarousel)
        {
            var staysAtStart = isAtStart;
            MoveTo(isAtStart ? Limits().Start : Bound(Offset));
            isAtStart = staysAtStart;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (Axis == Axis.Vertical && !IsCarousel && Limits() is var (start, end) && end - start > 1)
        {
            var area = Area;
            var length = Math.Max(32, area.Size.Y * area.Size.Y / (area.Size.Y + end - start));
            var top = area.Max.Y - Value * (area.Size.Y - length);
            painter.Fill(new Rect(new(area.Max.X - BarWidth, top - length), new(area.Max.X, top)), BarColor);
        }
    }

    protected override void OnDisable() => (IsDragging, velocity) = (false, 0);

    protected override void Animate()
    {
        if (IsDragging || Math.Abs(velocity) < RestSpeed)
        {
            return;
        }

        var wanted = Offset + velocity * Time.Delta;
        MoveTo(Bound(wanted));
        velocity = Offset == wanted ? velocity * MathF.Exp(-Friction * Time.Delta) : 0;
        MomentumMove?.Invoke();
    }

    /// <summary>The room that the widgets under an object take, in its own space. A sized widget stands for all that is in it.</summary>
    static Rect? Extent(SceneObject node)
    {
        node.Widget?.Arrange();
        if (node.Widget is { Area: { IsEmpty: false } area })
        {
            return area;
        }

        Rect? extent = null;
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf && Extent(child)?.Transform(Canvas.Flatten(child.LocalMatrix)) is { } part)
            {
                extent = extent?.Union(part) ?? part;
            }
        }

        return extent;
    }

    (float Start, float End) Limits()
    {
        var (view, content) = (Area, Extent(Content) ?? Area);
        var spare = Math.Max(0, (content.Size - view.Size)[(int)Axis]);
        var start = Axis == Axis.Vertical ? view.Max.Y - content.Max.Y : view.Min.X - content.Min.X;
        return (start, Axis == Axis.Vertical ? start + spare : start - spare);
    }
}
