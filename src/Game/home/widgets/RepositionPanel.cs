namespace Lapmoor.Home;

/// <summary>Takes the scroll view on its object back to the start, a moment after it shows.</summary>
public sealed class RepositionPanel : Component
{
    public float offset = 0.1f;

    protected override void OnEnable() => After(offset, Owner.Get<ScrollView>()!.ResetPosition);
}
