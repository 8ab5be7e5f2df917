/*
 * Reads the country table once, when the component is constructed, and answers lookups by row or
 * by code. The lookups by code go through GetCountryID, whose -1 for a missing code ends as
 * "Unknown".
 */
namespace Lapmoor.Home;

/// <summary>The table of countries in <c>content/countries</c>: code, name, continent, longitude, latitude and languages.</summary>
public sealed class CountryData : Component
{
    const string Unknown = "Unknown";

    public readonly CountryInfo[] countryInfo =
        [.. Resources.Load<string>("countries/countries")!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Read)];

    /// <summary>The row of exactly this code, or -1.</summary>
    public int GetCountryID(string code) => Array.FindIndex(countryInfo, country => country.countryCode == code);

    /// <summary>
    /// ElementAtOrDefault gives null for -1 or any other index outside the table, so no range check
    /// is needed.
    /// </summary>
    public string GetCountryName(int index) => countryInfo.ElementAtOrDefault(index)?.countryName ?? Unknown;

    public string GetCountryName(string code) => GetCountryName(GetCountryID(code));

    public string GetContinentName(int index) => countryInfo.ElementAtOrDefault(index)?.continentName ?? Unknown;

    public string GetContinentName(string code) => GetContinentName(GetCountryID(code));

    /// <summary>
    /// Every line that isn't empty must have at least six cells separated by '#', or the indexing
    /// throws and the table can't be built.
    /// </summary>
    static CountryInfo Read(string line)
    {
        var cells = line.Split('#');
        return new(cells[0], cells[1], cells[2], JsonValues.ToFloat(cells[3]), JsonValues.ToFloat(cells[4]), cells[5].Split(','));
    }
}
