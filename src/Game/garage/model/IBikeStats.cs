namespace Lapmoor.Garage;

/// <summary>A bike's tuning levels.</summary>
public interface IBikeStats
{
    int Braking { get; }
    int Handling { get; }
    int Acceleration { get; }
}
