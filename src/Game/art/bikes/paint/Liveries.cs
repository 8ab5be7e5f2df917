/*
 * Holds the fixed liveries and finds them by bike model, maker or sponsor. Kit.Of goes through
 * OfSponsor for sponsor rows and OfBike for the rest, and the painters then read colours, pattern,
 * wordmark and emblem from the result. The lookups hand out the same instances every time. They
 * differ in how they treat an unknown name: OfMaker falls back to Privateer, while the other two
 * throw.
 */
namespace Lapmoor.Art;

/// <summary>Every livery of the series.</summary>
public static class Liveries
{
    /// <summary>
    /// Emblems are SVG paths on a field of about 100 by 100 with y downwards, so a new one should
    /// fill the same field to come out at a like size.
    /// </summary>
    const string Blade = "M4 12H32L50 58L68 12H96L60 92H40Z";
    const string Raven = "M4 58L44 12L96 22L62 36L88 48L54 56L72 72L36 74L22 92Z";
    const string Claw = "M22 8H42L24 92L6 60Z M50 8H70L50 92L36 56Z M78 8H98L76 92L64 54Z";
    const string Gate = "M4 14H96L90 32H76V90H60V54H40V90H24V32H10Z M40 32V42H60V32Z";
    /// <summary>
    /// Worn by a maker's bikes and by one sponsor, so a change shows on both.
    /// </summary>
    const string Gust = "M4 34C30 4 66 34 98 10C84 50 40 22 4 34Z M4 62C30 32 62 62 90 40C76 78 40 50 4 62Z "
        + "M4 90C28 62 54 88 80 70C66 102 36 78 4 90Z";
    const string Chequer = "M20 10H48L42 38H14Z M76 10H100L94 38H70Z M42 38H70L64 66H36Z M8 66H36L30 94H2Z M64 66H88L82 94H58Z";
    /// <summary>
    /// An arc of radius 45 the long way round and a flatter return of radius 36 leave a crescent.
    /// </summary>
    const string Moon = "M62 6A45 45 0 1 0 94 66A36 36 0 0 1 62 6Z";
    const string Peak = "M2 88L38 14L56 50L68 32L98 88H70L56 66L38 44L26 88Z";
    /// <summary>
    /// The circle in the middle ends 0.1 beside its start, because SVG drops an arc whose two ends
    /// coincide; Z closes the tiny gap. Nut and Orbit do the same.
    /// </summary>
    const string Sun = "M50 2L60 28L84 16L72 40L98 50L72 60L84 84L60 72L50 98L40 72L16 84L28 60L2 50L28 40L16 16L40 28Z "
        + "M50 36A14 14 0 1 0 50.1 36Z";
    const string Spark = "M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z";
    const string Leaf = "M10 92C2 36 40 8 94 8C94 62 66 94 24 84L62 40Z";
    const string Flame = "M52 2C58 30 86 40 84 66C82 104 16 104 16 66C16 52 26 42 32 32C34 42 38 46 42 48C48 34 42 20 52 2Z";
    const string Shield = "M10 8H90V50Q90 80 50 96Q10 80 10 50Z M26 36L50 54L74 36V54L50 72L26 54Z";
    const string Bolt = "M60 2L16 56H44L36 98L84 40H56Z";
    const string Cloud = "M24 78A20 20 0 0 1 22 38A28 28 0 0 1 74 34A22 22 0 0 1 78 78Z";
    const string Nut = "M50 4L90 27V73L50 96L10 73V27Z M50 30A20 20 0 1 0 50.1 30Z";
    const string Orbit = "M46 14A40 40 0 1 0 46.1 14Z M46 30A24 24 0 1 0 46.1 30Z M88 4A10 10 0 1 0 88.1 4Z";
    const string Drop = "M50 2C64 28 82 44 82 66A32 32 0 0 1 18 66C18 44 36 28 50 2Z";
    const string Gem = "M26 12H74L96 40L50 94L4 40Z M34 40L50 68L66 40Z";
    const string Arrows = "M4 12H28L56 50L28 88H4L32 50Z M44 12H68L96 50L68 88H44L72 50Z";

    /// <summary>
    /// Also what Kit.Plain wears, so the unsponsored rider templates change with it.
    /// </summary>
    public static readonly Livery Privateer = Make("Lapmoor", 0xF4F6F9, 0xE8362D, 0x233252, Pattern.Sweep, Chequer);

