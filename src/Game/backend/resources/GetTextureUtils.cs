namespace Lapmoor.Backend;

/// <summary>Finds a named picture among the game's own, else in the cache on disk, else on the content server.</summary>
public static class GetTextureUtils
{
    public static string CdnUrl = "";

    public static void SetCdnUrl(string cdnUrl) => CdnUrl = cdnUrl;

    /// <summary>
    /// Calls back at once, unless the picture has to be downloaded; with null when there is none. A download that brings nothing,
    /// without failing, calls back not at all, so that what is shown stays: only <paramref name="broughtNothing"/> hears of it.
    /// </summary>
    public static void GetTextureFromAnywhere(string? directory, string? name, Action<Texture?>? cb, Action? broughtNothing = null)
    {
        var path = string.IsNullOrEmpty(directory) ? name ?? "" : $"{directory}/{name}";
        if (!IsSafe(name) || !IsSafe(path))
        {
            cb?.Invoke(null);
        }
        else if ((Resources.Load<Texture>(path) ?? ReadCache(path)) is { } picture)
        {
            cb?.Invoke(picture);
        }
        else
        {
            Download(path, cb, broughtNothing);
        }
    }

    public static void LoadTextureFromAnywhere(
        Picture destination, string? directory, string? name, Action<Picture, Texture?>? providedCallback = null) =>
        GetTextureFromAnywhere(directory, name, picture =>
        {
            if (destination.IsAlive())
            {
                (providedCallback ?? Show)(destination, picture);
            }
        });

    public static void LoadTextureFromAnywhere(
        Material destination,
        Color glossRGBA,
        string? directory,
        string? name,
        Action<Material, Texture?, Color>? providedCallback = null) =>
        GetTextureFromAnywhere(directory, name, picture => (providedCallback ?? Dress)(destination, picture, glossRGBA));

    static void Show(Picture destination, Texture? picture)
    {
        destination.Owner.SetActive(false);
        destination.Texture = picture;
        destination.Owner.SetActive(true);
    }

    static void Dress(Material destination, Texture? picture, Color gloss)
    {
        destination.MainTexture = picture;
        destination.SetColor("_Gloss", gloss);
    }

    // Names come from the server and become both a path and an address.
    static bool IsSafe(string? name) =>
        !string.IsNullOrEmpty(name)
        && !name.StartsWith('/')
        && !name.Split('/').Contains("..")
        && !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter));

    static string CacheFile(string path) => Path.Combine(Device.DataFolder, path + ".png");

    static Texture? ReadCache(string path)
    {
        try
        {
            return File.Exists(CacheFile(path)) ? Texture.Decode(File.ReadAllBytes(CacheFile(path))) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Download(string path, Action<Texture?>? cb, Action? broughtNothing)
    {
        var address = CdnUrl + string.Join('/', (path + ".png").Split('/').Select(Uri.EscapeDataString));
        WwwHandler.GetNonSslRequest<Texture>(address, (answer, isError) =>
        {
            if (answer is Texture picture)
            {
                WriteCache(path, picture);
                cb?.Invoke(picture);
            }
            else if (isError)
            {
                cb?.Invoke(null);
            }
            else
            {
                broughtNothing?.Invoke();
            }
        });
    }

    static void WriteCache(string path, Texture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(CacheFile(path))!);
            File.WriteAllBytes(CacheFile(path), picture.EncodePng());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A picture cut short by a full disk would be read back as damaged, so none is kept.
            DiskSpace.Noted(fault, CacheFile(path));
            Forget(CacheFile(path));
            Log.Warning($"The picture {path} could not be cached: {fault.Message}");
        }
    }

    static void Forget(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done on a disk that refuses even this.
        }
    }
}
