using System.Buffers.Binary;

namespace Lapmoor.Server.Pictures;

/// <summary>
/// Pictures of results that players share. Anybody who has the link may see one. An identity keeps only its latest, and the
/// oldest of all go once the pictures fill the room that the server gives them.
/// </summary>
static class Photos
{
    public const string Path = "graph/me/photos";

    /// <summary>The game shares its results at 1024 by 576, which no PNG needs more than its raw pixels for.</summary>
    public const int MaxBytes = 2560 * 1024;

    const int LargestSide = 1024;
    const int HeaderEnd = 24;

    static Refusal Unfit() => new("The picture must be a PNG of at most 1024 by 1024 pixels and 2.5 MB.");

    /// <summary>Counted before the picture is read, so that a flood of them costs the server no reading and no writing.</summary>
    public static void Pace(Site site, string caller) => site.Attempts.Count(
        $"photos from {caller}", site.Options.Limits.PhotosPerAddress, site.Now);

    public static object Upload(Call call)
    {
        var owner = Identity.Proved(call);
        var png = call.Fields.Upload;
        if (png.Length > MaxBytes || !IsFit(png))
        {
            throw Unfit();
        }

        var file = Credentials.NewReference() + ".png";
        call.Db.Run($"DELETE FROM photos WHERE identity_id = {owner.Id}");
        var id = call.Db.Number($"INSERT INTO photos VALUES (NULL, {file}, {owner.Id}, {png}) RETURNING id");
        call.Db.Run($"""
            DELETE FROM photos WHERE id IN (
              SELECT id FROM (SELECT id, SUM(LENGTH(png)) OVER (ORDER BY id DESC) AS room FROM photos)
              WHERE room > {call.Site.Options.PhotoBytesKept})
            """);
        return new { id = Wire.Bars(id), link = call.Site.PictureUrl("photos/" + file) };
    }

    public static byte[]? Find(Call call, string file) => call.Db.One<byte[]>($"SELECT png FROM photos WHERE file = {file}");

    // The header comes first in every PNG: its length, its type, then the width and the height.
    static bool IsFit(ReadOnlySpan<byte> png) =>
        png.Length > HeaderEnd && png.StartsWith(PngWriter.Signature) && png[12..16].SequenceEqual("IHDR"u8)
        && BinaryPrimitives.ReadUInt32BigEndian(png[16..]) is >= 1 and <= LargestSide
        && BinaryPrimitives.ReadUInt32BigEndian(png[20..]) is >= 1 and <= LargestSide;
}
