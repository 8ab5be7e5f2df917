namespace Lapmoor.Home;

/// <summary>A button that shows no reaction to being pressed. Clicks work as ever.</summary>
public sealed class CustomUiButton : Button
{
    public override void OnPress(bool isDown)
    {
    }
}
