/*
 * Holds the table that turns a scene name into the look of its circuit. The table is filled once,
 * when the class is first used, and Of then hands out the stored records. Filling it reads the
 * properties of Landmarks, and each read makes a separate Landmark, so a name listed twice gives
 * two objects. An entry combines a shared Weather and Soil with its own trees, landmarks and
 * colours; what it leaves out keeps the defaults of CircuitLook, which are no border, no sea and
 * the standard asphalt.
 */
using static Lapmoor.Art.Landmarks;

namespace Lapmoor.Art;

/// <summary>The look of each of the twenty circuits, by scene name.</summary>
public static class CircuitLooks
{
    /// <summary>
    /// Colors is positional: kerb, stripe, apron, accent. Landmarks take turns, so a repeated one
    /// turns up more often, as the skyscrapers do at two corners in three for qatar. Where Sea is
    /// set, SunBearing also places the water, because Seaward is above 0 within about 127 degrees
    /// of that bearing: for phillipisland, at 115, that is from about -12 to 242. Moving the sun
    /// therefore moves the coast. Keys are assigned through the indexer, so a second entry under
    /// the same name would silently replace the first instead of throwing.
    /// </summary>
    static readonly Dictionary<string, CircuitLook> Looks = new()
    {
        ["qatar"] = new(Weather.Night, Soil.Sand, Skyline.Dunes, Relief: 14, Woods: 0.05f, SunBearing: 200)
        {
            Trees = [Plant.Palm],
            Landmarks = [Skyscrapers, Palace, Skyscrapers],
            Colors = (0x8C1838, 0xF4F4F0, 0x2C9050, 0x8C1838),
        },
        ["riohondo"] = new(Weather.Afternoon, Soil.Scrub, Skyline.Alps, Relief: 8, Woods: 0.14f, SunBearing: 250)
        {
            Trees = [Plant.Cactus, Plant.Bush, Plant.Cactus],
            Landmarks = [WaterTower, Village],
            Colors = (0x58B0E8, 0xF4F4F0, 0xE8C040, 0x3C94D4),
            Sea = 0x5C8C94,
        },
        ["austin"] = new(Weather.Clear, Soil.Straw, Skyline.Mesas, Relief: 20, Woods: 0.1f, SunBearing: 140)
        {
            Trees = [Plant.Oak, Plant.Bush],
            Landmarks = [ViewingTower, Butte, WaterTower],
            Colors = (0xD82C28, 0xF4F4F0, 0x2448A8, 0xC82828),
        },
        ["jerez"] = new(Weather.Scorching, Soil.Vineyard, Skyline.Sierra, Relief: 26, Woods: 0.4f, SunBearing: 170)
        {
            Trees = [Plant.Almond, Plant.Almond, Plant.Bush],
            Landmarks = [Village, Castle],
            Colors = (0xD82C28, 0xF8C820, 0x2C68B8, 0xE8A818),
            Asphalt = Color.Hex(0x706E6C),
        },
        ["france"] = new(Weather.Breezy, Soil.Pasture, Skyline.Hills, Relief: 16, Woods: 0.3f, SunBearing: 110)
        {
            Trees = [Plant.Poplar, Plant.Poplar, Plant.Oak],
            Landmarks = [Chateau, Balloons],
            Colors = (0x2450C0, 0xF8D020, 0x2C58B0, 0x2450C0),
            Border = Plant.Lavender,
        },
        ["mugello"] = new(Weather.Morning, Soil.Vineyard, Skyline.Hills, Relief: 52, Woods: 0.3f, SunBearing: 80)
        {
            Trees = [Plant.Cypress, Plant.Cypress, Plant.StonePine],
            Landmarks = [Villa, Church],
            Colors = (0xD82C28, 0xF4F4F0, 0x209848, 0xC42820),
        },
        ["spain_catalunya"] = new(Weather.Clear, Soil.Straw, Skyline.Sierra, Relief: 34, Woods: 0.36f, SunBearing: 215)
        {
            Trees = [Plant.StonePine, Plant.StonePine, Plant.Bush],
            Landmarks = [Aqueduct, Castle],
            Colors = (0xD82C28, 0xF8C820, 0x389060, 0xD85020),
        },
        ["assen"] = new(Weather.Breezy, Soil.Meadow, Skyline.Plain, Relief: 0, Woods: 0.12f, SunBearing: 190)
        {
            Trees = [Plant.Poplar, Plant.Oak],
            Landmarks = [Windmill, Windmill, Church],
            Colors = (0xF07818, 0xF4F4F0, 0x2C70C0, 0xF07818),
            Border = Plant.Tulips,
        },
        ["sachsenring"] = new(Weather.Misty, Soil.Forest, Skyline.Hills, Relief: 46, Woods: 0.95f, SunBearing: 60)
        {
            Trees = [Plant.Spruce],
            Landmarks = [Castle, Chalets],
            Colors = (0xD82C28, 0xF4F4F0, 0x286840, 0x287848),
            Asphalt = Color.Hex(0x585C62),
        },
        ["spielberg"] = new(Weather.Crisp, Soil.Meadow, Skyline.Alps, Relief: 62, Woods: 0.3f, SunBearing: 160)
        {
            Trees = [Plant.Spruce],
            Landmarks = [Chalets, Church],
            Colors = (0xD82C28, 0xF4F4F0, 0xC83830, 0xC82828),
        },
        ["brno"] = new(Weather.Afternoon, Soil.Autumn, Skyline.Hills, Relief: 40, Woods: 0.9f, SunBearing: 285)
        {
            Trees = [Plant.Maple, Plant.Birch, Plant.Maple, Plant.Spruce],
            Landmarks = [Chateau, Church],
            Colors = (0x2450C0, 0xF4F4F0, 0xB83028, 0x28489C),
        },
        ["silverstone"] = new(Weather.Overcast, Soil.Pasture, Skyline.Plain, Relief: 2, Woods: 0.14f, SunBearing: 200)
        {
            Trees = [Plant.Oak, Plant.Bush],
            Landmarks = [Hangar, Airship, ControlTower],
            Colors = (0x202228, 0xF4F4F0, 0x30784C, 0x1C3878),
            Asphalt = Color.Hex(0x54585E),
        },
        ["misano"] = new(Weather.Clear, Soil.Headland, Skyline.Hills, Relief: 3, Woods: 0.16f, SunBearing: 100)
        {
            Trees = [Plant.StonePine, Plant.Palm],
            Landmarks = [FerrisWheel, Hotels],
            Colors = (0xF8D020, 0xE83C78, 0x20B4C8, 0x18A8C0),
            Sea = 0x20A4C4,
        },
        ["aragon"] = new(Weather.Scorching, Soil.RedEarth, Skyline.Mesas, Relief: 24, Woods: 0.05f, SunBearing: 230)
        {
            Trees = [Plant.Bush],
            Landmarks = [Turbines, Butte, Castle],
            Colors = (0xD82C28, 0xF4F4F0, 0x2870B8, 0xA84420),
            Asphalt = Color.Hex(0x6E6A68),
        },
        ["japan"] = new(Weather.Crisp, Soil.Pasture, Skyline.Volcanoes, Relief: 26, Woods: 0.6f, SunBearing: 130)
        {
            Trees = [Plant.Cherry, Plant.Cherry, Plant.Spruce],
            Landmarks = [Pagoda, ShrineGate],
            Colors = (0xD82C28, 0xF4F4F0, 0x30885C, 0xD83820),
        },
        ["phillipisland"] = new(Weather.Breezy, Soil.Headland, Skyline.Hills, Relief: 8, Woods: 0.07f, SunBearing: 115)
        {
            Trees = [Plant.Gum, Plant.Bush],
            Landmarks = [Lighthouse, SeaStacks],
            Colors = (0x2458C8, 0xF4F4F0, 0xE8C428, 0x1C58A8),
            Sea = 0x185C9C,
        },
        ["malaysia"] = new(Weather.Monsoon, Soil.Jungle, Skyline.Sierra, Relief: 22, Woods: 0.85f, SunBearing: 260)
        {
            Trees = [Plant.Palm, Plant.Palm, Plant.Oak],
            Landmarks = [Canopies, Skyscrapers],
            Colors = (0xF8D020, 0xD82C28, 0x18988C, 0x109888),
            Asphalt = Color.Hex(0x52565A),
        },
        ["valencia"] = new(Weather.Dusk, Soil.Straw, Skyline.Sierra, Relief: 12, Woods: 0.45f, SunBearing: 280)
        {
            Trees = [Plant.Orange, Plant.Orange, Plant.Palm],
            Landmarks = [Hotels, Canopies, FerrisWheel],
            Colors = (0xF07818, 0xF4F4F0, 0x2860C0, 0xF07818),
        },
        ["thailand"] = new(Weather.Sultry, Soil.Paddy, Skyline.Karst, Relief: 4, Woods: 0.25f, SunBearing: 240)
        {
            Trees = [Plant.Palm, Plant.Gum],
            Landmarks = [Stupa, Stupa, SeaStacks],
            Colors = (0x283C9C, 0xF4F4F0, 0xD03038, 0xE0A820),
        },
        ["portugal"] = new(Weather.Sunset, Soil.Straw, Skyline.Hills, Relief: 16, Woods: 0.12f, SunBearing: 75)
        {
            Trees = [Plant.StonePine, Plant.Bush],
            Landmarks = [SeaStacks, Village, Lighthouse],
            Colors = (0xD82C28, 0xF4F4F0, 0x20884C, 0x18784C),
            Sea = 0x4C5884,
        },
    };

    /// <summary>
    /// The match is exact and minds case, so "assen" is found but "Assen" throws
    /// KeyNotFoundException, and null throws ArgumentNullException. There is no fallback look, so a
    /// new circuit needs its entry in the table before anything asks for it. Repeated calls with
    /// one name return the same record, and its Trees and Landmarks are plain arrays: a caller that
    /// wrote to them would change the look for all later callers. An exception while the table is
    /// being filled would surface here as a TypeInitializationException.
    /// </summary>
    public static CircuitLook Of(string sceneName) => Looks[sceneName];
}
