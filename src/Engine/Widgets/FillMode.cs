namespace Lapmoor.Engine;

/// <summary>The way in which a partly filled graphic grows.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
}
