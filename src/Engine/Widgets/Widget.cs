namespace Lapmoor.Engine;

/// <summary>A rectangle on the canvas; an object carries one at most. This plain kind draws nothing: it groups, fades and blocks.</summary>
public class Widget : Component
{
    /// <summary>A width or height that was never set, or set to 0, follows the content.</summary>
    public Vector2 Size
    {
        get => AskedSize is { X: > 0, Y: > 0 } ? AskedSize : SizeAround(Measure());
        set => AskedSize = value;
    }

    public float Width { get => Size.X; set => AskedSize = AskedSize with { X = value }; }

    public float Height { get => Size.Y; set => AskedSize = AskedSize with { Y = value }; }

    /// <summary>Where the object's position lies in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Tints this widget alone. A fully clear one takes no input.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Fades this widget and everything under it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Keeps the pointer, the wheel and the keys from what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Makes this widget and all under it deaf: they still catch the pointer, but nothing comes of it.</summary>
    public bool IsInert { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>Shown, with no input-blocking layer over it.</summary>
    public bool IsExposed => World.Current.Canvas.IsExposed(this);

    public virtual bool TakesPointer
    {
        get
        {
            foreach (var component in Owner.Components)
            {
                if (component is Interactive { Enabled: true, Touchable: true })
                {
                    return true;
                }
            }

            return BlocksInput;
        }
    }

    protected Vector2 AskedSize { get; private set => Change(ref field, value); }

    /// <summary>The first frame of the stretch in which it has been on the canvas without a break.</summary>
    internal long ShownSince { get; private set; } = long.MaxValue;

    long lastShown = long.MinValue;

    /// <summary>The quads that the widget last painted anew.</summary>
    internal List<Quad> Kept { get; } = [];

    /// <summary>What the kept quads were painted from, and where the last painting that had them holds them.</summary>
    internal Canvas.Painting KeptAs;

    internal void NoteShown(long frame)
    {
        if (lastShown < frame - 1)
        {
            ShownSince = frame;
        }

        lastShown = frame;
    }

    /// <summary>The size, where the content wants this one.</summary>
    private protected Vector2 SizeAround(Vector2 content) =>
        Vector2.ConditionalSelect(Vector2.GreaterThan(AskedSize, default), AskedSize, content);

    /// <summary>The rectangle in the object's own space, were it this size.</summary>
    private protected Rect AreaOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>
    /// Whether the size or arrangement follows widgets outside the object's own tree. Such a widget is placed anew every time, and
    /// not as it was because nothing under it changed.
    /// </summary>
    protected internal virtual bool FollowsOthers => false;

    /// <summary>The size that the content wants.</summary>
    protected virtual Vector2 Measure() => Vector2.Zero;

    /// <summary>Places the children, just before they are drawn or hit.</summary>
    protected internal virtual void Arrange() { }

    protected internal virtual void Paint(Painter painter) { }
}
