using System.Text.Json;

namespace Lapmoor.Simulation;

/// <summary>One circuit: its names, its figures in metres and its <see cref="Track"/>.</summary>
public sealed class Circuit
{
    readonly CircuitFile file;
    readonly Layout layout;
    readonly Lazy<Track> track;

    Circuit(string sceneName, CircuitFile file)
    {
        SceneName = sceneName;
        this.file = file;
        layout = new Layout(file.Bends);
        track = new Lazy<Track>(() => new Track(layout, file.Width));
    }

    public int Id => file.Id;

    /// <summary>Where the circuit stands in the rotation that a player's preferences keep.</summary>
    public int SceneIndex => file.SceneIndex;

    public string SceneName { get; }

    public string Title => file.Title;

    public string ShortName => file.ShortName;

    public string Country => file.Country;

    /// <summary>Two capital letters.</summary>
    public string CountryCode => file.CountryCode;

    public float Length => layout.Length;

    public float Width => file.Width;

    public float LongestStraight => layout.LongestStraight;

    public int LeftCorners => layout.LeftCorners;

    public int RightCorners => layout.RightCorners;

    /// <summary>Computed on first use.</summary>
    public Track Track => track.Value;

    /// <summary>Reads a circuit file, or refuses it with its name and the reason.</summary>
    public static Circuit Parse(string sceneName, string json)
    {
        try
        {
            return new Circuit(sceneName, CircuitFile.Parse(json));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"Circuit file {sceneName}.json is broken: {error.Message}", error);
        }
    }
}
