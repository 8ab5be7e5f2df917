namespace Lapmoor.Social;

/// <summary>Keeps the most recently used profile pictures for the run, under the reference that they were asked for by.</summary>
public static class ProfilePictureCache
{
    public const int CacheSize = 200;

    static ProfilePictureCacheItem[] CacheData = new ProfilePictureCacheItem[CacheSize];
    static int LastTimeStamp;

    public static Texture? RetrieveFromCache(string key)
    {
        var slot = Array.FindIndex(CacheData, item => item.Name is not null && item.Name == key);
        return slot < 0 ? null : Store(slot, key, CacheData[slot].Image!);
    }

    public static Texture AddToCache(string key, Texture image) =>
        Store(CacheData.Index().MinBy(slot => slot.Item.TimeStamp).Index, key, image);

    /// <summary>Where a picture is downloaded from.</summary>
    /// <param name="reference">A full address, or a user's id on the social network.</param>
    public static string FullURL(string reference)
    {
        if (reference.StartsWith("http", StringComparison.OrdinalIgnoreCase))
        {
            return reference;
        }

        // Pictures are public and travel without TLS, so no token goes with the request.
        return $"{EnvironmentVariables.plainUrl}graph/{Uri.EscapeDataString(reference)}/picture?type=normal";
    }

    public static void UpdateAndCacheProfilePicture(string key, Texture? destination) => Fetch(key, _ => { });

    /// <summary>Hands over a picture, at once from the cache or later from a download. A failure hands over nothing.</summary>
    public static void Fetch(string reference, Action<Texture> deliver)
    {
        if (RetrieveFromCache(reference) is { } cached)
        {
            deliver(cached);
        }
        else if (IsFetchable(reference))
        {
            WwwHandler.GetNonSslRequest<Texture>(FullURL(reference), OnDownloaded, null);
        }

        void OnDownloaded(object? response, bool isError)
        {
            if (!isError && response is Texture picture)
            {
                deliver(AddToCache(reference, picture));
            }
        }
    }

    // Escaping leaves dots alone, and a segment made of them would climb out of the picture path.
    static bool IsFetchable(string reference) =>
        reference is not ("." or "..")
        && Uri.TryCreate(FullURL(reference), UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https";

    static Texture Store(int slot, string key, Texture image)
    {
        CacheData[slot] = new(key, image, ++LastTimeStamp);
        return image;
    }
}
