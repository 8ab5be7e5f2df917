namespace Lapmoor.Engine;

/// <summary>A widget as it stands on the canvas now, with the part of the canvas that it shows in.</summary>
readonly record struct PlacedWidget(Widget Widget, Matrix3x2 ToCanvas, Rect Clip, float Alpha, int Depth, Rect Area)
{
    public bool TakesPointerAt(Vector2 point) => Widget.TakesPointer && Area.Contains(point);
}
