using System.Text.Json;

namespace Lapmoor.Simulation;

/// <summary>A circuit as it is written in <c>content/circuits</c>. The start line is on the side from the last bend to the first.</summary>
sealed record CircuitFile(int Id, string Title, string ShortName, string Country, string CountryCode, float Width, Bend[] Bends)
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
