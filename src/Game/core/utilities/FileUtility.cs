namespace Lapmoor.Core;

/// <summary>One-line text files in the player's data folder.</summary>
public static class FileUtility
{
    public static void GenerateTextFile(string content, string fileName, string fileExtension) =>
        File.WriteAllLines(PathOf(fileName, fileExtension), [content]);

    public static string? ReadTextFile(string fileName, string fileExtension) =>
        File.ReadLines(PathOf(fileName, fileExtension)).FirstOrDefault();

    static string PathOf(string fileName, string fileExtension) => Path.Combine(Device.DataFolder, fileName + fileExtension);
}
