namespace Lapmoor.Home;

/// <summary>A country or territory, with a rough centre point in degrees.</summary>
public sealed class CountryInfo(string code, string name, string continent, float lng = 0, float lat = 0, string[]? languages = null)
{
    public readonly string countryCode = code;
    public readonly string countryName = name;
    public readonly string continentName = continent;
    public readonly float lng = lng;
    public readonly float lat = lat;
    public readonly List<string> languages = [.. languages ?? []];
}
