namespace Lapmoor.Server.Rivals;

/// <summary>A computer player. <paramref name="Skill"/> runs from 0 to 1, and it owns one bike of each category.</summary>
sealed record Rival(int Id, string Name, string Code, int Division, double Skill, IReadOnlyList<Bike> Bikes)
{
    const double WeakestScore = 900_000;

    // The best of them stay short of a flawless race, so that every board can be won.
    const double StrongestShare = 0.8;

    // Combos multiply, so scores climb faster than skill does.
    const double Steepness = 1.7;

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
        var form = Math.Clamp(Skill + dice.Between(-0.1, 0.1), 0, 1);
        var limits = RacingClass.Of(bike.Model.category);
        var share = StrongestShare * Math.Pow(form, Steepness);
        return new Result
        {
            UserId = Id,
            CircuitId = circuitId,
            UserBikeId = bike.Id,
            BikeId = bike.BikeId,
            Score = (long)(double.Lerp(WeakestScore, limits.FlawlessScore, share) * dice.Between(0.8, 1.15)),
            Position = 1 + (int)((limits.GridSize - 1) * (1 - form) * dice.Between(0.3, 1)),
            Combo = (int)double.Lerp(8, limits.LongestCombo, share * dice.Between(1, 1.25)),
            Perfects = (int)(limits.Markers * double.Lerp(0.2, 0.95, form) * dice.Between(0.85, 1)),
            LapMs = (int)((65_000 + circuitId * 37 % 11 * 400) * double.Lerp(1.14, 1, form) + dice.Next(900)),
            TopSpeed = (int)(double.Lerp(272, 322, form) + dice.Next(12)),
        };
    }
}
