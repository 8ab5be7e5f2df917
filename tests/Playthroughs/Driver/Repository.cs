namespace Lapmoor.Playthroughs;

/// <summary>The working copy that the tests were built from.</summary>
static class Repository
{
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Where to save <c>artifacts/FOLDER/FILE</c>. The folder is made if need be.</summary>
    public static string Artifact(string folder, string file) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts", folder)).FullName, file);

    static string Find(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Lapmoor.slnx")) ? folder.FullName : Find(folder.Parent!);
}
