namespace Lapmoor.Simulation;

/// <summary>What the player's hands are doing, and which aids are on.</summary>
sealed class Controls
{
    public bool Brake { get; set; }

    public bool Throttle { get; set; }

    /// <summary>-1 to 1, positive to the right.</summary>
    public float Steer { get; set; }

    /// <summary>0 to 1: how firmly the bike is drawn back to the racing line.</summary>
    public float Assist { get; set; }

    public bool AutoThrottle { get; set; }

    public bool AutoBrake { get; set; }

    /// <summary>A pedal counts as held once it has been tapped.</summary>
    public bool Tapping { get; set; }

    /// <summary>Every rider keeps to the racing line.</summary>
    public bool SingleFile { get; set; }
}
