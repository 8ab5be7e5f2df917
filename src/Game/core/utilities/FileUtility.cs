using System.Text;

namespace Lapmoor.Core;

/// <summary>One-line text files in the player's data folder. Each is saved again, with its newest line, until it is on disk.</summary>
public static class FileUtility
{
    public static void GenerateTextFile(string content, string fileName, string fileExtension) => World.Current
        .Keep(fileName + fileExtension, $"The file {fileName}{fileExtension}", () => Encoding.UTF8.GetBytes(content + Environment.NewLine))
        .Save();

    public static string? ReadTextFile(string fileName, string fileExtension) =>
        File.ReadLines(PathOf(fileName, fileExtension)).FirstOrDefault();

    static string PathOf(string fileName, string fileExtension) => Path.Combine(Device.DataFolder, fileName + fileExtension);
}
