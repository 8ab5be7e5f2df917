namespace Lapmoor.Garage;

/// <summary>The widgets of one upgrade track in the garage.</summary>
public sealed class TrackRow
{
    public StatBarTweener bar = null!;
    public Sprite currencyIcon = null!;
    public Label currency = null!;
    public Button buyButton = null!;

    /// <summary>Makes the block of one level pulse and stills the rest; level 0 stills them all.</summary>
    public void Pulse(int level)
    {
        foreach (var (index, pulse) in bar.Owner.GetAllInChildren<ColorTween>(includeInactive: true).Index())
        {
            pulse.ResetToBeginning();
            pulse.Enabled = index == level - 1;
        }
    }
}
