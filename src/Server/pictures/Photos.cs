namespace Lapmoor.Server.Pictures;

/// <summary>
/// Pictures of results that players share. Anybody who has the link may see one. An identity keeps only its latest; once the
/// pictures fill the room that the server gives them, the line that holds the most gives way first, its oldest picture first,
/// so that a player's one picture is not pushed out by those who share many.
/// </summary>
static class Photos
{
    public const string Path = "graph/me/photos";

    /// <summary>The game shares its results at 1024 by 576, which no PNG needs more than its raw pixels for.</summary>
    public const int MaxBytes = 2560 * 1024;

    const int LargestSide = 1024;

    static Refusal Unfit() => new("The picture must be a PNG of at most 1024 by 1024 pixels and 2.5 MB.");

    /// <summary>Counted before the picture is read, so that a flood of them costs the server no reading and no writing.</summary>
    public static void Pace(Site site, string caller) => site.Attempts.Count(
        $"photos from {caller}", site.Options.Limits.PhotosPerAddress, site.Now);

    public static object Upload(Call call)
    {
        var owner = Identity.Proved(call);
        var png = call.Fields.Upload;
        if (png.Length > MaxBytes || !PngCheck.IsWhole(png, LargestSide))
        {
            throw Unfit();
        }

        var file = Credentials.NewReference() + ".png";
        call.Db.Run($"DELETE FROM photos WHERE identity_id = {owner.Id}");
        var id = call.Db.Number($"INSERT INTO photos VALUES (NULL, {file}, {owner.Id}, {png}, {call.Fields.Line}, {png.Length}) RETURNING id");
        MakeRoom(call, keep: id);
        return new { id = Wire.Bars(id), link = call.Site.PictureUrl("photos/" + file) };
    }

    public static byte[]? Find(Call call, string file) => call.Db.One<byte[]>($"SELECT png FROM photos WHERE file = {file}");

    // The picture just shared counts towards what its line holds, but is never the one that goes.
    static void MakeRoom(Call call, long keep)
    {
        while (call.Db.Number($"SELECT SUM(bytes) FROM photos") > call.Site.Options.PhotoBytesKept)
        {
            var gone = call.Db.Number($"""
                SELECT id FROM photos WHERE id <> {keep} AND line = (
                  SELECT line FROM photos GROUP BY line HAVING MAX(id <> {keep})
                  ORDER BY SUM(bytes) DESC, MIN(id) LIMIT 1)
                ORDER BY id LIMIT 1
                """);
            if (gone == 0)
            {
                return;
            }

            call.Db.Run($"DELETE FROM photos WHERE id = {gone}");
        }
    }
}
