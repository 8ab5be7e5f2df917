namespace Lapmoor.Engine;

/// <summary>Fades its object with all that is under it.</summary>
public sealed class AlphaTween : ValueTween<AlphaTween, float>
{
    public override float Value { get => Owner.GetOrAdd<Widget>().Alpha; set => Owner.GetOrAdd<Widget>().Alpha = value; }

    protected override float Blend(float progress) => float.Lerp(From, To, progress);
}
