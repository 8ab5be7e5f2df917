namespace Lapmoor.Engine;

/// <summary>A widget as it stands on the canvas now.</summary>
readonly record struct PlacedWidget(Widget Widget, Matrix3x2 ToCanvas, Rect Clip, float Alpha, int Depth)
{
    /// <summary>The part of the canvas that it shows in.</summary>
    public Rect Area => Widget.Area.Transform(ToCanvas).Intersect(Clip);

    public bool TakesPointerAt(Vector2 point) => Widget.TakesPointer && Area.Contains(point);
}
