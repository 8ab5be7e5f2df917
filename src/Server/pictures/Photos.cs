namespace Lapmoor.Server.Pictures;

/// <summary>Pictures of results that players share. Anybody who has the link may see one; an identity keeps its latest few.</summary>
static class Photos
{
    public const int MaxBytes = 4 * 1024 * 1024;

    const int KeptPerIdentity = 10;

    public static object Upload(Call call)
    {
        var owner = Identity.Proved(call);
        var png = call.Fields.Upload;
        if (png.Length > MaxBytes || !png.AsSpan().StartsWith(PngWriter.Signature))
        {
            throw new Refusal("The picture must be a PNG of at most 4 MB.");
        }

        var file = Credentials.NewReference() + ".png";
        var id = call.Db.Number($"INSERT INTO photos VALUES (NULL, {file}, {owner.Id}, {png}) RETURNING id");
        call.Db.Run($"""
            DELETE FROM photos
            WHERE id IN (SELECT id FROM photos WHERE identity_id = {owner.Id} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerIdentity})
            """);
        return new { id = Wire.Bars(id), link = call.Site.PictureUrl("photos/" + file) };
    }

    public static byte[]? Find(Call call, string file) => call.Db.One<byte[]>($"SELECT png FROM photos WHERE file = {file}");
}
