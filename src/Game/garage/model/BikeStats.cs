namespace Lapmoor.Garage;

/// <summary>The tuning levels in a bike summary.</summary>
public sealed class BikeStats
{
    public int speed;
    public int acceleration;
    public int handling;
}
