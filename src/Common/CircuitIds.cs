namespace Lapmoor.Common;

/// <summary>The ids that circuits have: the game's catalogue holds one circuit for each, and the server takes no other.</summary>
public static class CircuitIds
{
    public const int First = 1;
    public const int Last = 20;

    /// <summary>The circuits that quick races go round, in the order of their ids; the newest is not among them yet.</summary>
    public static IReadOnlyList<int> Rotation { get; } = [.. Enumerable.Range(First, Last - First)];
}
