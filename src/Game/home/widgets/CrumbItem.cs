namespace Lapmoor.Home;

/// <summary>One dot under a carousel.</summary>
public sealed class CrumbItem : Component
{
    public Sprite sprite = null!;

    public void ChangeCrumbColor(Color color) => sprite.Color = color;
}
