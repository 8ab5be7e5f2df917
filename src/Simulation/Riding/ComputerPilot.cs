namespace Lapmoor.Simulation;

/// <summary>Times the pedals of a computer rider, as unevenly as a person would, and picks its lines.</summary>
sealed class ComputerPilot(Rider rider, float timingSpread, Random random)
{
    const float MistakeChance = 0.035f;
    const float LaneSpread = 0.7f;

    // Riders far up the road ease off and those left behind dig in, so the player is seldom alone.
    const float MostEasing = 0.03f;
    const float MostPushing = 0.015f;

    float plannedError = 0.1f + 0.2f * random.NextSingle();

    public void Step(float raceTime, float leadOverPlayer)
    {
        rider.Effort = MostPushing * Ease.Ramp(-leadOverPlayer, 40, 250) - MostEasing * Ease.Ramp(leadOverPlayer, 180, 550);
        var onGrid = rider.Phase == RidePhase.Grid;
        if ((onGrid ? raceTime : rider.MarkerError) < plannedError)
        {
            return;
        }

        // The wait for a rider's reaction is cost enough at the start.
        rider.ChangePedal(onGrid ? timingSpread : plannedError);
        plannedError = random.NextSingle() < MistakeChance ? 0.12f + 0.15f * random.NextSingle() : timingSpread * Normal();
        if (rider.Phase == RidePhase.Drive)
        {
            rider.FavouriteLane = LaneSpread * Normal();
        }
    }

    float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
