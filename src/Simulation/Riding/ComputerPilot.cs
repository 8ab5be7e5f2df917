namespace Lapmoor.Simulation;

/// <summary>Times the pedals of a computer rider, as unevenly as a person would, and picks its lines. Skill runs from 0 to 1.</summary>
sealed class ComputerPilot(Rider rider, float skill, float raceLength, Random random)
{
    const float MistakeChance = 0.035f;
    const float LaneSpread = 0.7f;

    // Riders far up the road ease off and those left behind dig in, so the player is seldom alone.
    const float MostEasing = 0.03f;
    const float MostPushing = 0.015f;

    /// <summary>The best go this much faster on new tyres and as much slower on worn ones, so the lead is decided late.</summary>
    const float FreshTyres = 0.045f;

    readonly float timingSpread = float.Lerp(0.07f, 0.035f, skill);
    float plannedError = 0.03f + 0.15f * random.NextSingle();

    public void Step(float raceTime, float leadOverPlayer)
    {
        var tyres = FreshTyres * (0.2f + 0.8f * skill) * (1 - 2 * Ease.Ramp(rider.Distance, 0, raceLength));
        rider.Effort = tyres + MostPushing * Ease.Ramp(-leadOverPlayer, 40, 250) - MostEasing * Ease.Ramp(leadOverPlayer, 250, 650);
        var onGrid = rider.Phase == RidePhase.Grid;
        if ((onGrid ? raceTime : rider.MarkerError) < plannedError)
        {
            return;
        }

        // The wait for a rider's reaction is cost enough at the start.
        rider.ChangePedal(onGrid ? (1 - skill) * timingSpread : plannedError);
        plannedError = random.NextSingle() < MistakeChance ? 0.12f + 0.15f * random.NextSingle() : timingSpread * Normal();
        if (rider.Phase == RidePhase.Drive)
        {
            rider.FavouriteLane = LaneSpread * Normal();
        }
    }

    float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
