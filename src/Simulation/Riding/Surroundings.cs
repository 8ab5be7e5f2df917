namespace Lapmoor.Simulation;

/// <summary>What the other bikes mean for one rider during a step.</summary>
struct Surroundings()
{
    /// <summary>The speeds across the road, positive to the right, that keep clear of the bikes alongside.</summary>
    public float LeastSideSpeed = float.MinValue, MostSideSpeed = float.MaxValue;

    /// <summary>The speed that keeps clear of a bike straight ahead.</summary>
    public float SpeedLimit = float.MaxValue;

    /// <summary>The offset at which to pass the nearest bike that is in the way, and the distance to it.</summary>
    public float? PassAt;
    public float PassGap = float.MaxValue;

    /// <summary>0 in clean air, 1 right behind another bike.</summary>
    public float Slipstream;
    public bool Touching;
}
