namespace Lapmoor.Simulation;

/// <summary>How hard a class of racing is.</summary>
/// <param name="StockUpgrade">The upgrades of a new bike of the class, whose faultless lap sets the clock.</param>
/// <param name="ClockSlack">The time granted for each second of that lap.</param>
/// <param name="BestUpgrade">The bike of the best-ranked rival.</param>
/// <param name="WorstUpgrade">The bike of the worst-ranked rival.</param>
sealed record RaceClass(float StockUpgrade, float ClockSlack, float BestUpgrade, float WorstUpgrade)
{
    static readonly RaceClass Open = new(0.2f, 1.07f, 0.28f, 0.04f);
    static readonly RaceClass Team = new(0.36f, 1.06f, 0.62f, 0.18f);
    static readonly RaceClass Pro = new(0.44f, 1.055f, 0.88f, 0.24f);

    /// <summary>The class is known only by how much shorter its races are.</summary>
    public static RaceClass Of(int lapsChange) => lapsChange switch
    {
        <= -2 => Open,
        -1 => Team,
        _ => Pro,
    };

    /// <summary>A skill of 1 is the best in the field and 0 the worst.</summary>
    public BikeSpec RivalBike(float skill) => BikeSpec.Level(float.Lerp(WorstUpgrade, BestUpgrade, skill));
}
