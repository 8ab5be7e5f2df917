namespace Lapmoor.Server.Races;

/// <summary>The server knows circuits only by their ids.</summary>
static class Circuit
{
    public const int LastId = 20;

    /// <summary>The circuits that quick races go round; the last one is not among them.</summary>
    public static IReadOnlyList<int> Rotation { get; } = [.. Enumerable.Range(1, LastId - 1)];
}
