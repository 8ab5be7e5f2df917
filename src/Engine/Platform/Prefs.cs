namespace Lapmoor.Engine;

/// <summary>Lasting key-value preferences. A value of another type reads as the default. Changes are saved when the frame ends.</summary>
public static class Prefs
{
    static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key]?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key]?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key]?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static bool HasKey(string key) => Store[key] is not null;

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.SaveChanges();

    /// <summary>The preference file in the data folder.</summary>
    public static string FilePath => Path.Combine(World.Current.Options.DataFolder, World.PreferenceFileName);

    /// <summary>Where the file that this run could not read whole is kept; null when it read whole or there was none.</summary>
    public static string? DamagedFileCopy => Store.KeptCopy;

    /// <summary>What the copies that earlier runs set aside still hold, the newest first.</summary>
    public static IEnumerable<IReadOnlyDictionary<string, PreferenceValue>> KeptCopies() => PreferenceStore.ReadKeptCopies(FilePath);
}
