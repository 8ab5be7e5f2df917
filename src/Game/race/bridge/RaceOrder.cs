namespace Lapmoor.Race;

/// <summary>The order in which a race's components are created and updated, each relying on those before it.</summary>
public static class RaceOrder
{
    /// <summary>Presses must reach the simulation before it ticks.</summary>
    public const int Controls = -50;
    public const int Bridge = -40;
    public const int Rules = -30;
    public const int Markers = -20;
    public const int Hud = 10;

    /// <summary>After the HUD, which hides the tutorial's arrows in every frame.</summary>
    public const int Tutorials = 20;
}
