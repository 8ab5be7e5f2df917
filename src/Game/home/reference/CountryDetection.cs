/*
 * Settles on a country code and derives the name and continent from CountryData. Locate runs as a
 * routine: Begin resets the state, a saved code may replace the given one, and the server is asked
 * only if the code is still unknown. LoadData then fills in the rest and passes the code to the
 * game. Callers can watch done and read success, as failure is reported through these fields and
 * not by an exception.
 */
using System.Globalization;

namespace Lapmoor.Home;

/// <summary>Works out the player's country, from a given code, a saved one or the server's lookup, and tells the game.</summary>
public sealed class CountryDetection : Component
{
    const string SavedCodeKey = "CountryCode";
    const string NoCountry = "XX";
    const float Patience = 8;
    const float PollSeconds = 0.2f;

    public CountryData countryData = null!;
    public bool autoStart;
    public bool saveCountryCode;
    public string countryCode = "";
    public string countryName = "";
    public string continentName = "";
    public float lng;
    public float lat;
    public Texture? flagTexture;
    public string statusMessage = "";
    public bool done;
    public bool success;

    /// <summary>
    /// Both the empty code, before any lookup, and "XX", after a failed one, count as unknown.
    /// </summary>
    bool IsUnknown => countryCode is "" or NoCountry;

    public void LocateNow() => StartRoutine(Locate());

    public IEnumerator<Wait> Locate() => Locate("", loadSavedData: true, useGPS: false);

    public void Locate(string useCountryCode) => StartRoutine(Locate(useCountryCode, loadSavedData: false, useGPS: false));

    public IEnumerator<Wait> Locate(string useCountryCode, bool loadSavedData, bool useGPS)
    {
        var source = loadSavedData ? "allowed to load saved location" : "ignoring saved data";
        Log.Info($"Locate: {(countryCode.Length > 0 ? countryCode : "Current Location")}, {source}");
        // "UK" is in common use, but the standard two-letter code is "GB".
        Begin(useCountryCode == "UK" ? "GB" : useCountryCode);
        // LoadSavedCountryCode is called for its effect on countryCode as well as its result, and
        // must come after Begin, which would overwrite the code. With a saved "FR" and no given
        // code, isSettled is false, yet the lookup is skipped because the code is now known.
        var isSettled = loadSavedData && LoadSavedCountryCode() && useCountryCode.Length > 0;
        if (!isSettled && IsUnknown)
        {
            // Yielding the inner routine holds this one until the lookup has ended, so countryCode
            // is final when it is tested next.
            yield return StartRoutine(GetCountryCodeViaIP());
            statusMessage = IsUnknown ? "Could not determine Location" : "";
        }

        (success, done) = (LoadData(countryCode), true);
        var outcome = success ? "Located!" : "Could not locate.";
        Log.Info($"CountryDetection.Locate: {outcome} - {countryCode}, {countryName}, {continentName}");
        // Saving only after success keeps "XX" and the empty code out of the preferences.
        if (success && saveCountryCode)
        {
            Prefs.SetString(SavedCodeKey, countryCode);
        }
    }

    /// <summary>
    /// With saveCountryCode off, a code stored earlier is ignored and countryCode stays as it was.
    /// </summary>
    public bool LoadSavedCountryCode()
    {
        var isSaved = saveCountryCode && Prefs.HasKey(SavedCodeKey);
        countryCode = isSaved ? Prefs.GetString(SavedCodeKey) : countryCode;
        return isSaved;
    }

    /// <summary>A code that the table lacks still counts as located.</summary>
    public bool LoadData(string code)
    {
        (countryCode, countryName, continentName) = (code, countryData.GetCountryName(code), countryData.GetContinentName(code));
        Game.Instance.countryCode = code;
        flagTexture = LoadFlag(code) ?? LoadFlag(NoCountry);
        return !IsUnknown;
    }

    /// <summary>No flags ship with the table.</summary>
    public Texture? LoadFlag(string code) => null;

    public IEnumerator<Wait> GetCountryCodeViaIP()
    {
        var (request, started) = (PolledRequest.Start(EnvironmentVariables.geoIpUrl), Time.Elapsed);
        // Checks five times a second and gives up after 8 seconds, so a server that doesn't answer
        // can't hold up Locate for good.
        while (!request.IsDone && Time.Elapsed - started <= Patience)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (request is { IsDone: true, Error.Length: > 0 })
        {
            Log.Info(request.Error);
        }

        // A request that failed or ran out of time is read as an empty answer, which ReadAnswer
        // turns into "XX".
        ReadAnswer(request is { IsDone: true, Error: "" } ? request.Text : "");
    }

    protected override void OnCreate()
    {
        countryData ??= Owner.Get<CountryData>()!;
        if (autoStart)
        {
            LocateNow();
        }
    }

    // What follows a key and the three characters ":" after it.
    static string ValueOf(string text, string key) =>
        text.IndexOf(key, StringComparison.Ordinal) is >= 0 and var at ? text[Math.Min(at + key.Length + 3, text.Length)..] : "";

    /// <summary>
    /// Expects a quoted number followed by a comma. From 4.35", and what follows it, the first
    /// piece is 4.35" and dropping its last character leaves 4.35. A missing key, a missing comma
    /// or an unreadable number gives 0.
    /// </summary>
    static float Degrees(string text, string key) =>
        ValueOf(text, key).Split(',') is [[.. var value, _], _, ..]
        && float.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out var degrees) ? degrees : 0;

    void Begin(string code)
    {
        (countryCode, countryName, continentName, statusMessage) = (code, "", "", "");
        (flagTexture, done, success) = (null, false, false);
        // For a code that the table lacks, the index is -1 and no country is found, so the
        // coordinates are left alone.
        if (countryData.countryInfo.ElementAtOrDefault(countryData.GetCountryID(code)) is { } country)
        {
            (lng, lat) = (country.lng, country.lat);
        }
    }

    // The code is stored and sent on, so only two letters count as one.
    void ReadAnswer(string text)
    {
        // Set first, so that every answer without a usable code ends as unknown.
        countryCode = NoCountry;
        if (ValueOf(text, "countryCode") is [var first, var second, ..] && char.IsAsciiLetter(first) && char.IsAsciiLetter(second))
        {
            (countryCode, lng, lat) = ($"{first}{second}", Degrees(text, "longitude"), Degrees(text, "latitude"));
            Log.Info("CountryCode from IP: " + countryCode);
        }
    }
}
