namespace Lapmoor.Art;

/// <summary>The places that a screen can be set in.</summary>
public enum Setting
{
    /// <summary>The main straight under floodlights, seen from the pit wall.</summary>
    PitLane,

    /// <summary>A lit workshop with a bare floor, for showing a bike.</summary>
    Garage,

    /// <summary>Spotlights and confetti, for results, prizes and standings.</summary>
    Podium,

    /// <summary>A quiet circuit drawing, for lists and reading.</summary>
    Map,
}
