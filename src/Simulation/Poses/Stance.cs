namespace Lapmoor.Simulation;

/// <summary>What bike and rider are doing, from which the <see cref="Rig"/> is posed. The default sits up on a standing bike.</summary>
public record struct Stance
{
    /// <summary>0 sitting up, 1 flat on the tank.</summary>
    public float Tuck { get; set; }

    /// <summary>-1 hanging off to the left, 1 to the right.</summary>
    public float Hang { get; set; }

    /// <summary>Radians about the rear axle: positive lifts the front wheel, negative dives into the forks.</summary>
    public float Pitch { get; set; }

    /// <summary>Radians, positive to the right.</summary>
    public float Steer { get; set; }

    /// <summary>Radians that the wheels have rolled.</summary>
    public float WheelTurn { get; set; }
}
