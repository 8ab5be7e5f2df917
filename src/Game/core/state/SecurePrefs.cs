/*
 * Stores ints, floats and strings in Prefs, each with two companion entries: a digest of the value
 * and the index of the salt used for it. A setter writes the plain value and then calls Tag; a
 * getter reads the value, recomputes the digest through IsIntact and gives the caller's default on
 * a mismatch. The keys array must be filled first: while it is empty, a write throws and a read
 * gives the default.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Core;

/// <summary>Preferences stored with a keyed digest, so that a value edited by hand reads as the caller's default.</summary>
public static class SecurePrefs
{
    /// <summary>
    /// Both suffixes are part of the stored format. After a change to this one, values already
    /// saved no longer find their digest and read as the default.
    /// </summary>
    const string DigestSuffix = "_encryption_check";
    const string SaltSuffix = "_used_key";

    /// <summary>The salts, which <see cref="Game"/> installs before anything is read or written.</summary>
    public static string[] keys = [];

    static string privateKey => GameApp.Settings.PreferenceKey;

    public static void SetInt(string key, int value)
    {
        Trace($"SetInt {key} , {value}");
        Prefs.SetInt(key, value);
        Tag(key, "int", value.Digits());
    }

    public static void SetFloat(string key, float value)
    {
        Trace($"SetFloat {key} , {value}");
        Prefs.SetFloat(key, value);
        Tag(key, "float", Thousandths(value));
    }

    public static void SetString(string key, string value)
    {
        // The text stays out of the log here and in GetString, while the numeric methods log their
        // values.
        Trace($"SetString {key}");
        Prefs.SetString(key, value);
        Tag(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        var value = Prefs.GetInt(key);
        return Choose("GetInt", key, IsIntact(key, "int", value.Digits()), value, defaultValue);
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        var value = Prefs.GetFloat(key);
        return Choose("GetFloat", key, IsIntact(key, "float", Thousandths(value)), value, defaultValue);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var value = Prefs.GetString(key);
        var isIntact = IsIntact(key, "string", value);
        Trace($"GetString{Verdict(isIntact)} {key}");
        return isIntact ? value : defaultValue;
    }

    /// <summary>Reads an integer, storing its first value when there is none yet.</summary>
    public static int EnsureInt(string key, int firstValue = 0)
    {
        // A value that is present but fails its check is not replaced: GetInt then returns 0, not
        // firstValue.
        if (!HasKey(key))
        {
            SetInt(key, firstValue);
        }

        return GetInt(key);
    }

    public static bool HasKey(string key)
    {
        var exists = Prefs.HasKey(key);
        Trace($"HasKey {key} , {exists}");
        return exists;
    }

    public static void DeleteKey(string key)
    {
        // The value goes together with both companions, so no digest outlives what it describes.
        Prefs.DeleteKey(key);
        Prefs.DeleteKey(key + DigestSuffix);
        Prefs.DeleteKey(key + SaltSuffix);
        Trace($"DeleteKey:  {key} Deleted .");
    }

    /// <summary>
    /// Gives 32 lower-case hex digits. Stored digests are compared exactly, so a change of case or
    /// encoding would invalidate them.
    /// </summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static void Tag(string key, string type, string valueText)
    {
        var salt = Rng.Range(0, keys.Length);
        Prefs.SetString(key + DigestSuffix, Digest(type, salt, valueText));
        Prefs.SetInt(key + SaltSuffix, salt);
    }

    /// <summary>Whether the value carries the digest that the game wrote for it, also when the salt's index was lost.</summary>
    internal static bool IsIntact(string type, string valueText, string? digest, int salt) =>
        Enumerable.Range(0, keys.Length).Prepend(salt)
            .Any(index => index >= 0 && index < keys.Length && digest == Digest(type, index, valueText));

    /// <summary>
    /// The stored salt index is tried first, so an intact value usually costs one hash; a mismatch
    /// costs at least one per salt. Reordering keys therefore does no harm, but values tagged with
    /// a removed salt read as the default.
    /// </summary>
    static bool IsIntact(string key, string type, string valueText) =>
        IsIntact(type, valueText, Prefs.GetString(key + DigestSuffix), Prefs.GetInt(key + SaltSuffix));

    /// <summary>
    /// The type is part of the text, so the int 5 and the string "5" get different digests.
    /// </summary>
    static string Digest(string type, int salt, string valueText) => Md5($"{type}_{privateKey}_{keys[salt]}_{valueText}");

    /// <summary>
    /// Whole thousandths, rounded down, give the digest the same text on writing and reading:
    /// 1.2345 becomes 1234.
    /// </summary>
    static string Thousandths(float value) => ((long)MathF.Floor(value * 1000)).Digits();

    static T Choose<T>(string operation, string key, bool isIntact, T value, T defaultValue)
    {
        var result = isIntact ? value : defaultValue;
        Trace($"{operation}{Verdict(isIntact)} {key} , {result}");
        return result;
    }

    /// <summary>
    /// Ends the operation's name in the log: GetIntN returned the stored value, GetIntD the
    /// default.
    /// </summary>
    static char Verdict(bool isIntact) => isIntact ? 'N' : 'D';

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so a float is logged as 0.5
    /// under every locale.
    /// </summary>
    static void Trace(FormattableString line) => Log.Info("[SecurePrefs] " + line.ToString(CultureInfo.InvariantCulture));
}
