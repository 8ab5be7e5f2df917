namespace Lapmoor.Competitions;

/// <summary>Makes the names that players chose fit for a label.</summary>
public static class PlayerName
{
    /// <summary>The name cut to a length, with any markup in it made harmless.</summary>
    public static string Shown(string name, int longest = int.MaxValue) =>
        Markup.Escape(name.Length > longest ? name[..longest] + "..." : name);
}
