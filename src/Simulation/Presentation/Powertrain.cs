namespace Lapmoor.Simulation;

/// <summary>The gear and the engine speed that go with a bike's pace, and the blend of clips that voices them.</summary>
sealed class Powertrain(Rider rider, int vehicle)
{
    const float IdleRpm = 3400;
    const float LaunchRpm = 11000;
    const float UpshiftRpm = 15800;
    const float DownshiftRpm = 13800;
    const float ShiftSeconds = 0.07f;

    // The game plays these half as loud again, and at most 1.
    const float PlayerVolume = 0.56f;
    const float RivalVolume = 0.36f;
    const float Inaudible = 0.01f;

    /// <summary>The share of the top speed at which each gear is run out.</summary>
    static readonly float[] GearReach = [0.33f, 0.45f, 0.57f, 0.69f, 0.81f, 0.97f];

    /// <summary>No two engines are quite in tune, which keeps a pack from sounding like one bike.</summary>
    readonly float tuning = 1 + 0.012f * ((vehicle + 3) % 7 - 3);
    float shifting;
    float age = vehicle;

    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; } = IdleRpm;

    /// <summary>0 with the throttle shut, 1 wide open.</summary>
    public float Load { get; private set; }

    public void Update(float dt)
    {
        age += dt;
        shifting -= dt;
        var open = rider.Phase == RidePhase.Corner ? Ease.Ramp(rider.Acceleration, -2, 6) : rider.OnPedal ? 1 : 0.2f;
        if (rider.Speed == 0)
        {
            var blip = vehicle == 0 ? 0.95f + 0.05f * MathF.Sin(age * 23) : 0.75f + 0.25f * MathF.Sin(age * 5 * tuning);
            Rpm = Ease.Follow(Rpm, rider.OnPedal ? LaunchRpm * blip : IdleRpm, 0.15f, dt);
        }
        else
        {
            ChangeGear();
            var slippingClutch = Gear == 1 && rider.Distance < 50 ? LaunchRpm * 0.9f : IdleRpm;
            Rpm = Ease.Follow(Rpm, MathF.Max(RpmIn(Gear), slippingClutch), 0.05f, dt);
        }

        Load = Ease.Follow(Load, shifting > 0 ? 1 - open : open, 0.05f, dt);
    }

    /// <summary>Cross-fades the two nearest engine speeds, on and off load, at equal power.</summary>
    public void Voice(float[] volume, float[] pitch, int[] play)
    {
        var index = EngineClips.IndexOf(Rpm);
        var loudness = (vehicle == 0 ? PlayerVolume : RivalVolume) * (0.6f + 0.4f * Ease.Ramp(Rpm, IdleRpm, UpshiftRpm));
        for (var clip = 0; clip < EngineClips.Count; clip++)
        {
            var nearness = MathF.Max(0, 1 - MathF.Abs(clip % EngineClips.Speeds - index));
            volume[clip] = loudness * MathF.Sqrt(nearness * Math.Clamp(EngineClips.IsOnLoad(clip) ? Load : 0.6f * (1 - Load), 0, 1));
            play[clip] = volume[clip] > Inaudible ? 1 : 0;
            pitch[clip] = nearness > 0 ? tuning * Rpm / EngineClips.Rpm(clip) : 1;
        }
    }

    float RpmIn(int gear) => UpshiftRpm * rider.Speed / (GearReach[gear - 1] * rider.Bike.TopSpeed);

    void ChangeGear()
    {
        var change = Gear < GearReach.Length && RpmIn(Gear) > UpshiftRpm ? 1 : Gear > 1 && RpmIn(Gear - 1) < DownshiftRpm ? -1 : 0;
        if (change != 0)
        {
            Gear += change;
            shifting = ShiftSeconds;
        }
    }
}
