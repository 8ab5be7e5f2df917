/*
 * Names the plants that a CircuitLook can list as trees or as border.
 */
namespace Lapmoor.Art;

/// <summary>What grows beside a circuit.</summary>
public enum Plant
{
    Oak,
    Spruce,
    Cypress,
    Poplar,
    StonePine,
    Palm,
    Gum,
    Cherry,
    Almond,
    Maple,
    Birch,
    Orange,
    Cactus,
    Bush,
    Lavender,
    Tulips,
}
