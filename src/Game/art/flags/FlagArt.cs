/*
 * Describes national flags as lists of drawing layers and registers them as textures under
 * resource paths. The table is built once, when the class is initialised, out of the shape
 * functions in the other half of the class, and nothing is drawn at that point. Register must run
 * before anything loads a flag by its path.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The flags of the circuits' and the riders' countries, each a list of layers on a 90 by 60 cloth.</summary>
public static partial class FlagArt
{
    /// <summary>
    /// A prefix rather than a mere folder: the country's name is joined straight onto it.
    /// </summary>
    public const string CircuitFolder = "LoadingScreens/flag/tex_";

    /// <summary>
    /// Width and Height are both the units of all the coordinates below and the size asked of the
    /// texture.
    /// </summary>
    const int Width = 90;
    const int Height = 60;
    const uint White = 0xFFFFFF;
    const uint Black = 0x16161A;
    const uint Red = 0xD5232D;
    const uint Navy = 0x14286E;
    const uint Gold = 0xFFCC1E;
    const uint Green = 0x0A8A4A;

    /// <summary>
    /// The keys end up in resource paths, so renaming one changes what callers must load. A list
    /// starts with its background, as later layers cover earlier ones. Some sizes follow from the
    /// stripes: seven of 13 reach down to 60 * 7 / 13 = 32.3, and eight of 14 to 34.3. The shape
    /// functions run during this initialiser, so they may use constants but not static fields that
    /// could still be unset.
    /// </summary>
    static readonly Dictionary<string, Layer[]> Flags = new()
    {
        ["Argentina"] = [Rows(0x74ACDF, White, 0x74ACDF), Star(45, 30, 8.5f, Gold, points: 16, depth: 0.6f)],
        ["Australia"] =
        [
            Rows(Navy), Canton(UnionFlag()), Star(22, 45, 8, White, 7),
            Star(68, 10, 4, White, 7), Star(56, 26, 4, White, 7), Star(78, 22, 4, White, 7), Star(68, 50, 4, White, 7),
        ],
        ["Austria"] = [Rows(Red, White, Red)],
        ["Brazil"] = [Rows(Green), Polygon(Gold, 8, 30, 45, 6, 82, 30, 45, 54), Disc(45, 30, 14, Navy), Line(White, 2.5f, 32, 26, 58, 33)],
        ["Czechia"] = [Rows(White, Red), Polygon(0x11457E, 0, 0, 45, 30, 0, 60)],
        ["Denmark"] = [Rows(Red), Box(26, 0, 9, 60, White), Box(0, 25.5f, 90, 9, White)],
        ["France"] = [Columns(0x1F3F9E, White, Red)],
        ["Germany"] = [Rows(Black, Red, Gold)],
        ["Italy"] = [Columns(Green, White, Red)],
        ["Japan"] = [Rows(White), Disc(45, 30, 18, Red)],
        ["Malaysia"] =
        [
            Stripes(14), Box(0, 0, 45, 34.3f, Navy), Disc(17, 17, 12, Gold), Disc(20.5f, 17, 10.5f, Navy), Star(30, 17, 10, Gold, 14),
        ],
        ["Netherlands"] = [Rows(Red, White, 0x21468B)],
        ["Portugal"] =
            [Columns(0x046A38, 0x046A38, Red, Red, Red), Disc(36, 30, 14, Gold), Box(29, 22, 14, 17, Red), Box(32, 25, 8, 11, White)],
        ["Qatar"] = [Rows(0x8A1538), Serration(White, teeth: 9)],
        ["South Africa"] =
        [
            Rows(Red, Navy), Line(White, 20, 0, 0, 45, 30, 90, 30), Line(White, 20, 0, 60, 45, 30),
            Polygon(Gold, 0, 0, 45, 30, 0, 60), Line(Green, 12, 0, 0, 45, 30, 90, 30), Line(Green, 12, 0, 60, 45, 30),
            Polygon(Black, 0, 12, 27, 30, 0, 48),
        ],
        ["Spain"] = [Rows(Red, Gold, Gold, Red), Box(22, 24, 11, 14, Red), Box(27.5f, 24, 5.5f, 7, White), Box(23, 20, 9, 3, 0xB8860B)],
        ["Thailand"] = [Rows(Red, White, Navy, Navy, White, Red)],
        ["United Kingdom"] = UnionFlag(),
        ["United States"] =
        [
            Stripes(13), Box(0, 0, 38, 32.3f, Navy),
            .. Enumerable.Range(0, 30).Select(star => Star(4 + star % 6 * 6, 4 + star / 6 * 6, 2, White, 5)),
        ],
    };

    /// <summary>
    /// One drawing step; it captures its shape and colour and takes only the canvas.
    /// </summary>
    delegate void Layer(SKCanvas cloth);

    /// <summary>Makes every flag loadable by its country's name, for the circuit cards and for the riders.</summary>
    public static void Register()
    {
        foreach (var (country, layers) in Flags)
        {
            // Made once for each country and captured by both registrations, so the two paths give
            // the same texture.
            var flag = Texture.Painted(Width, Height, cloth => Paint(cloth, layers));
            Resources.Register(CircuitFolder + country, () => flag);
            Resources.Register("BikesAndRiders/Flags/" + country, () => flag);
        }
    }

    /// <summary>
    /// Serves as a whole flag and, halved by Canton, as the corner of another. The order matters:
    /// both white diagonals, then both red ones, then the upright cross over them. Each red bar is
    /// 8 narrower than the white under it, 12 on 20 and 4 on 12, which leaves a white edge of 4 on
    /// either side.
    /// </summary>
    static Layer[] UnionFlag() =>
    [
        Rows(Navy), Line(White, 12, 0, 0, 90, 60), Line(White, 12, 0, 60, 90, 0), Line(Red, 4, 0, 0, 90, 60), Line(Red, 4, 0, 60, 90, 0),
        Box(35, 0, 20, 60, White), Box(0, 20, 90, 20, White), Box(39, 0, 12, 60, Red), Box(0, 24, 90, 12, Red),
    ];
}
