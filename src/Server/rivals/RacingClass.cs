namespace Lapmoor.Server.Rivals;

/// <summary>What a race in one category of bike can yield, measured by riding it without a fault and without boosts.</summary>
/// <param name="FlawlessScore">On the category's best bike, fully upgraded.</param>
sealed record RacingClass(int FlawlessScore, int Markers, int LongestCombo, int GridSize)
{
    public static RacingClass Of(string category) => category switch
    {
        BikeCategory.Open => new(12_500_000, 32, 102, 12),
        BikeCategory.Team => new(22_500_000, 48, 150, 22),
        BikeCategory.Provided => new(24_500_000, 64, 198, 22),
        _ => new(35_500_000, 64, 198, 22),
    };
}
