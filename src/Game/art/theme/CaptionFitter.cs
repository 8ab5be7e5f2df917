namespace Lapmoor.Art;

/// <summary>Fits a button's caption to whatever size the layout has given the button.</summary>
sealed class CaptionFitter(Label caption) : Component
{
    protected override void OnCreate()
    {
        var size = Owner.Widget!.Size;
        caption.Size = new Vector2(size.X - 0.3f * size.Y - 16, size.Y - 8);
        caption.LineSpacing = 1.05f;
        caption.FontSize = MathF.Round(caption.FontSize * Math.Clamp(size.Y / 56, 0.72f, 1.5f));
    }
}
