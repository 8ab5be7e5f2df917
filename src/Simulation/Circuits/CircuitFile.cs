using System.Text.Json;

namespace Lapmoor.Simulation;

/// <summary>A circuit as it is written in <c>content/circuits</c>. The start line is on the side from the last bend to the first.</summary>
/// <remarks>The scene index is the circuit's place in the rotation that a player's preferences keep, so it never changes.</remarks>
sealed record CircuitFile(
    int Id, int SceneIndex, string Title, string ShortName, string Country, string CountryCode, float Width, Bend[] Bends)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static CircuitFile Parse(string json)
    {
        var file = JsonSerializer.Deserialize<CircuitFile>(json, Format) ?? throw new InvalidDataException("it is empty");
        return file.Width is >= 10 and <= 20 ? file : throw new InvalidDataException("the width must be 10 to 20 m");
    }
}
