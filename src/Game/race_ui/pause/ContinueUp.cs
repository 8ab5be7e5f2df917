namespace Lapmoor.RaceUi;

/// <summary>Slides its panels up, one after the other.</summary>
public sealed class ContinueUp : SlidingPanels
{
    protected override IEnumerable<Wait> SlideAway() => SlideOneByOne(0, 300);
}
