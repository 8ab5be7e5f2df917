namespace Lapmoor.RaceUi;

/// <summary>Tints its widget from white to red as the score multiplier grows from 1 to 4.</summary>
public sealed class MultiplierHUDColorWrapper : Component
{
    protected override void Update()
    {
        var heat = Math.Clamp(((RavlexGameplay.instance?.gGameScoreMultiplier ?? 1) - 1) / 3, 0, 1);
        Owner.Widget!.Color = new Color(1, 1 - heat, 1 - heat);
    }
}
