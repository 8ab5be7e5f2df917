using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lapmoor.Engine;

/// <summary>The preference file. It holds a guest's only credential, so it is private, replaced whole, and never lost unread.</summary>
sealed class PreferenceStore
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string path;
    readonly Dictionary<string, Value?> values = [];
    bool hasChanges;
    bool mustKeepOldFile;

    public PreferenceStore(string path)
    {
        this.path = path;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, Value?>>(File.ReadAllBytes(path), Format) ?? throw new JsonException();
            mustKeepOldFile = new FileInfo(path).IsReadOnly || IsMarkedReadOnly(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            mustKeepOldFile = true;
            Log.Warning("The preference file cannot be read. The game starts afresh and keeps a copy of it.");
        }
    }

    public Value? this[string key]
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

    public void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    public void SaveChanges()
    {
        if (!hasChanges)
        {
            return;
        }

        hasChanges = false;
        try
        {
            var draft = WriteDraft();
            if (mustKeepOldFile)
            {
                File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.kept{n}").First(name => !File.Exists(name)));
                mustKeepOldFile = false;
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be saved: {exception.Message}");
        }
    }

    static bool IsMarkedReadOnly(string path) =>
        !OperatingSystem.IsWindows() && !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite);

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

    internal sealed record Value(int? Int = null, float? Float = null, string? Text = null);
}
