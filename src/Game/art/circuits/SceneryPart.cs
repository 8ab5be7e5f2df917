namespace Lapmoor.Art;

/// <summary>The materials that all scenery is made of; each is the number of a mesh part.</summary>
public enum SceneryPart
{
    Plain,
    Glow,
    Asphalt,
    Kerb,
    Ground,
    Gravel,
    Terrain,
    Boards,
    Facades,
    Crowd,
    Fans,
    Foliage,
    Fence,
    Marks,
}
