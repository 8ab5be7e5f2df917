namespace Lapmoor.Art;

/// <summary>A plate that is always as large as another widget, plus a margin.</summary>
public sealed class Backing : Widget
{
    readonly Shape plate;
    readonly Widget content;

    public Backing(ShapeStyle style, Widget content)
    {
        this.content = content;
        Owner.With(plate = new Shape(style));
    }

    public Vector2 Margin { get; init; }

    protected override bool FollowsOthers => true;

    protected override Vector2 Measure() => content.Size + 2 * Margin;

    protected override void Arrange() => plate.Size = Size;
}
