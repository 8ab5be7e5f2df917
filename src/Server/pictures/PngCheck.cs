using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lapmoor.Server.Pictures;

/// <summary>
/// Reads a PNG whole before it is kept: every chunk in its place with its checksum right, and the pixels inflated to exactly the
/// rows that its header promises, so that bytes which only begin like a picture are not kept as one.
/// </summary>
static class PngCheck
{
    /// <summary>What a picture may carry besides its pixels, such as its colour profile or a line of text.</summary>
    public const int MostBesidesPixels = 64 * 1024;

    static readonly SearchValues<byte> Letters = SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"u8);

    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index => Enumerable.Range(0, 8)
        .Aggregate((uint)index, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320)))];

    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var each in bytes)
        {
            crc = Table[(crc ^ each) & 0xFF] ^ (crc >> 8);
        }

        return ~crc;
    }

    /// <summary>Whether the bytes are one whole PNG of at most the given side, and nothing after it.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> png, int largestSide)
    {
        if (!png.StartsWith(PngWriter.Signature))
        {
            return false;
        }

        Header? header = null;
        var (besides, sawPalette, idatEnded) = (0L, false, false);
        using var pixels = new MemoryStream();
        var at = PngWriter.Signature.Length;
        while (Next(png, ref at, out var type, out var data))
        {
            var first = header is null;
            switch (type)
            {
                case "IHDR" when first:
                    header = Header.Read(data, largestSide);
                    if (header is null)
                    {
                        return false;
                    }

                    break;
                case "PLTE" when !first && !sawPalette && pixels.Length == 0 && header!.MayHavePalette
                    && data.Length % 3 == 0 && data.Length is > 0 and <= 256 * 3:
                    sawPalette = true;
                    break;
                case "IDAT" when !first && !idatEnded && (sawPalette || !header!.NeedsPalette):
                    pixels.Write(data);
                    break;
                case "IEND" when !first && pixels.Length > 0 && data.IsEmpty:
                    return at == png.Length && Inflates(pixels, header!);
                case [>= 'a' and <= 'z', ..] when !first:
                    besides += data.Length;
                    idatEnded |= pixels.Length > 0;
                    if (besides > MostBesidesPixels)
                    {
                        return false;
                    }

                    break;
                default:
                    return false;
            }
        }

        return false;
    }

    // A chunk is its length, its type, its data and the checksum of type and data.
    static bool Next(ReadOnlySpan<byte> png, ref int at, out string type, out ReadOnlySpan<byte> data)
    {
        type = "";
        data = default;
        if (png.Length - at < 12 || BinaryPrimitives.ReadUInt32BigEndian(png[at..]) is var length && length > png.Length - at - 12)
        {
            return false;
        }

        var typed = png.Slice(at + 4, 4 + (int)length);
        if (BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]) != Checksum(typed)
            || typed[..4].ContainsAnyExcept(Letters))
        {
            return false;
        }

        at += 12 + (int)length;
        type = System.Text.Encoding.ASCII.GetString(typed[..4]);
        data = typed[4..];
        return true;
    }

    // Every row begins with one of the five filters, and the stream holds exactly the rows of every pass and ends there.
    static bool Inflates(MemoryStream packed, Header header)
    {
        packed.Position = 0;
        try
        {
            using var inflate = new ZLibStream(packed, CompressionMode.Decompress);
            var row = new byte[header.LongestRow];
            foreach (var (rows, bytes) in header.Passes())
            {
                for (var each = 0; each < rows; each++)
                {
                    inflate.ReadExactly(row, 0, bytes);
                    if (row[0] > 4)
                    {
                        return false;
                    }
                }
            }

            return inflate.Read(row, 0, 1) == 0;
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }

    sealed record Header(int Width, int Height, int BitsPerPixel, int ColourType, bool Interlaced)
    {
        public bool NeedsPalette => ColourType == 3;

        public bool MayHavePalette => ColourType is 2 or 3 or 6;

        public int LongestRow => 1 + (int)((Width * (long)BitsPerPixel + 7) / 8);

        public static Header? Read(ReadOnlySpan<byte> data, int largestSide)
        {
            if (data.Length != 13)
            {
                return null;
            }

            var (width, height) = (BinaryPrimitives.ReadUInt32BigEndian(data), BinaryPrimitives.ReadUInt32BigEndian(data[4..]));
            var (depth, colour, compression, filter, interlace) = (data[8], data[9], data[10], data[11], data[12]);
            int? channels = (colour, depth) switch
            {
                (0, 1 or 2 or 4 or 8 or 16) => 1,
                (3, 1 or 2 or 4 or 8) => 1,
                (2, 8 or 16) => 3,
                (4, 8 or 16) => 2,
                (6, 8 or 16) => 4,
                _ => null,
            };
            return width is >= 1 && width <= largestSide && height is >= 1 && height <= largestSide
                && channels is { } count && compression == 0 && filter == 0 && interlace <= 1
                ? new Header((int)width, (int)height, count * depth, colour, interlace == 1)
                : null;
        }

        /// <summary>The rows of each pass and the bytes of each row with its filter; a pass with no pixels has no rows.</summary>
        public IEnumerable<(int Rows, int Bytes)> Passes()
        {
            (int X, int Y, int StepX, int StepY)[] passes = Interlaced
                ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
                : [(0, 0, 1, 1)];
            foreach (var (x, y, stepX, stepY) in passes)
            {
                var (columns, rows) = ((Width - x + stepX - 1) / stepX, (Height - y + stepY - 1) / stepY);
                if (columns > 0 && rows > 0)
                {
                    yield return (rows, 1 + (int)((columns * (long)BitsPerPixel + 7) / 8));
                }
            }
        }
    }
}
