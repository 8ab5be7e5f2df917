namespace Lapmoor.Art;

/// <summary>How finely a bike or rider is modelled.</summary>
/// <param name="Density">Rows of faces between two control points of a panel.</param>
/// <param name="Trim">0 only the silhouette, 1 with forks and wings, 2 with everything.</param>
/// <param name="Distance">How far from the camera this level is used, before the quality bias.</param>
public sealed record Detail(float Density, int WheelSides, int LimbSides, int PipeSides, int Trim, float Distance)
{
    public static readonly Detail Studio = new(5, 56, 20, 12, 2, 0);

    public static readonly IReadOnlyList<Detail> Levels =
    [
        new(2, 26, 8, 6, 2, 2.4f),
        new(1, 12, 6, 4, 1, 6),
        new(0.7f, 8, 4, 3, 0, 16),
        new(0.45f, 6, 3, 3, 0, 150),
    ];

    public int Steps(float spans) => Math.Max(1, (int)MathF.Round(spans * Density));
}
