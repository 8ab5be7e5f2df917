namespace Lapmoor.Race;

/// <summary>Marks an object as part of a race's gameplay; it does nothing by itself.</summary>
public sealed class RaceGameplayController : Component;
