/*
 * Holds the colours, hill height, plants, night and water settings of each circuit's poster in one
 * table keyed by scene name. Of is the way in, and the records it returns are shared and cannot be
 * changed through their properties.
 */
namespace Lapmoor.Art;

/// <summary>The light and the land of one circuit's poster.</summary>
/// <param name="Relief">The height of the far hills.</param>
public sealed record PosterLook(uint Zenith, uint Horizon, uint Hills, uint Ground, float Relief, PosterLook.Plant Plants)
{
    /// <summary>
    /// Keys must equal the SceneName exactly, including case. Relief does more than set a height:
    /// CircuitPoster draws jagged hills above 160 and white tops above 200. So 160 for thailand is
    /// still smooth, 170 for spain_catalunya is jagged, and 270 for spielberg is jagged and white.
    /// </summary>
    static readonly Dictionary<string, PosterLook> Looks = new()
    {
        ["qatar"] = new(0x070B24, 0x4A3A78, 0x3A2A48, 0x8A6A48, 50, Plant.Palm) { IsNight = true },
        ["riohondo"] = new(0x3F7FC4, 0xF4DDB0, 0x8A7A78, 0x9A9448, 90, Plant.Broadleaf) { HasWater = true },
        ["austin"] = new(0x2F6FC8, 0xFFD9A0, 0xB0603C, 0xA88C4A, 110, Plant.Cactus),
        ["jerez"] = new(0x2A7AD8, 0xFFF0CF, 0x9A8A62, 0x8C9C44, 80, Plant.Broadleaf),
        ["france"] = new(0x5A7CA8, 0xE2E8EA, 0x52735E, 0x4C8A40, 60, Plant.Broadleaf),
        ["mugello"] = new(0x4A82C8, 0xFFE2A8, 0x5C7C4A, 0x6C9A3A, 140, Plant.Cypress),
        ["spain_catalunya"] = new(0x1F74D6, 0xCFE8FA, 0x4E6FA0, 0x6E9A42, 170, Plant.Cypress),
        ["assen"] = new(0x5E94CC, 0xEEF2F0, 0x5E8A6E, 0x3F9A42, 14, Plant.Broadleaf) { HasWater = true },
        ["sachsenring"] = new(0x4C78AE, 0xD8E4E6, 0x2C5648, 0x3C7C3A, 150, Plant.Pine),
        ["spielberg"] = new(0x1660CC, 0xCDE6FF, 0x5A7296, 0x48A23C, 270, Plant.Pine),
        ["brno"] = new(0x486EA6, 0xFFD6A2, 0x46583A, 0x66843A, 120, Plant.Pine),
        ["silverstone"] = new(0x66768C, 0xD6DCE2, 0x5E7466, 0x4C8644, 20, Plant.Broadleaf),
        ["misano"] = new(0x1E86E0, 0xE0F4FF, 0x7A96A8, 0x78A444, 50, Plant.Cypress) { HasWater = true },
        ["aragon"] = new(0x3068B8, 0xF8D2A4, 0xA8502E, 0xB4784A, 130, Plant.Cactus),
        ["japan"] = new(0x6A78B8, 0xFFD2D6, 0x5A5A88, 0x4E8448, 230, Plant.Pine),
        ["phillipisland"] = new(0x2C7CD0, 0xE4F2F8, 0x5C8878, 0x58A040, 30, Plant.Broadleaf) { HasWater = true },
        ["malaysia"] = new(0x4A6C8C, 0xF2E4C0, 0x2E6650, 0x2F8C3A, 130, Plant.Palm),
        ["valencia"] = new(0x3A4C9C, 0xFFB070, 0x7A5468, 0x7C8A3C, 80, Plant.Palm),
        ["thailand"] = new(0x3C8CC8, 0xFFF0B8, 0x54826A, 0x74A238, 160, Plant.Palm),
        ["portugal"] = new(0x34488C, 0xFFBE62, 0xA06A44, 0x94883E, 70, Plant.Cypress) { HasWater = true },
    };

    /// <summary>
    /// The order matters, because CircuitPoster spaces plants widely from Palm onwards. A new plant
    /// also needs its own case in PaintPlant, or it is drawn as a Broadleaf.
    /// </summary>
    public enum Plant
    {
        Broadleaf,
        Pine,
        Cypress,
        Palm,
        Cactus,
    }

    public bool IsNight { get; init; }

    public bool HasWater { get; init; }

    /// <summary>
    /// A scene name without an entry throws KeyNotFoundException, so a new circuit needs a look
    /// before a CircuitPoster can be constructed for it.
    /// </summary>
    public static PosterLook Of(Circuit circuit) => Looks[circuit.SceneName];
}
