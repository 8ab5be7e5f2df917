namespace Lapmoor.Art;

/// <summary>The sky and the light over a circuit.</summary>
/// <param name="Zenith">The sky overhead.</param>
/// <param name="Haze">The sky at the horizon, and the colour that far things fade to.</param>
/// <param name="Sunlight">What a surface that faces the sun gets on top of the ambient light.</param>
/// <param name="Ambient">The light in the shade.</param>
/// <param name="SunElevation">In degrees.</param>
/// <param name="Clouds">The share of the sky that is covered.</param>
public sealed record Weather(Color Zenith, Color Haze, Color Sunlight, Color Ambient, float SunElevation, float Clouds)
{
    public static readonly Weather Clear = Of(0x2668C8, 0xBCD8EE, 0xA89C84, 0x949CAC, 46, 0.3f);
    public static readonly Weather Crisp = Of(0x1450B8, 0xA9CDF0, 0xB0A894, 0x8E9AB0, 38, 0.36f) with { Visibility = 3600 };
    public static readonly Weather Scorching = Of(0x2A72C4, 0xE2DCC8, 0xB4A080, 0x9C9A9C, 55, 0.12f);
    public static readonly Weather Breezy = Of(0x3478CC, 0xC8DEEE, 0x9C9684, 0x98A0AE, 36, 0.52f);
    public static readonly Weather Morning = Of(0x5490D0, 0xF4E2C0, 0xD4B07C, 0x9C9CA8, 24, 0.26f);
    public static readonly Weather Afternoon = Of(0x3C74B4, 0xEED6A8, 0xD8AC74, 0x9A96A0, 27, 0.4f);

    public static readonly Weather Sunset = Of(0x35407E, 0xFFAE6C, 0xF09C54, 0xA08EA0, 9, 0.42f) with
    {
        CloudLight = Color.Hex(0xFFC48C),
        CloudShade = Color.Hex(0x7A5880),
    };

    public static readonly Weather Dusk = Of(0x1C2260, 0xD87C8C, 0x9C8C80, 0x8C84A4, 4, 0.34f) with
    {
        CloudLight = Color.Hex(0xF09A9C),
        CloudShade = Color.Hex(0x483C78),
        IsFloodlit = true,
    };

    public static readonly Weather Night = Of(0x03050F, 0x1C2444, 0x9C9C98, 0x7C8094, 24, 0.16f) with
    {
        CloudLight = Color.Hex(0x2A3050),
        CloudShade = Color.Hex(0x0C1022),
        IsFloodlit = true,
        IsNight = true,
    };

    public static readonly Weather Overcast = Of(0x70849C, 0xCCD2D8, 0x5C5C58, 0xB0B4BC, 42, 0.86f) with
    {
        CloudLight = Color.Hex(0xDCE0E4),
        CloudShade = Color.Hex(0x747E8C),
        Visibility = 1700,
    };

    public static readonly Weather Misty = Of(0x7CA0C0, 0xD4E0DE, 0x8C8870, 0x9CA6AC, 22, 0.45f) with { Visibility = 1000 };

    public static readonly Weather Monsoon = Of(0x305478, 0xB4C8C0, 0xA09C7C, 0x8C9C9C, 34, 0.72f) with
    {
        CloudLight = Color.Hex(0xE4E6DC),
        CloudShade = Color.Hex(0x3C4A5C),
        Visibility = 1400,
    };

    public static readonly Weather Sultry = Of(0x6C94CC, 0xFFD8A4, 0xD4AC70, 0xACA4A4, 19, 0.3f) with { Visibility = 1800 };

    public Color CloudLight { get; init; } = Color.Hex(0xFFFDF8);

    public Color CloudShade { get; init; } = Color.Hex(0x9CACC4);

    /// <summary>The distance at which the haze has taken about two thirds of a thing's colour.</summary>
    public float Visibility { get; init; } = 2400;

    /// <summary>Masts light the road from high up, wherever the sun or the moon may be.</summary>
    public bool IsFloodlit { get; init; }

    public bool IsNight { get; init; }

    /// <summary>How bright the land is beyond the reach of the floodlights.</summary>
    public float Gloom => IsNight ? 0.2f : IsFloodlit ? 0.55f : 1;

    static Weather Of(uint zenith, uint haze, uint sunlight, uint ambient, float sunElevation, float clouds) =>
        new(Color.Hex(zenith), Color.Hex(haze), Color.Hex(sunlight), Color.Hex(ambient), sunElevation, clouds);
}
