namespace Lapmoor.Server.Rivals;

/// <summary>A computer player. <paramref name="Skill"/> runs from 0 to 1, and it owns one bike of each category.</summary>
sealed record Rival(int Id, string Name, string Code, int Division, double Skill, IReadOnlyList<Bike> Bikes)
{
    const double WeakestScore = 700_000;
    const double StrongestScore = 15_000_000;

    /// <summary>The class that it races in when it is free to choose.</summary>
    public Bike Favourite => BikeOf(Skill switch
    {
        < 0.3 => BikeCategory.Open,
        < 0.55 => BikeCategory.Team,
        _ => BikeCategory.Pro,
    });

    public Bike BikeOf(string category) => Bikes.First(bike => bike.Model.category == category);

    /// <summary>A race of about its usual standard.</summary>
    public Result Race(Random dice, int circuitId, Bike bike)
    {
        var form = Math.Clamp(Skill + dice.Between(-0.08, 0.08), 0, 1);
        var gridSize = bike.Model.category == BikeCategory.Open ? 12 : 22;
        return new Result
        {
            UserId = Id,
            CircuitId = circuitId,
            UserBikeId = bike.Id,
            BikeId = bike.BikeId,
            Score = (long)(double.Lerp(WeakestScore, StrongestScore, Math.Pow(form, 1.5)) * dice.Between(0.85, 1.15)),
            Position = 1 + (int)((gridSize - 1) * (1 - form) * dice.Between(0.3, 1)),
            Combo = (int)(4 + 62 * form * dice.Between(0.6, 1)),
            Perfects = (int)(4 + 55 * form * dice.Between(0.8, 1)),
            LapMs = (int)((65_000 + circuitId * 37 % 11 * 400) * double.Lerp(1.14, 1, form) + dice.Next(900)),
            TopSpeed = (int)(double.Lerp(272, 322, form) + dice.Next(12)),
        };
    }
}
