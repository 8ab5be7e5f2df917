namespace Lapmoor.Engine;

/// <summary>Where a file that cannot be used is moved aside, so that no earlier copy of it is overwritten.</summary>
public static class KeptCopies
{
    /// <summary>The first of "file.kept1", "file.kept2" and so on that does not exist yet.</summary>
    public static string NextName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.kept{n}").First(name => !File.Exists(name));
}
