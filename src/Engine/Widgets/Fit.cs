namespace Lapmoor.Engine;

/// <summary>What a picture does in a rectangle of another shape.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,
}
