using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Lapmoor.Engine;

/// <summary>
/// The preference file. It holds a guest's only credential, so it is private, replaced whole, read value by value, and never
/// lost unread.
/// </summary>
sealed partial class PreferenceStore : ISavedFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // A save that failed is tried again after this long, so that a full disk is not written to in every frame.
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly TimeProvider clock;
    readonly Dictionary<string, PreferenceValue> values = [];
    bool hasChanges;
    bool mustKeepOldFile;
    DateTimeOffset? retryAt;

    public PreferenceStore(string path, TimeProvider clock)
    {
        this.path = path;
        this.clock = clock;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var isWhole = Read(File.ReadAllBytes(path), values);
            mustKeepOldFile = !isWhole || new FileInfo(path).IsReadOnly || IsMarkedReadOnly(path);
            if (!isWhole)
            {
                KeptCopy = NextKeptName();
                Log.Warning($"The preference file is damaged. What could be read is used, and a copy is kept as {KeptCopy}.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            mustKeepOldFile = true;
            KeptCopy = NextKeptName();
            Log.Warning($"The preference file cannot be read. The game starts afresh and keeps a copy as {KeptCopy}.");
        }
    }

    string ISavedFile.Path => path;

    public bool HasUnsaved => hasChanges;

    /// <summary>Where a file that could not be read whole is kept, once the first save has moved it aside; null for a sound one.</summary>
    public string? KeptCopy { get; }

    public PreferenceValue? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            hasChanges |= this[key] != value;
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    /// <summary>Reads what each copy that an earlier run set aside still holds, the newest first.</summary>
    public static IEnumerable<IReadOnlyDictionary<string, PreferenceValue>> ReadKeptCopies(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var prefix = Path.GetFileName(path) + ".kept";
        var names = Directory.Exists(folder) ? Directory.GetFiles(folder, prefix + "*") : [];
        var numbered = names
            .Select(file => (File: file, Number: int.TryParse(Path.GetFileName(file)[prefix.Length..], out var n) ? n : -1))
            .Where(copy => copy.Number > 0)
            .OrderByDescending(copy => copy.Number);
        foreach (var (file, _) in numbered)
        {
            var copy = new Dictionary<string, PreferenceValue>();
            try
            {
                Read(File.ReadAllBytes(file), copy);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                continue;
            }

            yield return copy;
        }
    }

    public void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <param name="atQuit">Tries at once, even soon after a failure, since there is no later frame.</param>
    public void SaveChanges(bool atQuit = false)
    {
        if (!hasChanges || (!atQuit && retryAt > clock.GetUtcNow()))
        {
            return;
        }

        try
        {
            var draft = WriteDraft();
            if (mustKeepOldFile)
            {
                File.Move(path, NextKeptName());
                mustKeepOldFile = false;
            }

            File.Move(draft, path, overwrite: true);
            hasChanges = false;
            retryAt = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DiskSpace.Noted(exception, path);
            if (retryAt is null)
            {
                Log.Warning($"The preferences cannot be saved, and are tried again until they can: {exception.Message}");
            }

            retryAt = clock.GetUtcNow() + RetryDelay;
        }
    }

    /// <summary>
    /// Takes every entry that reads as a value, and tells whether the whole text did. Past damage, wherever it lies, each entry
    /// that is still whole is found by its shape, so that one bad byte loses only the entry it falls in.
    /// </summary>
    static bool Read(byte[] json, Dictionary<string, PreferenceValue> into)
    {
        var isWhole = ReadInOrder(json, into);
        if (!isWhole)
        {
            Salvage(json, into);
        }

        return isWhole;
    }

    static void Salvage(byte[] json, Dictionary<string, PreferenceValue> into)
    {
        foreach (Match entry in WholeEntry().Matches(Encoding.UTF8.GetString(json)))
        {
            if (ReadKey(entry.Groups["key"].Value) is { } key && !into.ContainsKey(key)
                && ReadValue(Encoding.UTF8.GetBytes(entry.Groups["value"].Value)) is { } value)
            {
                into[key] = value;
            }
        }
    }

    static string? ReadKey(string quoted)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(quoted);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A key at the start of an entry, and its value: an object of one field, as the store writes each value.
    [GeneratedRegex("""(?<=[\s{,])(?<key>"(?:[^"\\\x00-\x1f]|\\.)*")\s*:\s*(?<value>\{[^{}]*\})""")]
    private static partial Regex WholeEntry();

    static bool ReadInOrder(byte[] json, Dictionary<string, PreferenceValue> into)
    {
        var isWhole = true;
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                if (ReadValue(json.AsSpan(start, (int)reader.BytesConsumed - start)) is { } value)
                {
                    into[key] = value;
                }
                else
                {
                    isWhole = false;
                }
            }

            // Anything after the closing brace makes the reader throw.
            return isWhole && reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static PreferenceValue? ReadValue(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize<PreferenceValue>(json, Format) is { } value && value != new PreferenceValue() ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool IsMarkedReadOnly(string path) =>
        !OperatingSystem.IsWindows() && !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite);

    string NextKeptName() => KeptCopies.NextName(path);

    string WriteDraft()
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(draft, options);
        JsonSerializer.Serialize(file, values, Format);
        file.Flush(flushToDisk: true);
        return draft;
    }
}
