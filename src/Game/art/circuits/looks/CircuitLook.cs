namespace Lapmoor.Art;

/// <summary>All that sets one circuit's scenery apart from the others.</summary>
/// <param name="Weather">The sky and the light.</param>
/// <param name="Soil">The colours of the ground.</param>
/// <param name="Skyline">The far country.</param>
/// <param name="Relief">How high the land near the circuit rises, in metres.</param>
/// <param name="Woods">The share of that land under trees.</param>
/// <param name="SunBearing">In degrees.</param>
public sealed record CircuitLook(Weather Weather, Soil Soil, Skyline Skyline, float Relief, float Woods, float SunBearing)
{
    const float FloodlightElevation = 58;

    public required Plant[] Trees { get; init; }

    /// <summary>They take turns at the corners.</summary>
    public required Landmark[] Landmarks { get; init; }

    /// <summary>The kerbs' two stripes, the painted strip behind them, and the colour of the roofs and bridges.</summary>
    public required (uint Kerb, uint Stripe, uint Apron, uint Accent) Colors { get; init; }

    /// <summary>What is planted along the foot of the barriers.</summary>
    public Plant? Border { get; init; }

    /// <summary>The colour of the water that lies on three sides of the circuit, if any does.</summary>
    public uint? Sea { get; init; }

    public Color Asphalt { get; init; } = Color.Hex(0x66686E);

    /// <summary>The asphalt, corrected for half of the light's tint and dimness, so that it still reads as grey at sunset.</summary>
    public Color Road
    {
        get
        {
            var light = Weather.Ambient.ToVector() + Weather.Sunlight.ToVector() * KeyLight.Y;
            return Color.FromVector(Asphalt.ToVector() * 1.08f / Vector4.SquareRoot(light)).WithAlpha(1);
        }
    }

    public Color Accent => Color.Hex(Colors.Accent);

    /// <summary>Towards the sun or the moon.</summary>
    public Vector3 Sun => Panorama.Direction(SunBearing, Weather.SunElevation);

    /// <summary>Towards the main light. It is never so low that the road goes dark.</summary>
    public Vector3 KeyLight =>
        Panorama.Direction(SunBearing, Weather.IsFloodlit ? FloodlightElevation : Math.Max(Weather.SunElevation, 22));

    /// <summary>How far a direction points out to sea: above 0 there is water.</summary>
    public float Seaward(Vector3 direction) =>
        Sea is null ? -1 : Vector3.Dot(Vector3.Normalize(direction with { Y = 0 }), Panorama.Direction(SunBearing, 0)) + 0.6f;
}
