namespace Lapmoor.Art;

/// <summary>What lies on one side of the road.</summary>
/// <param name="Barrier">Metres from the middle of the road to the barrier.</param>
/// <param name="Kerb">How much of a kerb there is, from 0 to 1.</param>
/// <param name="Trap">How much of a gravel trap there is, from 0 to 1.</param>
/// <param name="IsSeafront">The land ends here, and no barrier hides the water.</param>
public readonly record struct Verge(float Barrier, float Kerb, float Trap, bool IsSeafront);