    /// <summary>By the name of the bike's model, without its season.</summary>
    static readonly Dictionary<string, Livery> Bikes = new()
    {
        ["Veltrano"] = Make("Veltrano", 0x0E9B62, 0xF4F1E6, 0xFFC53D, Pattern.Sweep, Blade),
        ["Nightjar"] = Make("Nightjar", 0x3B2278, 0x15131F, 0xFF5FA8, Pattern.Dart, Raven),
        ["Icefield"] = Make("Icefield", 0xF1F6FA, 0x35B6EE, 0x14336B, Pattern.Slash, Peak),
        ["Solvane"] = Make("Solvane", 0xFFC914, 0x1B1D24, 0xFFFFFF, Pattern.Slash, Sun),
        ["Lumora"] = Make("Lumora", 0xEE3C8F, 0xF6F3F7, 0x35205E, Pattern.Wave, Spark),
        ["Lumora_B"] = Make("Lumora", 0xF6F3F7, 0xEE3C8F, 0x35205E, Pattern.Wave, Spark),
        ["Okurai"] = Make("Okurai", 0x1656D8, 0xF2F5F9, 0xFFD21F, Pattern.Dart, Gate),
        ["Corvane"] = Make("Corvane", 0xFF7314, 0x1E2A38, 0xF2F5F9, Pattern.Split, Moon),
        ["Wildfen"] = Make("Wildfen", 0x97DB1F, 0x173B2C, 0xFFFFFF, Pattern.Wave, Leaf),
        ["Kestrik"] = Make("Kestrik", 0x10B8B0, 0x1A1E26, 0xF4FF4A, Pattern.Dart, Claw),
        ["Tenkaze"] = Make("Tenkaze", 0xE0201C, 0xF5F5F5, 0xC9A45A, Pattern.Sweep, Gust),
        ["Emberline"] = Make("Emberline", 0x23242B, 0x8E1420, 0xFFB02E, Pattern.Slash, Flame),
        ["Academy"] = Make("Academy", 0xC6CDD8, 0x233252, 0xE8362D, Pattern.Split, Chequer),
        ["Open_Veltrano"] = Make("Veltrano", 0x14A86B, 0x20242C, 0xF2F5F9, Pattern.Split, Blade),
        ["Open_Corvane"] = Make("Corvane", 0xFF8A1F, 0xF2F5F9, 0x1E2A38, Pattern.Slash, Moon),
        ["Open_Kestrik"] = Make("Kestrik", 0xF2F5F9, 0x10B8B0, 0x1A1E26, Pattern.Wave, Claw),
        ["Open_Okurai"] = Make("Okurai", 0x2A78F0, 0x1B2233, 0xF2F5F9, Pattern.Sweep, Gate),
        ["Open_Tenkaze"] = Make("Tenkaze", 0xE8362D, 0x20242C, 0xF2F5F9, Pattern.Dart, Gust),
    };

    /// <summary>
    /// Found by wordmark, so each wordmark here must be unique and equal to the team name in the
    /// bike table, spaces and capitals included.
    /// </summary>
    static readonly Livery[] Sponsors =
    [
        Make("Brasset", 0xD9A62E, 0x1F1B16, 0xFFF3CF, Pattern.Sweep, Shield),
        Make("Voltique", 0xE6F52A, 0x20242C, 0x20D0FF, Pattern.Dart, Bolt),
        Make("Kumo Cola", 0x7B3FE4, 0xF6F3F7, 0xFFC53D, Pattern.Wave, Cloud),
        Make("Halden", 0x16305E, 0xF2F5F9, 0xFF5A3C, Pattern.Split, Gem),
        Make("Zestra", 0xFF8A1F, 0x2E9E46, 0xFFF7DD, Pattern.Wave, Drop),
        Make("Orbiq", 0x1A1D26, 0x00B7E0, 0xFFFFFF, Pattern.Slash, Orbit),
        Make("Ferrox", 0xC22B1E, 0x474C55, 0xF2F5F9, Pattern.Slash, Nut),
        Make("Tidewell", 0x19B9C9, 0x0F3D66, 0xFFFFFF, Pattern.Sweep, Gust),
        Make("Nimbara", 0xFF7FB0, 0x2B2352, 0xFFFFFF, Pattern.Dart, Arrows),
    ];

    /// <summary>
    /// Drops everything up to the first underscore, so a model "X_Lumora_B" finds "Lumora_B".
    /// Without an underscore, IndexOf gives -1 and the whole name is used. A key that itself
    /// contains an underscore therefore needs a prefix in the model name: a bare "Lumora_B" would
    /// look for "B". A missing key throws KeyNotFoundException, so every new model needs an entry.
    /// </summary>
    public static Livery OfBike(string model) => Bikes[model[(model.IndexOf('_') + 1)..]];

    /// <summary>
    /// Works because the makers' names are also keys of Bikes. It gives the entry without "Open_",
    /// whatever the category of the bike.
    /// </summary>
    public static Livery OfMaker(string maker) => Bikes.GetValueOrDefault(maker, Privateer);

    /// <summary>
    /// Single throws if no sponsor matches, and also if two do.
    /// </summary>
    public static Livery OfSponsor(string name) => Sponsors.Single(livery => livery.Wordmark == name);

    /// <summary>
    /// The wordmark is the text painted on bikes and leathers, not the dictionary key; several
    /// entries of Bikes share one. Colours are given as six hexadecimal digits.
    /// </summary>
    static Livery Make(string wordmark, uint primary, uint secondary, uint accent, Pattern pattern, string emblem) =>
        new(wordmark, Color.Hex(primary), Color.Hex(secondary), Color.Hex(accent), pattern, emblem);
}
