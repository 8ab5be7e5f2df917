using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lapmoor.Server.Storage;

/// <summary>The files of <c>content/server</c>, which are built into the program.</summary>
static class ServerContent
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web) { Converters = { new JsonStringEnumConverter() } };

    public static T Json<T>(string file) => JsonSerializer.Deserialize<T>(Text("server/" + file), Format)!;

    /// <summary>The numbered schema scripts, oldest first. A released script is never changed; the next one is added.</summary>
    public static List<string> Migrations() =>
    [
        .. typeof(ServerContent).Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".sql", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Text),
    ];

    static string Text(string name)
    {
        using var reader = new StreamReader(typeof(ServerContent).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
