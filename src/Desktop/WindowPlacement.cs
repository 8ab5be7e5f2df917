using System.Text.Json;
using Lapmoor.Engine;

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

    /// <summary>
    /// The kept placement, shrunk if the screen is smaller now; the largest when none was kept or it cannot be used. A file that
    /// cannot be used is moved aside first, since the next save would otherwise overwrite it.
    /// </summary>
    /// <param name="setAsideAs">Where that file now lies; null when there was none to set aside.</param>
    public static WindowPlacement Load(string? file, int freeWidth, int freeHeight, out string? setAsideAs)
    {
        setAsideAs = null;
        var largest = Largest(freeWidth, freeHeight);
        var kept = Read(file, out var isUnusable);
        if (isUnusable || kept is null || kept.Width < Narrowest || kept.Height < Narrowest * 9 / 16)
        {
            setAsideAs = isUnusable || kept is not null ? SetAside(file!) : null;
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

    static WindowPlacement? Read(string? file, out bool isUnusable)
    {
        isUnusable = false;
        try
        {
            if (file is null || !File.Exists(file))
            {
                return null;
            }

            return JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(file)) ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            isUnusable = true;
            return null;
        }
    }

    // Kept under the next free name, as the preferences keep theirs, so that no earlier copy is overwritten.
    static string? SetAside(string file)
    {
        var copy = KeptCopies.NextName(file);
        try
        {
            File.Move(file, copy);
            return copy;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{file} could not be set aside: {fault.Message}");
            return null;
        }
    }
}
