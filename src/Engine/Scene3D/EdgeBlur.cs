namespace Lapmoor.Engine;

/// <summary>Lets earlier frames linger towards the edges of a camera's picture.</summary>
/// <param name="Freshness">The share of the new frame where the blur is at its fullest.</param>
/// <param name="Center">In fractions of the picture from its bottom left corner.</param>
/// <param name="StartRadius">Where the blur begins, in halves of the picture's height.</param>
/// <param name="EndRadius">Where it is at its fullest.</param>
/// <param name="Curve">The power by which it rises between the two.</param>
/// <param name="ShowsMask">Paints the blurred area instead of blurring it.</param>
public readonly record struct EdgeBlur(float Freshness, Vector2 Center, float StartRadius, float EndRadius, float Curve, bool ShowsMask);
