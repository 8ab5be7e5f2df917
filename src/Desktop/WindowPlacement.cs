using System.Text.Json;

namespace Lapmoor.Desktop;

/// <summary>The window's size and whether it fills the screen, kept from one start to the next.</summary>
public sealed record WindowPlacement(int Width, int Height, bool FullScreen)
{
    /// <summary>What the desktop keeps for panels and for the window's own title bar.</summary>
    public const int TitleBar = 40;

    const int Narrowest = 640;

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>The largest window of the canvas's shape that fits the free part of the screen.</summary>
    public static WindowPlacement Largest(int freeWidth, int freeHeight)
    {
        var height = Math.Min(freeHeight - TitleBar, freeWidth * 9 / 16);
        height = Math.Max(height, Narrowest * 9 / 16);
        return new WindowPlacement(height * 16 / 9, height, FullScreen: false);
    }

    /// <summary>The kept placement, shrunk if the screen is smaller now; the largest when none was kept or it cannot be read.</summary>
    public static WindowPlacement Load(string? file, int freeWidth, int freeHeight)
    {
        var largest = Largest(freeWidth, freeHeight);
        var kept = Read(file);
        if (kept is null || kept.Width < Narrowest || kept.Height < Narrowest * 9 / 16)
        {
            return largest with { FullScreen = kept?.FullScreen ?? false };
        }

        return kept.Width > freeWidth || kept.Height > freeHeight - TitleBar ? largest with { FullScreen = kept.FullScreen } : kept;
    }

    public void Save(string? file)
    {
        if (file is null)
        {
            return;
        }

        try
        {
            var written = file + ".new";
            File.WriteAllText(written, JsonSerializer.Serialize(this, Json));
            File.Move(written, file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The window's size could not be kept: {fault.Message}");
        }
    }

    static WindowPlacement? Read(string? file)
    {
        try
        {
            return file is not null && File.Exists(file) ? JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(file)) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
