namespace Lapmoor.Server.Races;

/// <summary>The server knows circuits only by their ids, which the game and the server share.</summary>
static class Circuit
{
    public const int LastId = CircuitIds.Last;

    /// <summary>The circuits that quick races go round; the last one is not among them.</summary>
    public static IReadOnlyList<int> Rotation => CircuitIds.Rotation;
}
