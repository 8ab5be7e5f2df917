namespace Lapmoor.Art;

/// <summary>Brings its object in with a quick swell and fade each time that it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.18f;
    const float StartScale = 0.9f;

    public void Play()
    {
        Owner.LocalScale = new Vector3(StartScale, StartScale, 1);
        Owner.GetOrAdd<Widget>().Alpha = 0.3f;
        ScaleTween.Begin(Owner, Seconds, Vector3.One, Ease.Overshoot);
        AlphaTween.Begin(Owner, Seconds, 1, Ease.Out);
    }

    protected override void OnEnable() => Play();
}
