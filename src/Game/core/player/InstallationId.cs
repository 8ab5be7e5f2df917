namespace Lapmoor.Core;

/// <summary>
/// Finds the installation id that a guest's account hangs on. The id is the account's only key, so one that the preference file
/// or a copy of it still holds is used even when its digest no longer matches: a new id would lose the account for good.
/// </summary>
public static class InstallationId
{
    /// <returns>The stored id, or null when neither the file nor a kept copy holds one.</returns>
    public static string? Find(string key)
    {
        if (SecurePrefs.GetString(key) is { Length: > 0 } intact)
        {
            return intact;
        }

        if (AsId(Prefs.GetString(key)) is { } unverified)
        {
            Log.Warning("The installation id does not match its digest. It is kept, since the account depends on it.");
            return unverified;
        }

        foreach (var copy in Prefs.KeptCopies())
        {
            if (AsId(copy.GetValueOrDefault(key)?.Text) is { } kept)
            {
                Log.Warning("The installation id was found in a copy of the preference file that an earlier start set aside.");
                return kept;
            }
        }

        return null;
    }

    static string? AsId(string? text) => Guid.TryParse(text, out _) ? text : null;
}
