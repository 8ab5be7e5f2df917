/*
 * Write puts a picture together from the signature and three chunks: header, pixels and an empty
 * end. Pixels asks colourAt for each pixel, row by row, and packs the rows with zlib, while Chunk
 * frames its data with a length and a checksum. PngCheck compares against the same signature and
 * supplies the checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Lapmoor.Server.Pictures;

/// <summary>Writes a square RGB picture as a PNG, which spares the server a graphics library.</summary>
static class PngWriter
{
    public static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="colourAt">The colour of a pixel, each channel from 0 to 255.</param>
    public static byte[] Write(int size, Func<int, int, Vector3> colourAt)
    {
        const byte bitDepth = 8, rgb = 2;
        return
        [
            .. Signature,
            .. Chunk("IHDR"u8, [.. BigEndian((uint)size), .. BigEndian((uint)size), bitDepth, rgb, 0, 0, 0]),
            .. Chunk("IDAT"u8, Pixels(size, colourAt)),
            .. Chunk("IEND"u8, []),
        ];
    }

    static byte[] Pixels(int size, Func<int, int, Vector3> colourAt)
    {
        // Each row starts with its filter, and 0 is none.
        var stride = 1 + size * 3;
        var rows = new byte[stride * size];
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, size);
            var colour = colourAt(x, y);
            // Skips the rows above, the filter byte and the pixels to the left: at size 160, x = 2
            // and y = 1 give 481 + 1 + 6 = 488.
            var at = y * stride + 1 + x * 3;
            (rows[at], rows[at + 1], rows[at + 2]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        }

        using var packed = new MemoryStream();
        // Closing this stream writes out the last of the packed data, so it has to happen before
        // ToArray.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(rows);
        }

        return packed.ToArray();
    }

    static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        // The checksum covers type and data, but the length counts the data alone.
        byte[] body = [.. type, .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(PngCheck.Checksum(body))];
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
