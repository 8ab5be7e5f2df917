namespace Lapmoor.Art;

/// <summary>The colours of the ground.</summary>
/// <param name="Verge">Inside the barriers.</param>
/// <param name="Open">The country beyond them.</param>
/// <param name="Patches">What the open country is mottled with.</param>
/// <param name="Gravel">The traps outside the corners.</param>
/// <param name="Rock">Steep slopes, cliffs and mountains.</param>
public sealed record Soil(Color Verge, Color Open, Color Patches, Color Gravel, Color Rock)
{
    public static readonly Soil Pasture = Of(0x5C9436, 0x5A8C38, 0x86A040, 0xCDBC98, 0x8A8578);
    public static readonly Soil Meadow = Of(0x62A630, 0x68A432, 0x9CBC3C, 0xC4C0B4, 0x7C7E86);
    public static readonly Soil Forest = Of(0x47803A, 0x2F5A32, 0x487038, 0xB4AC9C, 0x646C68);
    public static readonly Soil Autumn = Of(0x7C9038, 0x8C7430, 0xA85C24, 0xC8B490, 0x7C6C58);
    public static readonly Soil Vineyard = Of(0x7C9C38, 0x94A040, 0xCCB050, 0xD8BC88, 0x9C8868);
    public static readonly Soil Jungle = Of(0x3E9434, 0x2A7030, 0x4C9030, 0xC08858, 0x5C6C54);
    public static readonly Soil Paddy = Of(0x86A832, 0x78A034, 0xB4B444, 0xC87C4C, 0x6C7460);
    public static readonly Soil Headland = Of(0x74A440, 0x8CA44C, 0xB4B060, 0xE0D0A8, 0x8C7458);
    public static readonly Soil Straw = Of(0xB0A450, 0xC0A458, 0x8C8C44, 0xDCC498, 0xB88858);
    public static readonly Soil Scrub = Of(0xB09868, 0xA88C5C, 0x84804C, 0xD0B890, 0x947060) with { IsBare = true };
    public static readonly Soil RedEarth = Of(0xC0784A, 0xB8643C, 0xD09860, 0xE0C098, 0xB05434) with { IsBare = true };
    public static readonly Soil Sand = Of(0xD0B07C, 0xD4AC70, 0xC09860, 0xB8A488, 0xC8A068) with { IsBare = true };

    /// <summary>No grass grows on it.</summary>
    public bool IsBare { get; init; }

    static Soil Of(uint verge, uint open, uint patches, uint gravel, uint rock) =>
        new(Color.Hex(verge), Color.Hex(open), Color.Hex(patches), Color.Hex(gravel), Color.Hex(rock));
}
