using System.Globalization;

namespace Lapmoor.Server.Hosting;

/// <summary>What anybody may fetch without signing in, on either port: the ping, the country lookup and pictures.</summary>
static class PublicPages
{
    public static async Task<Reply?> FindAsync(Dispatcher dispatcher, string path) => path.Split('/') switch
    {
        [""] or ["ping"] => new Reply("text/plain", [.. "OK"u8]),
        ["geoip"] => Country(dispatcher.Site),
        ["avatars", var file] when Number(Path.GetFileNameWithoutExtension(file)) is { } seed => Reply.Png(Avatar.Png(seed)),
        ["graph", var id, "picture"] when Number(id) is { } seed => Reply.Png(Avatar.Png(seed)),
        ["photos", var file] =>
            await dispatcher.TransactAsync(Fields.None, call => Photos.Find(call, file)) is { } png ? Reply.Png(png) : null,
        _ => null,
    };

    static long? Number(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    // The game cuts each value out between its quotes and the next comma, so a last key follows the three that it reads.
    static Reply Country(Site site) => Reply.Json(Wire.Json(new
    {
        countryCode = site.CountryCode,
        longitude = "0",
        latitude = "0",
        ok = "1",
    }));
}
