namespace Lapmoor.Garage;

/// <summary>A summary of a bike and its rider.</summary>
public sealed class BikeInfo
{
    public string name = "";
    public int id;
    public string description = "";
    public string imageUrl = "";
    public int amount;
    public BikeStats bikeStats = new();
    public RiderInfo riderInfo = new();
}
