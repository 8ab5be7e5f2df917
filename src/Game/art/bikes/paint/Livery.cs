namespace Lapmoor.Art;

/// <summary>The colours and marks of a team, maker or sponsor.</summary>
/// <param name="Emblem">The outline of its badge, as path data in a box of 100 by 100.</param>
public sealed record Livery(string Wordmark, Color Primary, Color Secondary, Color Accent, Pattern Pattern, string Emblem)
{
    /// <summary>The brightest of the colours, for use on a dark screen.</summary>
    public Color Highlight => Primary.Brightness > 0.3f ? Primary : Accent;
}
