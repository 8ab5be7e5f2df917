namespace Lapmoor.Engine;

/// <summary>Tweens the tint of its object's widget.</summary>
public sealed class ColorTween : ValueTween<ColorTween, Color>
{
    public override Color Value { get => Owner.GetOrAdd<Widget>().Color; set => Owner.GetOrAdd<Widget>().Color = value; }

    protected override Color Blend(float progress) => Color.Lerp(From, To, progress);
}
